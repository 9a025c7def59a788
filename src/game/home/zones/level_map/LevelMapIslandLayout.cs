/*
 * Builds one node of the level map and attaches the LevelMapIslandBehavior that fills it. The
 * behaviour is created first with its views, which are then arranged into the tappable group.
 * Texts and sprites stay neutral until its Init is called.
 */
using static Ui;

/// <summary>A small island with its reward in a bubble and its number and stars below.</summary>
public static class LevelMapIslandLayout
{
    /// <summary>A row of three is about 0.9 wide: scale it to taste.</summary>
    public static StarListManager Stars()
    {
        // This star is both the first of the row and the mould from which StarListManager spawns
        // the rest.
        var star = SceneObject.Sample(() => Star()).Get<StarManager>();
        return Group(star).Add(new StarListManager { sampleStar = star });
    }

    public static LevelMapIslandBehavior Build()
    {
        var node = new LevelMapIslandBehavior
        {
            islandSprite = Icon("islandDock0", 3.6f),
            item = UniversalItemLayout.Build(1.1f).At(0, 0.04f),
            smallDialog = Image("speech_bubble", 1.5f, 1.5f).With(Image("speech_tail_left").At(-0.75f, 0)),
            levelText = Heading("", 0.46f).Within(0.6f),
            stars = Stars().Scaled(1.7f),
            endlessTextObj = Heading("", 0.32f).Within(1.7f, 0.66f).Hidden(),
        };
        // The reward sits inside the bubble, so hiding smallDialog hides it too. Stars and endless
        // text lie on the same badge, and Init shows one of them.
        return Group(
            node.islandSprite,
            node.smallDialog.With(node.item).At(2.6f, 0),
            Badge(2.3f, 0.72f, Theme.Ink, Group(node.stars, node.endlessTextObj).At(0.17f, 0.01f)).At(0.2f, -1.15f),
            Icon("disc", 0.95f).Colored(Theme.Blue).With(node.levelText).At(-0.92f, -1.15f))
            .Sized(3.6f, 3).Tappable().Object.Add(node);
    }

    private static StarManager Star()
    {
        var sprite = Icon("icon_star_white", 0.32f);
        return sprite.Object.Add(new StarManager { starSprite = sprite });
    }
}
