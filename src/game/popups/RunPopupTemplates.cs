/// <summary>The templates of the popups that pause and end an adventure run.</summary>
public static class RunPopupTemplates
{
    public static void Register()
    {
        Templates.Register("UIPrefab/PausePopup", PausePopupLayout.Build);
        Templates.Register("UIPrefab/GameoverRevivePopup", GameoverRevivePopupLayout.Build);
        Templates.Register("UIPrefab/GameoverRewardPopup", GameoverRewardPopupLayout.Build);
    }
}
