using static Ui;

/// <summary>A square with a reward's picture and its quantity in the lower right corner.</summary>
public static class RewardDisplayLayout
{
    public static RewardDisplayManager Build(float size)
    {
        var picture = Icon(null, size * 0.9f).At(0, size * 0.04f);
        var quantity = Heading("", size * 0.24f).AlignedRight().Within(size * 0.62f).At(size * 0.47f, size * -0.36f);
        return Group(picture, quantity).Sized(size, size)
            .Add(new RewardDisplayManager { rewardSprite = picture, quantityText = quantity });
    }

    /// <summary>With a badge for a creature's tier in the lower left corner.</summary>
    public static RewardDisplayManager WithTier(float size)
    {
        var display = Build(size);
        display.tierLevelText = Heading("", size * 0.17f).Within(size * 0.24f);
        display.tierLevelBg = Icon("disc", size * 0.32f).With(display.tierLevelText).At(size * -0.32f, size * -0.35f);
        return display.With(display.tierLevelBg);
    }
}
