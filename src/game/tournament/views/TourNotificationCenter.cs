/// <summary>The duel's two banners: the player's slides in at the lower left, the opponent's at the upper right.</summary>
public sealed class TourNotificationCenter : SceneComponent
{
    public required TourNotiBehavior lowerNoti;
    public required TourNotiBehavior upperNoti;
    public float moveDur = 0.2f;
    public float stayDur = 1.2f;

    public void SetTeamNoti(string text) => lowerNoti.SetNoti(text);

    public void SetEnemyNoti(string text) => upperNoti.SetNoti(text);

    public void SetNoti(Entity side, string text) => (side.Tag == GameTools.TourTeamTag ? lowerNoti : upperNoti).SetNoti(text);

    /// <summary>
    /// Reversed on purpose of the call: a text given for the opponent's side appears on the lower
    /// banner.
    /// </summary>
    public void SetNotiForOpponent(Entity side, string text) =>
        (side.Tag == GameTools.TourEnemyTag ? lowerNoti : upperNoti).SetNoti(text);

    protected override void OnStarted()
    {
        float left = GameTools.extendedLowerLeft.X, right = GameTools.extendedUpperRight.X;
        // Hidden banners wait half a screen width beyond their edge: with a width of 10 and a left
        // edge at -5, the lower one waits at -10.
        float slide = GameTools.screenWidth / 2;
        lowerNoti.Init(left, left - slide, moveDur, stayDur);
        upperNoti.Init(right, right + slide, moveDur, stayDur);
        // Registered after both Init calls, so whoever gets it from Service finds banners that can
        // slide.
        Service.Set(this);
    }
}
