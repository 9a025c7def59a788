/// <summary>What a video's button does when its video has gone missing since the button was shown.</summary>
public static class VideoNotice
{
    /// <summary>A requester whose last video is still awaited may always ask again: it then waits for that video's result.</summary>
    public static bool IsReadyElseTell(int dialogLayer, int adsRequestId)
    {
        var ads = Service.Get<AdsManager>();
        if (ads.IsWaitingFor(adsRequestId) || ads.IsAdsAvailable())
            return true;

        MessageDialog.Tell(dialogLayer, "Wait a second to load ads.");
        return false;
    }
}
