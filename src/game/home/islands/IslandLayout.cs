using static Ui;

/// <summary>What the home page's islands are made of, and the small ones whole.</summary>
public static class IslandLayout
{
    private const float SmallScale = 0.52f;

    /// <summary>A wooden plank for an island's title, which may have two lines.</summary>
    public static SpriteView Sign(TextView title, float width = 3.4f, float height = 1.15f) =>
        Image("signboard", width, height).With(title.Within(width - 0.7f, height - 0.26f).At(0, 0.03f));

    /// <summary>A far island with a word on its shore.</summary>
    public static ButtonView Small(string sprite, string caption, Color color) => Pressable(Group(
        Image(sprite).Scaled(SmallScale),
        Sticker(caption, color, 1.5f, 0.4f).At(0, -0.55f)).Bobbing(0.03f, 1.6f));

    /// <summary>Hidden until the shop has a video to offer.</summary>
    public static GemIslandBehavior Gems()
    {
        var island = new GemIslandBehavior();
        return Small("island_gem", "FREE GEMS", Theme.Purple).OnClick(island.OnGemIslandClicked).Hidden().Object.Add(island);
    }

    public static CrosspromoIslandBehavior Promotion()
    {
        var island = new CrosspromoIslandBehavior();
        return Small("island_promo", "OUR GAMES", Theme.Red).OnClick(island.OnClickPromoIsland).Object.Add(island);
    }

    public static RateIslandBehavior Rating()
    {
        var island = new RateIslandBehavior();
        return Small("island_rate", "RATE US", Theme.Orange).OnClick(island.OnRateIslandClicked).Object.Add(island);
    }
}
