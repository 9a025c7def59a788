/*
 * Holds the measures and pieces from which a team slot is made, shared by the team page and the
 * popup that rearranges the team, so that both rows line up alike. Build puts a medallion and a
 * padlock on the same spot and leaves it to TeamSlotManager to show one of them. Medallion and
 * Locked can also be used alone.
 */
using static Ui;

/// <summary>A place in the team: a member's medallion, or a padlock with its price.</summary>
public static class TeamSlotLayout
{
    public const float DeckWidth = 8.7f;
    public const float Pitch = 2;
    public const float IconSize = 1.72f;

    private const float PriceY = -1.05f;

    private static readonly Color LockedDisc = Color.Parse("#b9b4e4");

    /// <summary>
    /// Centres the row on x = 0. Four slots lie at -3, -1, 1 and 3; the 2f matters, as whole-number
    /// division would push the row off centre.
    /// </summary>
    public static float SlotX(int slot) => (slot - (GameTools.maxNumOfTeamMember - 1) / 2f) * Pitch;

    public static TeamSlotManager Build()
    {
        var member = Medallion(IconSize);
        var price = Heading("", 0.34f).Within(1.45f);
        var locked = Pressable(Locked(price));
        var slot = Group(member, locked)
            .Add(new TeamSlotManager { memberSlot = member, lockedSlot = locked, gemPriceText = price });
        locked.OnClick(slot.OnLockedSlotClicked);
        return slot;
    }

    /// <summary>
    /// The caller keeps the price text and writes the amount later, when the price is known.
    /// </summary>
    public static SceneObject Locked(TextView price) => Group(
        Icon("disc", IconSize).Colored(LockedDisc), Icon("Lock", 0.9f).At(0, 0.08f),
        Badge(1.75f, 0.6f, Theme.Ink, price).At(0, PriceY));

    /// <summary>A creature's icon that opens its information.</summary>
    public static ZbtIconManager Medallion(float size, params ReadOnlySpan<SceneObject> backing)
    {
        var icon = ZbtIconLayout.Build(size, backing);
        var tap = icon.Object.Add(new TeamTabMonstetrIconClicked { icon = icon });
        icon.AsButton(new Rect(new Vector2(-0.55f, -0.8f) * size, new Vector2(0.55f) * size))
            .OnClick(tap.OnTeamTabMonsterIconClicked);
        return icon;
    }
}
