/// <summary>Redeems a gift code with the code service, and lets developers in to their settings.</summary>
public sealed class GiftCodePopupManager : PopupBase
{
    /// <summary>An answer is a word and a reason; anything longer is no answer of the service.</summary>
    private const int LongestAnswer = 4096;

    /// <summary>What a code meets when the settings name no service to redeem it with.</summary>
    private const string NotSetUp = "No gift codes are set up here.";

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

    /// <summary>
    /// Whether the settings name a web service to send codes to. An address that is none is warned of in the log, and so
    /// is one over plain http, on which a code can be read on its way.
    /// </summary>
    private static bool CheckServiceAddress()
    {
        string address = Settings.Current.GiftCodeAddress;
        if (address == "")
            return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? service) || service.Scheme is not ("https" or "http"))
        {
            Log.Warning($"The gift-code address \"{address}\" is no https address; codes cannot be redeemed.");
            return false;
        }

        if (service.Scheme == "http")
            Log.Warning($"The gift-code service at {address} is not encrypted: codes travel to it in the clear.");
        return true;
    }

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
        else if (!CheckServiceAddress())
        {
            Tell(NotSetUp);
        }
        else if (!GameTools.IsInternetAvailable())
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
        string publicCode = GetPublicCode();
        // The service spends a code that it accepts, so a code of a type with no gift in this game is never sent.
        if (code is null || publicCode == "" || GiftCode.RewardsOf(code.Type) is [] || !IsPathSegment(publicCode))
        {
            Tell("Invalid gift code.");
            return;
        }

        // The service spends the code even if the player leaves meanwhile, so the request has a host of its own that
        // outlives the popup and its scene, and waits for the answer however late it comes.
        var host = SceneObject.Create("gift code request").Add(new RoutineRunnerBehaviour());
        host.Object.SurvivesSceneLoads = true;
        string url = string.Format(webserviceURL, Uri.EscapeDataString(publicCode), Uri.EscapeDataString(code.Serial));
        host.StartRoutine(WebService(url, host));
    }

    /// <summary>Escaping leaves dots as they are, and a part of the path that is only dots would climb out of the list's
    /// part of the service.</summary>
    private bool IsPathSegment(string publicCode)
    {
        if (publicCode.Trim('.') != "")
            return true;
        Log.Warning($"The gift-code settings give \"{publicCode}\" as the public code of {giftCodeType} in giftPublicCodes, "
            + "which is no part of a path; its codes cannot be redeemed.");
        return false;
    }

    private IEnumerator<Wait> WebService(string url, SceneObject host)
    {
        state = State.WaitingForResponse;
        CoverShowing? cover = WaitingCover.Show(LayerAbove);
        using var request = WebFetch.Ask(url, LongestAnswer);
        yield return Wait.Until(() => request.IsDone);

        // A cover that gave up has told the player of the trouble already.
        bool hasToldOfTrouble = cover is { IsUp: false };
        WaitingCover.GiveBack(ref cover);
        if (request.Error is null)
        {
            ReadAnswer(request.Text);
        }
        else
        {
            state = State.ERROR;
            Log.Info($"The gift-code service did not answer: {request.Error}");
            if (!hasToldOfTrouble)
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
                GoodsJournal.Earn($"a gift code of type {giftCodeType} accepted", GiftCode.RewardsOf(giftCodeType));
                GetGift();
                break;
            default:
                state = State.None;
                break;
        }
    }

    private void GetGift()
    {
        if (GiftCode.RewardsOf(giftCodeType) is not { Count: > 0 } rewards)
            Tell("Invalid gift code...");
        else if (IsOpen)
            UnopenedRewards.HandOver(rewards, LayerAbove);
        else
            UnopenedRewards.HandOverLate(rewards, LayerAbove);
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
