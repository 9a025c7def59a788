using static Ui;

/// <summary>The day's island with a calendar on its sign, and the event's banner hanging under it.</summary>
public static class ChallengeIslandLayout
{
    private const float SignY = -0.79f;

    public static ChallengeIslandBehavior Build()
    {
        var name = Heading("", 0.32f).InCapitals();
        var island = new ChallengeIslandBehavior
        {
            frame1 = IslandLayout.Sign(name),
            frame2 = Icon("disc", 0.95f),
            islandSprite = Image("island_challenge"),
            festiveIsland = Image("island_event").Hidden(),
            islandName = name,
            unlockNoti = Heading("Unlock zone 3\nto play", 0.3f).InCapitals().Within(2.3f, 0.9f),
            monsterEventObj = Group(),
            eventTitleText = Heading("", 0.27f).Within(2.3f, 0.6f),
            // The heart bar and the shop ask for the event that it writes as it starts.
            StartOrder = StartOrder.First,
        };
        island.eventTitleText.LineHeight = 1.1f;
        var gift = Icon("icon_gift", 0.72f).Tilted(10).At(-1.3f, 0.02f);
        var banner = Badge(3.2f, 0.78f, Theme.Purple, gift, island.eventTitleText.At(0.22f, 0.03f));
        var look = Group(
            Group(island.islandSprite, island.festiveIsland).Scaled(0.74f).Bobbing(0.04f, 1.7f).At(0, 0.71f),
            island.frame1.With(island.unlockNoti.At(0, 0.04f)).At(0, SignY),
            island.frame2.With(Icon("icon_calendar", 0.62f)).At(-1.62f, SignY + 0.45f),
            island.monsterEventObj.With(banner).At(0, -1.62f));
        return Pressable(look).OnClick(island.OnIslandClicked).Object.Add(island);
    }
}
