/// <summary>The message dialog, in which the guide tells the player something or asks a yes-or-no question.</summary>
public sealed class DialogFragmentPopupManager : PopupBase
{
    public TextView? titleText;
    public required TextView contentText;
    public required TextView confirmTextStandalone;
    public required SceneObject confirmBtn1;
    public required SceneObject buttonSet2;
    public required TextView confirmText2;
    public required TextView cancelText2;
    public required SceneObject[] characterFace;

    /// <summary>The banner behind the title; a message without a title has none.</summary>
    public SceneObject? titleRibbon;

    private DialogFragmentPopupData data = null!;
    private bool isAnswered;

    public void Init(DialogFragmentPopupData data)
    {
        (this.data, isAnswered) = (data, false);
        EssentialInit(data, true);
        titleText?.Text = data.titleText;
        titleRibbon?.SetActive(data.titleText != "");
        contentText.Text = data.contentText;
        ShowButtons();

        Log.Info($"character mood: {data.charMood}");
        for (int mood = 0; mood < characterFace.Length; mood++)
            characterFace[mood].SetActive(mood == (int)data.charMood);
    }

    public void OnConfirmBtnClicked() => Answer(data.confirmMethod);

    public void OnCancelBtnClicked() => Answer(data.closeMethod);

    public void OnBackgroundClicked() => Answer(data.closeMethod);

    public override void OnHandleChangeTabView(ChangeTabViewData changeTabData) => Answer(data.closeMethod);

    private void ShowButtons()
    {
        confirmBtn1.SetActive(data.cancelText is null);
        buttonSet2.SetActive(data.cancelText is not null);
        if (data.cancelText is null)
            confirmTextStandalone.Text = data.confirmText;
        else
            (confirmText2.Text, cancelText2.Text) = (data.confirmText, data.cancelText);
    }

    /// <summary>A callback may itself ask for a tab change, which must not count as a second answer.</summary>
    private void Answer(DialogFragmentPopupData.CallbackMethod? callback)
    {
        if (!isAnswered)
        {
            isAnswered = true;
            callback?.Invoke();
        }
        ClosePopup();
    }
}
