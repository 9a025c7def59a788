/// <summary>One of the three parts of a day, at whose start the shop renews its creatures and its offer.</summary>
public readonly record struct ShopPeriod(int Code, DateTime Start)
{
    public static readonly TimeSpan Length = TimeSpan.FromHours(8);

    private const int CodesPerDay = 10;

    public static ShopPeriod Current
    {
        get
        {
            DateTime now = Clock.Now;
            int index = now.Hour / Length.Hours;
            var elapsed = new TimeSpan(now.Hour % Length.Hours, now.Minute, now.Second);
            return new(now.DayOfYear * CodesPerDay + index + 1, now - elapsed);
        }
    }
}
