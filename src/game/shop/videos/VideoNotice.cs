/// <summary>What a video's button does when its video has gone missing since the button was shown.</summary>
public static class VideoNotice
{
    public static bool IsReadyElseTell(int dialogLayer)
    {
        if (Service.Get<AdsManager>().IsAdsAvailable())
            return true;

        Service.Get<SignalManager>().openDialogFragmentPopupSignal.Dispatch(new DialogFragmentPopupData(
            dialogLayer, "", "Wait a second to load ads.", "OK", null, null, null, CharacterFaceMood.Telling));
        return false;
    }
}
