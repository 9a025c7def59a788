/// <summary>The templates of the daily challenge's popups.</summary>
public static class ChallengeTemplates
{
    /// <summary>
    /// Ties each popup's name to the method that builds it; code that opens a popup by name must
    /// use exactly the same text.
    /// </summary>
    public static void Register()
    {
        Templates.Register("UIPrefab/LevelMapPopup", LevelMapPopupLayout.Build);
        Templates.Register("UIPrefab/AddHeartPopup", AddHeartPopupLayout.Build);
        Templates.Register("UIPrefab/UnlockAreaPopup", UnlockAreaPopupLayout.Build);
        Templates.Register("UIPrefab/SurvivalGameoverPopup", SurvivalGameoverPopupLayout.Build);
    }
}
