/// <summary>The templates of the popups that hand out rewards, and of their effects.</summary>
public static class RewardTemplates
{
    public static void Register()
    {
        Templates.Register(RewardBallLayout.Smoke, RewardBallLayout.BuildSmoke);
        Templates.Register(DailyRewardPopupLayout.Shine, DailyRewardPopupLayout.BuildShine);
        Templates.Register("UIPrefab/BundleAndAdRewardPopup", BundleAndAdRewardPopupLayout.Build);
        Templates.Register("UIPrefab/DailyRewardPopup", DailyRewardPopupLayout.Build);
    }
}
