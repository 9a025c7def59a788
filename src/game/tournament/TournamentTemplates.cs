/// <summary>The templates of the arena: its popups, and the projectiles and effects of a duel.</summary>
public static class TournamentTemplates
{
    public static void Register()
    {
        Templates.Register("UIPrefab/TourPausePopup", TourPausePopupLayout.Build);
    }
}
