/// <summary>The picture of a reward of any kind, a silhouette while it is out of reach.</summary>
public sealed class UniversalItem : SceneComponent
{
    public required SpriteView itemSprite;
    public required SpriteView monsterSprite;

    public void Init(UniversalItemType type, int id, bool isLocked)
    {
        // Both views get the veil, whichever of them is shown, so a reused item keeps no veil from
        // its last reward.
        Color veil = isLocked ? Color.Black : Color.White;
        itemSprite.Veil(veil);
        monsterSprite.Veil(veil);
        // The id matters for creatures alone. A type that neither call names leaves both views
        // hidden.
        Show(monsterSprite, type == UniversalItemType.Monster ? $"creatures/{id}" : null);
        Show(itemSprite, type switch
        {
            UniversalItemType.Gem => "icon_gem",
            UniversalItemType.Heart => "icon_heart",
            UniversalItemType.Lock => "Lock",
            _ => null,
        });
    }

    private static void Show(SpriteView view, string? sprite)
    {
        // A null sprite means "not this view": it clears the picture and hides the view.
        view.SpriteName = sprite;
        view.SetActive(sprite is not null);
    }
}
