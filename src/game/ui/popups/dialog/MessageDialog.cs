/// <summary>The message dialog in its plainest use: one line from the guide, and a button that only closes it.</summary>
public static class MessageDialog
{
    public static void Tell(
        int layer, string message, string confirm = "OK", CharacterFaceMood mood = CharacterFaceMood.Telling) =>
        Service.Get<SignalManager>().openDialogFragmentPopupSignal.Dispatch(
            new DialogFragmentPopupData(layer, "", message, confirm, null, null, null, mood));
}
