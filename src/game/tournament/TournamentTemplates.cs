/// <summary>The templates of the arena: its popups, and the projectiles and effects of a duel.</summary>
public static class TournamentTemplates
{
    /// <summary>
    /// These names are constants so that registration and lookup can't drift apart;
    /// TournamentButtonLayout, for one, fetches its glints by ButtonGlintsEffect.
    /// </summary>
    public const string SummonEffect = "Effects/DuelSummon";
    public const string ShieldEffect = "Effects/DuelShield";
    public const string ButtonGlintsEffect = "Effects/DuelButtonGlints";

    /// <summary>
    /// Has to run before a layout looks up one of these names.
    /// </summary>
    public static void Register()
    {
        // The build method is handed over without being called, so registering a popup builds
        // nothing yet.
        Templates.Register("UIPrefab/TournamentMapPopup", TournamentMapPopupLayout.Build);
        Templates.Register("UIPrefab/TourDialogPopup", TourDialogPopupLayout.Build);
        Templates.Register("UIPrefab/ChangeMonsterPopup", ChangeMonsterPopupLayout.Build);
        Templates.Register("UIPrefab/TournamentGameoverPopup", TournamentGameoverPopupLayout.Build);
        Templates.Register("UIPrefab/TourPausePopup", TourPausePopupLayout.Build);

        Templates.Register("Effects/DuelMarker", DuelEffectLayouts.BuildMarker);
        Templates.Register(SummonEffect, DuelEffectLayouts.BuildSummon);
        Templates.Register(ShieldEffect, DuelEffectLayouts.BuildShield);
        Templates.Register(ButtonGlintsEffect, TournamentButtonLayout.BuildGlints);
        // Each look adds three templates, with its Element written into the name: an element that
        // prints as X gives Effects/DuelXShot, Effects/DuelXHit and Effects/DuelXCast. Renaming an
        // element therefore renames its templates.
        foreach (ElementLook look in ElementLook.All)
        {
            // Each pass of the loop has its own look, so a builder that runs later still draws the
            // right element.
            Templates.Register($"Effects/Duel{look.Element}Shot", () => DuelEffectLayouts.BuildShot(look));
            Templates.Register($"Effects/Duel{look.Element}Hit", () => DuelEffectLayouts.BuildHit(look));
            Templates.Register($"Effects/Duel{look.Element}Cast", () => DuelEffectLayouts.BuildCast(look));
        }
    }
}
