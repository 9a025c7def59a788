/*
 * Shows the current team in the team page's slots and finds a member that is ready to level up.
 * Init ties the section to its page, subscribes to area unlocks and fills the slots; each unlock
 * then reads the team from GameTools and fills them again. Slot and team array share their index,
 * which is also how a creature found by CheckLevelupableMonster leads back to its icon.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>The team page's section with the four slots.</summary>
public sealed class BattleDeckScrollElement : ScrollElementAbstract
{
    public const float Height = 3.5f;

    public required List<TeamSlotManager> teamSlots;
    public TeamTabManager teamTabManager = null!;

    public int Init(TeamTabManager owner)
    {
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.UnlockArea, new UISubscriberData(GameTools.teamTab_subscribeId, OnUnlockArea));
        (elementHeight, teamTabManager) = (Height, owner);
        return UpdateBattleDeck(GameTools.GetMyTeamMember());
    }

    public int UpdateBattleDeck(int[] team)
    {
        // Runs over the slots and not the team, so the array needs at least one entry per slot.
        for (int i = 0; i < teamSlots.Count; i++)
            teamSlots[i].Init(i, team[i]);
        return 0;
    }

    public void OnUnlockArea() => UpdateBattleDeck(GameTools.GetMyTeamMember());

    public bool CheckLevelupableMonster(out int monsterId, [NotNullWhen(true)] out SceneObject? icon)
    {
        (monsterId, icon) = (ZbtIconManager.NoCreature, null);
        int[] team = GameTools.GetMyTeamMember();
        // Takes the first match in slot order. The id test comes first, so empty places are never
        // looked up in the database.
        int slot = Array.FindIndex(team, id => id > 0 && Service.Get<DatabaseCenter>().HasCandiesToLevelUp(id));
        // The first slot's height stands for the whole row: once it is above HighestClearY, no
        // member is reported, even if one could level up.
        if (slot < 0 || teamSlots[0].Object.Position.Y > CardGrid.HighestClearY)
            return false;

        (monsterId, icon) = (team[slot], teamSlots[slot].memberSlot.Object);
        Log.Info($"there is levelupable monster in battle deck, id {monsterId}");
        return true;
    }
}
