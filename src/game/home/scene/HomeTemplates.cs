/// <summary>The popups and effects of the home screen's own pages.</summary>
public static class HomeTemplates
{
    public const string GatheringStars = "Effects/GatheringStars";
    public const string Celebration = "Effects/Celebration";
    public const string EggTap = "Effects/EggTap";
    public const string EggArrival = "Effects/EggArrival";
    public const string HatchLight = "Effects/HatchLight";

    public static void Register()
    {
        Templates.Register(GatheringStars, HomeEffects.BuildGatheringStars);
        Templates.Register(Celebration, HomeEffects.BuildCelebration);
        Templates.Register(EggTap, HomeEffects.BuildEggTap);
        Templates.Register(EggArrival, HomeEffects.BuildEggArrival);
        Templates.Register(HatchLight, HomeEffects.BuildHatchLight);
    }
}
