/*
 * Ties each boss effect's path to the method that builds it. Register hands over the builders
 * without calling them, so it only has to run before the first effect is asked for;
 * BossSkillBehavior, for one, fetches the shout when a health mark fires.
 */
using static BossEffectLayouts;

/// <summary>The effects of the bosses, and the first one's hints.</summary>
public static class BossTemplates
{
    /// <summary>
    /// BossSkillBehavior looks the shout up by this constant, so a changed path reaches both sides.
    /// The paths written out in Register have no such link: whatever asks for them must use the
    /// same text.
    /// </summary>
    public const string CallForHelp = "Effects/BossCallForHelp";
    public const string DiveWarning = "Effects/BossDiveWarning";
    public const string DiveImpact = "Effects/BossDiveImpact";

    public static void Register()
    {
        Templates.Register(TutorialIngameLayout.Path, TutorialIngameLayout.Build);
        Templates.Register(CallForHelp, BuildCallForHelp);
        Templates.Register(DiveWarning, BuildDiveWarning);
        Templates.Register(DiveImpact, BuildDiveImpact);
        Templates.Register("Effects/RegattaWinds", BuildRegattaWinds);
        Templates.Register("Effects/DreamFleecePuff", BuildFleecePuff);
        Templates.Register("Effects/DreamFleeceFall", BuildFleeceFall);
        Templates.Register("Effects/TeamSleepMark", BuildSleepMark);
        Templates.Register("Effects/TeamWakeUp", BuildWakeUp);
        Templates.Register("Effects/BossThunderGather", BuildThunderGather);
        Templates.Register("Effects/BossThunderStrike", BuildThunderStrike);
        Templates.Register("Effects/TeamStunMark", BuildStunMark);
        Templates.Register("Effects/CarriedGem", BuildCarriedGem);
        Templates.Register("Effects/BossEruptionRumble", BuildEruptionRumble);
        Templates.Register("Effects/BossEruptionBlast", BuildEruptionBlast);
    }
}
