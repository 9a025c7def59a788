/// <summary>What a video's button does when its video has gone missing since the button was shown.</summary>
public static class VideoNotice
{
    public static bool IsReadyElseTell(int dialogLayer)
    {
        if (Service.Get<AdsManager>().IsAdsAvailable())
            return true;

        MessageDialog.Tell(dialogLayer, "Wait a second to load ads.");
        return false;
    }
}
