/// <summary>The colours and type sizes of the sticker-book look.</summary>
public static class Theme
{
    public const float HugeText = 1.1f;
    public const float TitleText = 0.62f;
    public const float ButtonText = 0.48f;
    public const float BodyText = 0.4f;
    public const float SmallText = 0.3f;

    /// <summary>Ems of plum around a heading.</summary>
    public const float Outline = 0.11f;

    /// <summary>The usual space between two things in a row or column.</summary>
    public const float Gap = 0.3f;

    public static readonly Color Plum = Color.Parse("#2b1b3d");
    public static readonly Color Ink = Color.Parse("#4a3560");
    public static readonly Color FaintInk = Color.Parse("#85708f");
    public static readonly Color Cream = Color.Parse("#fff0d4");
    public static readonly Color Green = Color.Parse("#6fd24b");
    public static readonly Color Gold = Color.Parse("#ffd23f");
    public static readonly Color Orange = Color.Parse("#ff9a3c");
    public static readonly Color Red = Color.Parse("#f2546b");
    public static readonly Color Blue = Color.Parse("#4db8f5");
    public static readonly Color Teal = Color.Parse("#3fd6c4");
    public static readonly Color Purple = Color.Parse("#8a63e8");

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Shade = Color.Parse("#1c1030b8");

    public static readonly IReadOnlyDictionary<int, string> InlineSprites = new Dictionary<int, string>
    {
        [0] = "icon_gem",
        [2] = "icon_video",
        [3] = "icon_heart",
        [4] = "icon_star",
    };
}
