public sealed partial class BreedTabManager
{
    /// <summary>
    /// Taps that carry the chance from a tier's entry in the first table below to its entry in the
    /// second. At index 3, 500 taps give 7 + (36 - 7) / 2 = 21.5%.
    /// </summary>
    private const int maxAllowedTap = 1000;
    private const float saveTapDelay = 3;
    /// <summary>
    /// A tap can add very little: at index 6 it is (9 - 0.5) / 1000 = 0.0085 points, which two
    /// decimals would often fail to show.
    /// </summary>
    private const int ShownDecimals = 4;
    private const string higherTierChanceTextFormat = "{0}%";
    private const string lowerTierChanceTextFormat = "{0}%";

    /// <summary>A chance as high as a boost's is rolled this much lower than it is shown.</summary>
    private const float BoostedRollHandicap = 8;

    /// <summary>
    /// Both tables are indexed by the number of the higher tier, so they need an entry for each
    /// tier, in the enum's order.
    /// </summary>
    private static readonly float[] hatchPercentageByTier = [100, 25, 12, 7, 3, 2, 0.5f];
    private static readonly float[] maxHatchPercentageByTier = [100, 87, 55, 36, 28, 18, 9];
    private static readonly Vector3 TapEffectOffset = new(0, 2, -5);

    public required SceneObject barChanceSection;
    public required TextView higherTierChanceText;
    public required TextView lowerTierChanceText;
    public required TextView higherTierTypeText;
    public required TextView lowerTierTypeText;
    public required SpriteView higherChanceBarSprite;
    public required SpriteView lowerChanceBarSprite;
    public required SpriteView higherBgSprite;
    public required SpriteView lowerBgSprite;
    public required SceneObject decoAnchor;
    public required SceneObject decoSprite;
    public required IBlueprint clickEffectSample;

    private int tapCount;
    private int unsavedTapCount;
    private float saveTapCountdown;
    private float higherTierPercentage;
    private bool isClickedAtleastOnce;

    private SceneObject bgBarChance => lowerChanceBarSprite;

    private SceneObject highTierBarChance => higherChanceBarSprite;

    private float UntappedPercentage => hatchPercentageByTier[(int)higherTier];

    private float FullyTappedPercentage => maxHatchPercentageByTier[(int)higherTier];

    /// <summary>
    /// A shown 70 is rolled as 62 and a shown 87 as 79, while 69.9 is rolled as it stands.
    /// </summary>
    public static float RolledPercentage(float shown) => shown >= boostPercentage ? shown - BoostedRollHandicap : shown;

    private static string PercentageText(string format, float percentage) =>
        string.Format(format, Math.Round(percentage, ShownDecimals));

    private float GetHigherTierPercentage()
    {
        // The cast comes before the division; dividing whole numbers would give 0 until the
        // thousandth tap.
        float tapped = Maths.Lerp(UntappedPercentage, FullyTappedPercentage, (float)(tapCount + unsavedTapCount) / maxAllowedTap);
        // A boost is a floor and not an addition. At index 1, 500 taps give 56%, which a boost
        // lifts to 70%.
        return SavedEgg.IsBoosted ? MathF.Max(tapped, boostPercentage) : tapped;
    }

    /// <summary>
    /// Needs the egg's tiers to be set already. Unsaved taps are dropped here, since they belonged
    /// to the egg before this one.
    /// </summary>
    private void SetupChance()
    {
        (tapCount, unsavedTapCount, saveTapCountdown) = (SavedEgg.Taps, 0, saveTapDelay);
        higherTierTypeText.Text = GameTools.GetTierText(higherTier);
        lowerTierTypeText.Text = GameTools.GetTierText(lowereTier);
        higherChanceBarSprite.Color = higherBgSprite.Color = GameTools.GetTierColor(higherTier);
        lowerChanceBarSprite.Color = lowerBgSprite.Color = GameTools.GetTierColor(lowereTier);
        higherTierPercentage = GetHigherTierPercentage();
        UpdateChanceBar();
    }

    /// <summary>
    /// Only the texts follow each tap. The bar and the price on the button wait for the taps to be
    /// saved.
    /// </summary>
    private void CountTap()
    {
        clickEffectSample.Spawn(eggObject.Position + TapEffectOffset);
        Audio.Play("sfx_click_egg");
        if (!isClickedAtleastOnce)
            handPointer.SetActive(false);
        isClickedAtleastOnce = true;
        unsavedTapCount++;
        higherTierPercentage = GetHigherTierPercentage();
        UpdateChanceTexts();
    }

    private void SaveTapsWhenDue()
    {
        if (unsavedTapCount <= 0)
            return;
        // Runs only while taps are unsaved and is not restarted by further taps, so steady tapping
        // is still saved about every three seconds.
        saveTapCountdown -= Clock.DeltaTime;
        if (saveTapCountdown <= 0)
            SaveTapCount();
    }

    private void SaveTapCount()
    {
        if (unsavedTapCount <= 0)
            return;
        // Adds the new taps to the running total and saves the sum, so the count must be cleared
        // right after or the same taps would count twice.
        SavedEgg.Taps = tapCount += unsavedTapCount;
        (unsavedTapCount, saveTapCountdown) = (0, saveTapDelay);
        UpdateChanceBar();
        UpdateBoostButton(false);
    }

    private void UpdateChanceBar()
    {
        highTierBarChance.LocalScale = highTierBarChance.LocalScale.WithX(bgBarChance.LocalScale.X * higherTierPercentage / 100);
        // Must follow the scaling above, because the anchor is a child of the bar that was just
        // scaled.
        decoSprite.Position = decoSprite.Position.WithX(decoAnchor.Position.X);
        UpdateChanceTexts();
    }

    private void UpdateChanceTexts()
    {
        higherTierChanceText.Text = PercentageText(higherTierChanceTextFormat, higherTierPercentage);
        lowerTierChanceText.Text = PercentageText(lowerTierChanceTextFormat, 100 - higherTierPercentage);
    }
}
