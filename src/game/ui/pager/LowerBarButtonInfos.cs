/// <summary>A button of the lower bar. In focus it turns gold, lifts its icon and shows its name.</summary>
public sealed class LowerBarButtonInfos : SceneComponent
{
    private const float FocusShift = 0.2f;

    public required SpriteView icon;
    public required TextView buttonText;
    public required SpriteView bgBtn;
    public float focusDuration = 0.2f;
    public bool isFocused;

    private int tabIndex;
    private SceneTabIndicator sceneTabIndicator = null!;
    private Vector3 normalLocalPos;
    private Vector3 bgNormalLocalPos;

    private Vector3 focusLocalPos => normalLocalPos + Vector3.UnitY * FocusShift;

    private Vector3 bgFocusLocalPos => bgNormalLocalPos - Vector3.UnitY * FocusShift;

    public void Init(int tabIndex, SceneTabIndicator sceneTabIndicator, float btnWidth, float focusPosX)
    {
        (this.tabIndex, this.sceneTabIndicator) = (tabIndex, sceneTabIndicator);
        GameTools.SetSpriteWidth(bgBtn, btnWidth);
        SetPosX(focusPosX);
    }

    public void SetPosX(float x) => Object.Position = Object.Position.WithX(x);

    /// <summary>The side is 0 left of the focus, 1 on it and 2 right of it; this bar looks the same on both.</summary>
    public void SetFocus(bool focusState, int sideState)
    {
        if (isFocused == focusState)
            return;
        isFocused = focusState;
        icon.Object.LocalMoveYTo((isFocused ? focusLocalPos : normalLocalPos).Y, focusDuration);
        bgBtn.Object.LocalMoveYTo((isFocused ? bgFocusLocalPos : bgNormalLocalPos).Y, focusDuration);
        buttonText.SetActive(isFocused);
        bgBtn.SpriteName = isFocused ? "btn_selectdock" : "btn_Unselectdock";
    }

    public void OnClicked()
    {
        Audio.Play("sfx_click");
        sceneTabIndicator.OnTabButtonClicked(tabIndex);
    }

    protected override void OnCreated()
    {
        buttonText.SetActive(false);
        (normalLocalPos, bgNormalLocalPos) = (icon.Object.LocalPosition, bgBtn.Object.LocalPosition);
    }
}
