/// <summary>A ball that holds one reward: it fidgets, can be peeked into, and grants the reward once when opened.</summary>
public sealed partial class RewardBallManager : SceneComponent
{
    private const float ShortestFallSeconds = 0.85f;
    private const float LongestFallSeconds = 1;
    private const float BounceSeconds = 0.4f;
    private const float LeastBounceElasticity = 0.4f;

    public required SpriteView upperHalfSprite;
    public required SpriteView lowerHalfSprite;
    public required SceneObject upperHalfWrapper;
    public required SceneObject lowerHalfWrapper;
    public required IBlueprint smokeEffect;
    public required RewardDisplayManager monsterReward;
    public required RewardDisplayManager gemReward;
    /// <summary>
    /// Null on a ball that only its host opens; EnableTouchCollider then does nothing.
    /// </summary>
    public TouchItem? touchCollider;
    public SceneObject? pickedLabel;

    /// <summary>The rays and confetti that set a won reward apart from one that is only peeked at.</summary>
    public required SceneObject celebration;

    /// <summary>
    /// Time for the halves to part or close. It also sets the pace of the reward's growth and the
    /// wait before the launch, so changing it shifts the whole opening.
    /// </summary>
    public float openDuration = 0.4f;
    public float openMovingDis = 0.75f;
    public float flyingDelayDur = 0.35f;
    public float monsterIncrementFlyInDur = 0.3f;
    public float rotateAngle = 11;
    public float shakeDur = 0.45f;
    public float shakeDelay = 1.8f;

    public int slotIndex;
    public RewardData rewardData = null!;
    /// <summary>
    /// Stops the fidgeting and further taps. RestartShakeEffect clears it, unlike
    /// changedStateToOpen, which only Init clears.
    /// </summary>
    public bool isOpened;

    /// <summary>A host that only wants to show a reward sets this after <see cref="Init"/>.</summary>
    public bool updatedDatabase;

    private IOnRewardBallOpen manager = null!;
    private RewardDisplayManager curReward = null!;
    private bool changedStateToOpen;
    private Sequence? shakeSequence;
    private Sequence? fallSequence;
    private float shakeTimer;
    /// <summary>
    /// The ball's local height when Init ran, from which a fall measures its start.
    /// </summary>
    private float originalLocalY;
    private Vector3 originalPos;

    /// <summary>Still on its way down from the sky, past whatever stands above its place.</summary>
    public bool IsFalling => fallSequence is { IsActive: true };

    /// <summary>Closes the ball over a fresh reward. Place it first.</summary>
    public void Init(IOnRewardBallOpen manager, int slotIndex, RewardData rewardData)
    {
        (this.manager, this.slotIndex) = (manager, slotIndex);
        // Chooses the display that every later peek or opening draws on, so none of them may run
        // before Init.
        SetupReward(rewardData);
        changedStateToOpen = updatedDatabase = false;
        flyingMonsterManager = null;
        EnableTouchCollider(true);
        EnablePickedLabel(false);
        // This is why the ball has to be placed first: a height read too early would make falls
        // start from the wrong level.
        originalLocalY = Object.LocalPosition.Y;
        // A reused ball may still be falling or opening. An opening left running would launch and
        // grant the new reward without a tap.
        fallSequence?.Kill();
        openSequence?.Kill();
        ShowClosed();
        RestartShakeEffect();
    }

    public void SetupReward(RewardData rewardData)
    {
        this.rewardData = rewardData;
        // Creatures need the display with the tier badge; all other kinds share the plain one.
        // Only the fields change, so a reward already on view is not redrawn.
        curReward = rewardData.rewardType == RewardType.Monster ? monsterReward : gemReward;
    }

    public void EnableTouchCollider(bool enableValue) => touchCollider?.Enabled = enableValue;

    public void EnablePickedLabel(bool enableValue) => pickedLabel?.SetActive(enableValue);

    public void RestartShakeEffect()
    {
        isOpened = false;
        shakeSequence?.Kill();
        // Swings to 11 degrees, over to -11 and back to 0. The middle swing covers twice the angle
        // and so gets half of the time: 0.1125, 0.225 and 0.1125 seconds by default.
        shakeSequence = Tween.Sequence()
            .Append(Object.RotateTo(rotateAngle, shakeDur / 4))
            .Append(Object.RotateTo(-rotateAngle, shakeDur / 2))
            .Append(Object.RotateTo(0, shakeDur / 4));
    }

    public void DoFallFromSkyEffect()
    {
        // The ball lands where it stands at the time of the call, so put it in its place first.
        float restingY = Object.LocalPosition.Y;
        // Each ball draws its own fall time, between 0.85 and 1 second, and its own bounce, so
        // that balls dropped together do not land in step.
        float seconds = Maths.Lerp(ShortestFallSeconds, LongestFallSeconds, Chance.Cosmetic.NextSingle());
        float elasticity = Maths.Lerp(LeastBounceElasticity, 1, Chance.Cosmetic.NextSingle());
        // Moved up at once, before the first frame of the fall, by a screen's height above the
        // level noted in Init.
        Object.LocalPosition = Object.LocalPosition.WithY(originalLocalY + GameTools.extendedScreenHeight);
        fallSequence = Tween.Sequence()
            .Append(Object.LocalMoveYTo(restingY, seconds).Eased(Ease.InSine))
            .Append(Object.PunchPosition(Vector3.UnitY, BounceSeconds, 1, elasticity));
    }

    public void AdventureInit() => AdventureInit(Object.Position);

    /// <summary>
    /// Notes the world position to which AdventureReturnHome goes back, so it has to be called
    /// before that.
    /// </summary>
    public void AdventureInit(Vector3 pos) => originalPos = pos;

    /// <summary>
    /// Sets the exact position at the end, so that it does not depend on where the last step of the
    /// motion left the ball.
    /// </summary>
    public void AdventureReturnHome(float dur) => Object.MoveTo(originalPos, dur).OnComplete(() => Object.Position = originalPos);

    protected override void OnFrame()
    {
        if (isOpened)
            return;
        // Counts only while the ball is closed, and from the start of one shake to the start of
        // the next: 1.8 seconds less a 0.45 second shake leaves 1.35 seconds of rest by default.
        shakeTimer += Clock.DeltaTime;
        if (shakeTimer < shakeDelay)
            return;
        // Subtracts instead of resetting to zero, which keeps the rhythm even: a frame that
        // reaches 1.83 carries 0.03 into the next wait.
        shakeTimer -= shakeDelay;
        RestartShakeEffect();
    }
}
