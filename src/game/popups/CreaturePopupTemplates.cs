/// <summary>The templates of the popups in which creatures are shown, trained and lined up.</summary>
public static class CreaturePopupTemplates
{
    public static void Register()
    {
        Templates.Register("UIPrefab/MonsterInfoPopup", MonsterInfoPopupLayout.Build);
        Templates.Register("UIPrefab/LevelUpPopup", LevelupPopupLayout.Build);
        Templates.Register("UIPrefab/EvolvePopup", EvolvePopupLayout.Build);
        Templates.Register("UIPrefab/TutorialLevelupPopup", TutorialLevelupPopupLayout.Build);
        Templates.Register("UIPrefab/SwitchMemberPopup", SwitchMemberLayout.Build);
        CelebrationEffects.Register();
    }
}
