/// <summary>The popups and effects of the home screen's own pages.</summary>
public static class HomeTemplates
{
    /// <summary>
    /// Public, so that the code that spawns an effect can use the same key that Register files it
    /// under.
    /// </summary>
    public const string GatheringStars = "Effects/GatheringStars";
    public const string EggTap = "Effects/EggTap";
    public const string EggArrival = "Effects/EggArrival";

    /// <summary>
    /// Passes the builders themselves, not finished objects, so nothing is built here. A key has to
    /// be registered before anything can be made from it.
    /// </summary>
    public static void Register()
    {
        Templates.Register(GatheringStars, HomeEffects.BuildGatheringStars);
        Templates.Register(EggTap, HomeEffects.BuildEggTap);
        Templates.Register(EggArrival, HomeEffects.BuildEggArrival);
        Templates.Register("UIPrefab/ZoneInfoPopup", ZoneInfoPopupLayout.Build);
        Templates.Register("UIPrefab/BreedPopup", BreedPopupLayout.Build);
    }
}
