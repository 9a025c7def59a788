/// <summary>A card of the wiki: a creature and its name, or its silhouette and where to look for it.</summary>
public sealed class WikiMonsterIconManager : SceneComponent
{
    public required SpriteView monsterIcon;
    public required SpriteView coverSprite;
    public required SpriteView tierBg;
    public required SpriteView candyBarBackground;
    public required SpriteView tierRibbon;
    public required TextView tierText;
    public required TextView monsterNameText;
    public int monsterId;
    /// <summary>
    /// Kept from the last Init, so that UpdateMonsterList can tell which cards still show a
    /// silhouette and redraw just those whose creature has been met since.
    /// </summary>
    public bool isCovered;

    /// <summary>
    /// Can be called again on the same card: it rewrites the pictures, colours, texts and cover, so
    /// nothing of the earlier state remains.
    /// </summary>
    public void Init(int monsterId, int maxAreaUnlocked)
    {
        this.monsterId = monsterId;
        var creature = Service.Get<DatabaseCenter>().monsterDataDictionary[monsterId];
        monsterIcon.SpriteName = coverSprite.SpriteName = $"creatures/{monsterId}";
        candyBarBackground.Color = GameTools.GetTierBackgroundColor(creature.TIER);
        tierBg.Color = GameTools.GetTierColor(creature.TIER);
        tierText.Text = GameTools.GetTierText(creature.TIER);
        ZbtIconManager.ShowRibbon(tierRibbon, creature.TIER);

        isCovered = GameTools.HaventBeenCaught(monsterId);
        coverSprite.SetActive(isCovered);
        monsterIcon.SetActive(!isCovered);
        monsterNameText.Text = isCovered ? Hint(creature.Befoundat, maxAreaUnlocked) : creature.Displayname;
    }

    /// <summary>
    /// Zones count from zero but are shown from one. Zone 2 reads "ZONE 3" once area 2 is unlocked;
    /// until then, or for a negative zone, only the question marks appear.
    /// </summary>
    private static string Hint(int zone, int maxAreaUnlocked) =>
        zone >= 0 && zone <= maxAreaUnlocked ? $"???\nPlace:\nZONE {zone + 1}" : "???";
}
