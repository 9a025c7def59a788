/// <summary>The attack or the defence button, which is grey and deaf until the row of symbols has been cleared.</summary>
public sealed class TournamentButton : SceneComponent
{
    private static readonly Vector3 EffectOffset = new(0, 0, -0.3f);

    public required SceneObject activeBtn;
    public required SceneObject inactiveBtn;
    public required TextView buttonText;
    public required Template btnEffectSample;

    private CallbackOnClick? callback;
    private SceneObject? btnEffect;

    public delegate void CallbackOnClick();

    public bool isBtnActive { get; private set; }

    /// <summary>The first call also brings the button into view.</summary>
    public void SetButtonActive(bool isActive)
    {
        isBtnActive = isActive;
        Object.SetActive(true);
        activeBtn.SetActive(isActive);
        inactiveBtn.SetActive(!isActive);
        btnEffect.Recycle();
        btnEffect = isActive ? btnEffectSample.Spawn(Object.Position + EffectOffset) : null;
    }

    public void SetButtonText(string text) => buttonText.Text = text;

    public void SetCallback(CallbackOnClick? callback) => this.callback = callback;

    public void OnButtonClicked()
    {
        if (isBtnActive)
            callback?.Invoke();
    }
}
