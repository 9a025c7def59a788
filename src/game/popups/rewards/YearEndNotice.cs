/// <summary>The announcement of the year-end event, which follows a reward while the event runs.</summary>
public static class YearEndNotice
{
    private const int FirstDay = 357;
    private const int LastDay = 363;
    private const int Layer = 2;

    public static void OpenIfDue()
    {
        if (Clock.Now.DayOfYear is >= FirstDay and <= LastDay)
            Service.Get<SignalManager>().OpenNewUpdatePopup(new NewUpdatePopupData(Layer));
    }
}
