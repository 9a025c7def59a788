/// <summary>Redeems a gift code with the code service, and lets developers in to their settings.</summary>
public sealed class GiftCodePopupManager : PopupBase
{
    /// <summary>Shorter than the waiting cover's own patience, so that the player gets one message and not two.</summary>
    private const float TimeoutSeconds = 12;

    public required UITextInput_Custom codeInput;

    private PopupBaseData popupData = null!;
    private string giftCodeType = "";

    public enum State
    {
        None,
        WaitingForResponse,
        ERROR,
        OK,
    }

    public State state { get; private set; }

    /// <summary>The service's reason for its last refusal.</summary>
    public string error { get; private set; } = "";

    private static SignalManager Signals => Service.Get<SignalManager>();

    private static string webserviceURL => Settings.Current.GiftCodeAddress.TrimEnd('/') + "/pc/{0}/redeem/{1}";

    private int LayerAbove => popupData.layerZPriority + 1;

    public void Init(PopupBaseData popupData)
    {
        this.popupData = popupData;
        EssentialInit(popupData, true);
        codeInput.SetFocus();
    }

    public void OnRedeemBtnClicked()
    {
        if (state == State.WaitingForResponse)
            return;

        if (IsAccessCode(codeInput.Text))
        {
            Signals.openSettingPopupSignal.Dispatch();
            CloseAndForgetCode();
        }
        else if (Settings.Current.GiftCodeAddress == "" || !GameTools.IsInternetAvailable())
        {
            Tell("No internet, please check your internet connection.");
        }
        else
        {
            Redeem(GiftCode.Parse(codeInput.Text));
        }
    }

    /// <summary>Names the type's list of codes on the service; empty for an unknown type.</summary>
    public string GetPublicCode() => Settings.Current.GiftPublicCodes.GetValueOrDefault(giftCodeType, "");

    public void OnSocialPageClicked() => Outside.Links.Open(Settings.Current.SocialLink);

    protected override void OnClosing() => codeInput.SetFocus(false);

    private static bool IsAccessCode(string typed) =>
        typed != "" && typed.Equals(Settings.Current.DeveloperAccessCode, StringComparison.OrdinalIgnoreCase);

    private void Redeem(GiftCode? code)
    {
        giftCodeType = code?.Type ?? "";
        if (code is null || GetPublicCode() == "")
        {
            Tell("Invalid gift code.");
            return;
        }

        // The request has a host of its own: the service spends the code even if the player closes the popup meanwhile.
        var host = SceneObject.Create("gift code request").Add(new RoutineRunnerBehaviour());
        host.StartRoutine(WebService(string.Format(webserviceURL, GetPublicCode(), code.Serial), host));
    }

    private IEnumerator<Wait> WebService(string url, SceneObject host)
    {
        state = State.WaitingForResponse;
        CoverShowing? cover = WaitingCover.Show(LayerAbove);
        double deadline = Clock.RealTime + TimeoutSeconds;
        using var request = WebFetch.Get(url);
        yield return Wait.Until(() => request.IsDone || Clock.RealTime > deadline);

        WaitingCover.GiveBack(ref cover);
        if (request is { IsDone: true, Error: null })
        {
            ReadAnswer(request.Text);
        }
        else
        {
            state = State.ERROR;
            Tell("Server under monster attack. Please redeem later.");
        }
        host.Destroy();
    }

    private void ReadAnswer(string answer)
    {
        switch (answer.Split('|'))
        {
            case ["ERROR", string reason, ..]:
                (state, error) = (State.ERROR, reason);
                Tell("Invalid gift code, or used one...");
                break;
            case ["OK", _, ..]:
                state = State.OK;
                GetGift();
                break;
            default:
                state = State.None;
                break;
        }
    }

    private void GetGift()
    {
        if (GiftCode.RewardsOf(giftCodeType) is { Count: > 0 } rewards)
            UnopenedRewards.HandOver(rewards, LayerAbove);
        else
            Tell("Invalid gift code...");
        CloseAndForgetCode();
    }

    /// <summary>The popup is pooled, and would show the code again at its next opening.</summary>
    private void CloseAndForgetCode()
    {
        codeInput.Text = "";
        ClosePopup();
    }

    private void Tell(string message) => MessageDialog.Tell(LayerAbove, message);
}
