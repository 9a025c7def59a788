using static Ui;

/// <summary>A creature's medallion at the left, and its name, tier, elements and level at the right.</summary>
public static class MonsterInfoIconSectionLayout
{
    public const float Width = 6.8f;
    public const float Height = 3.5f;

    private const int MostStars = 5;
    private const float IconX = -2.1f;
    private const float TextLeft = -0.55f;
    private const float TextWidth = Width / 2 - TextLeft;

    /// <summary>The creature's popup has its close button over the section's upper right corner, beside the name.</summary>
    private const float CloseButtonRoom = 0.4f;

    public static MonsterInfoIconSection Build(bool withReadiness = true)
    {
        var icon = ZbtIconLayout.Build(2.5f).At(IconX, 0.42f);
        // There is no level badge here, so the candy count takes its place on the ring.
        icon.candyText.At(0, -0.92f);
        var name = Heading("", 0.58f).Within(TextWidth - CloseButtonRoom).AlignedLeft().At(TextLeft, 1.38f);
        var tierText = Heading("", 0.3f).Within(1.3f).At(0, 0.015f);
        var tier = Badge(1.5f, 0.54f, Color.White, tierText).At(TextLeft + 0.75f, 0.62f);
        SpriteView[] stars =
            [.. Enumerable.Range(0, MostStars).Select(i => Icon("icon_star", 0.48f).At(1.3f + i * 0.46f, 0.64f))];
        var elements = ElementInfoLayout.Long().At(TextLeft + ElementInfoLayout.LongWidth / 2, -0.1f);
        var level = Heading("", 0.38f).Within(TextWidth - 0.34f, 1).AlignedLeft().At(TextLeft + 0.17f, -1.1f);
        var readiness = Heading("", 0.26f).Colored(Theme.Green).Within(2.3f, 0.7f).At(IconX, -1.3f).Hidden();

        var root = Group(icon, name, tier, Group([.. stars]), OnPlate(level), OnPlate(readiness), elements)
            .Sized(Width, Height);
        return root.Add(new MonsterInfoIconSection
        {
            icon = icon,
            tierBg = tier,
            tierText = tierText,
            stars = stars,
            nameText = name,
            levelSkillText = level,
            upgradeAvailableText = withReadiness ? readiness : null,
            elementInfo = elements,
        });
    }
}
