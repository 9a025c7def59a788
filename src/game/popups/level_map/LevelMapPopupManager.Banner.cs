// The banner of the creature event.
public sealed partial class LevelMapPopupManager
{
    public required SceneObject eventBannerObj;
    public required TextView eventTitleText;
    public required SpriteView eventMonster;
    public required SpriteView monsterCircle;
    public required SpriteView monsterTierBg;
    public required TextView monsterTierText;

    private void ShowEventBanner(MonsterEventData eventData)
    {
        eventBannerObj.SetActive(eventData.IsAnnounced);
        // Without an announced event the creature's data is not looked up at all.
        if (!eventBannerObj.IsActive)
            return;

        (string verb, TimeSpan left) = eventData.HasStarted ? ("Ends", eventData.Remaining) : ("Starts", -eventData.Elapsed);
        // Before the start Elapsed is negative, so its negation is the time still to wait. Days,
        // Hours and Minutes are the parts of the span, not totals: 49 and a half hours read as 2
        // days 1h 30mins.
        eventTitleText.Text = $"{eventData.eventTitle}\n<size=80%>{verb} in {left.Days} days {left.Hours}h {left.Minutes}mins";

        Tier tier = database.monsterDataDictionary[eventData.highMonsterId].TIER;
        eventMonster.SpriteName = $"creatures/{eventData.highMonsterId}";
        // Both discs take the tier's colour, so the creature and its tier read as a pair.
        monsterCircle.Color = monsterTierBg.Color = GameTools.GetTierColor(tier);
        monsterTierText.Text = $"<size=50%>TIER</size>\n{GameTools.GetTierText(tier)}";
    }
}
