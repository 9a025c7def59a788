/// <summary>The effects that the creatures' skills name in the level design.</summary>
public static class SkillTemplates
{
    public static void Register()
    {
        TieEffects.Register();
        FireEffects.Register();
        WaterEffects.Register();
        WindEffects.Register();
        StickyEffects.Register();
        ElectricEffects.Register();
        SleepEffects.Register();
        IceEffects.Register();
        LightEffects.Register();
        GuardEffects.Register();
    }
}
