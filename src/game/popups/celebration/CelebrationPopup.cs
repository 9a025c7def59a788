/// <summary>
/// What levelling up, evolving and hatching share: the creature comes on stage, its skill slides in, and only then
/// may one leave.
/// </summary>
public abstract class CelebrationPopup : PopupBase
{
    private const float FadeInSeconds = 0.15f;
    /// <summary>How far in front of the stage its bursts go off.</summary>
    public const float EffectLead = 2;

    public required ZbtIconManager icon;
    public required SceneObject skillObject;
    public required SpriteView skillIcon;
    public required TextView skillDescText;
    public required SceneObject continueHint;
    public float iconFlyingDur = 0.45f;
    public float candyIncrementDur = 0.8f;
    public float iconScaleDur = 0.35f;
    public float skillFlyingDur = 0.3f;
    public Vector3 scaleProp = new(1.15f, 1.15f, 1);

    protected static DatabaseCenter database => Service.Get<DatabaseCenter>();

    /// <summary>For the one candy that a new creature starts with.</summary>
    protected float secondCandyIncrementDur => candyIncrementDur * 0.75f;

    protected bool allowTouch
    {
        get;
        set
        {
            field = value;
            continueHint.SetActive(value);
            WayOut = value ? OnClick : null;
        }
    }

    /// <summary>The creature whose information opens when the player goes on.</summary>
    protected abstract int CelebratedId { get; }

    public override void OnHandleChangeTabView(ChangeTabViewData changeTabData)
    {
        if (allowTouch)
            ClosePopup();
    }

    public virtual void OnClick()
    {
        if (!allowTouch)
            return;
        ClosePopup();
        Service.Get<SignalManager>().openMonsterInfoPopupSignal.Dispatch(new MonsterInfoPopupData(CelebratedId, 0, false));
    }

    protected static SceneObject SpawnEffect(Template effect, SceneObject anchor, float lead = EffectLead) =>
        effect.Spawn(anchor.Position - Vector3.UnitZ * lead);

    protected void Open(PopupBaseData data)
    {
        EssentialInit(data, true);
        allowTouch = false;
        Object.Opacity = 0;
        Object.FadeTo(1, FadeInSeconds);
    }

    protected void ShowCreature(int id, int candies)
    {
        icon.TurnOffAllComponent();
        icon.TurnOnZorbitIcon(id);
        icon.TurnOnCandy(id, true, candies);
    }

    protected void ShowCandies(int count, int needed, float fill) =>
        (icon.candyText.Text, icon.candyBar.RadialFill) = ($"<size=140%>{count}</size>/{needed}", fill);

    /// <summary>The ring fills smoothly, while the count shows only whole candies.</summary>
    protected void ShowGrowingCandies(float count, int needed) => ShowCandies((int)count, needed, count / needed);

    /// <summary>Lifts the icon off the screen at once, and brings it back.</summary>
    protected Tween DropIconIn()
    {
        Vector3 originalIconPos = icon.Object.LocalPosition;
        icon.Object.LocalPosition += Vector3.UnitY * GameTools.screenHeight;
        return icon.Object.LocalMoveTo(originalIconPos, iconFlyingDur).Eased(Ease.OutCubic);
    }

    /// <summary>Fills the skill panel and moves it off the screen at once; the tween brings it back.</summary>
    protected Tween SlideSkillIn(SkillConfigData skill)
    {
        skillIcon.SpriteName = $"skills/{CelebratedId}";
        skillDescText.Text = GameTools.GetSimpleSkillDescText(CelebratedId, skill);
        Vector3 originalSkillPos = skillObject.LocalPosition;
        skillObject.LocalPosition -= Vector3.UnitX * GameTools.extendedScreenWidth;
        return skillObject.LocalMoveTo(originalSkillPos, skillFlyingDur).Eased(Ease.OutBack);
    }

    protected Sequence Pulse(SceneObject piece, Action? atPeak = null)
    {
        Vector3 originalScale = piece.LocalScale;
        return Tween.Sequence()
            .Append(piece.ScaleTo((originalScale * scaleProp).WithZ(originalScale.Z), iconScaleDur / 2))
            .AppendCallback(() => atPeak?.Invoke())
            .Append(piece.ScaleTo(originalScale, iconScaleDur / 2));
    }

    /// <summary>Runs evenly from 0 to 1.</summary>
    protected static Tween Count(float seconds, Action<float> show) => Tween.Value(0, 1, seconds, show).Eased(Ease.Linear);
}
