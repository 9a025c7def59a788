/// <summary>The candy panel: candies jump onto a creature's icon, which pulses while its counter rolls up.</summary>
public sealed class MonsterIncrementEffect : SceneComponent
{
    private const int PooledFlyers = 2;
    private const float SparkleLead = 2;

    private static readonly Vector3 LandingPulse = new(1.07f, 1.07f, 1);

    public required ZbtIconManager icon;
    public required FlyingMonsterManager flyingMonster;
    public required SceneObject landingPos;
    public TextView? nameText;
    public float pendingDur = 0.2f;
    public float flyingDur = 0.5f;
    public float incrementDur = 0.3f;
    public float minJumpPower = 2;
    public float maxJumpPower = 3.5f;

    /// <summary>Runs when the counter has come to rest on the stored count, so that other numbers may follow it.</summary>
    public Action? countShown;

    private Vector3 flyingItemScale;
    private Vector3 originalScale;
    private Vector3 insideScreenPos;
    private Vector3 outsideScreenPos;
    private SkillConfigData skillData = null!;
    private bool isIncreasing;
    private float curCandy;
    private float startCandy;
    private int finalCandy;
    private float timer;
    private float duration;

    public void Init(int zbtId)
    {
        isIncreasing = false;
        UpdateMonsterData(zbtId, false);
    }

    public void UpdateMonsterData(int zbtId, bool updateZbtIcon)
    {
        var database = Service.Get<DatabaseCenter>();
        skillData = database.GetSkillData(zbtId, GameTools.GetZorbitCurLevel(zbtId));
        if (!updateZbtIcon)
            return;
        // A count still rolling for the last creature must not end on this one's icon.
        isIncreasing &= icon.zbtId == zbtId;
        icon.TurnOffAllComponent();
        icon.TurnOnZorbitIcon(zbtId);
        icon.TurnOnLevel(zbtId);
        icon.TurnOnCandy(zbtId, true);
        icon.TurnOnNewNoti(GameTools.GetZorbitCurNumOfCandies(zbtId) == 0);
        nameText?.Text = database.monsterDataDictionary[zbtId].Displayname;
    }

    public void InitInAndOutPos(float screenHeight, Vector3 outsideDirection) =>
        (insideScreenPos, outsideScreenPos) = (Object.Position, Object.Position + outsideDirection * screenHeight);

    public void SetStayInsideScreen() => Object.Position = insideScreenPos;

    public void SetStayOutsideScreen() => Object.Position = outsideScreenPos;

    public void SetMonsterIncrementFlyIn(float dur) => Object.MoveTo(insideScreenPos, dur);

    public void SetMonsterIncrementFlyOut(float dur)
    {
        Object.MoveTo(outsideScreenPos, dur);
        StopRolling();
        ShowStoredCandies();
    }

    public void OnClosePopup()
    {
        StopRolling();
        ShowStoredCandies();
    }

    /// <summary>With <paramref name="databaseUpdated"/>, the candies are stored by the time that they land.</summary>
    public FlyingMonsterManager CreateFlyingObject(
        Vector3 spawnPos, int monsterQuantityAdded, bool enableQuantityText, bool databaseUpdated)
    {
        var flyer = ObjectPool.Spawn(flyingMonster.Object, flyingMonster.Object.Parent).Get<FlyingMonsterManager>();
        flyer.SetActive(true);
        (flyer.Object.Position, flyer.Object.LocalScale) = (spawnPos, flyingItemScale);
        flyer.Init(skillData.Monsterid);
        if (enableQuantityText)
            flyer.TurnOnNumber(monsterQuantityAdded);
        else
            flyer.TurnOffNumber();

        float height = Maths.Lerp(minJumpPower, maxJumpPower, Chance.Cosmetic.NextSingle());
        flyer.flySequence = Tween.Sequence()
            .AppendInterval(pendingDur)
            .Append(flyer.Object.JumpTo(landingPos.Position, height, 1, flyingDur))
            .AppendCallback(() => SetIncrement(monsterQuantityAdded, incrementDur, LandingPulse, databaseUpdated))
            .OnComplete(() => Land(flyer));
        return flyer;
    }

    public void SetIncrement(int addedAmount, float duration, Vector3 scaleUpTarget, bool databaseUpdated)
    {
        Tween.Sequence()
            .Append(icon.Object.ScaleTo(originalScale * scaleUpTarget.WithZ(1), duration / 2))
            .Append(icon.Object.ScaleTo(originalScale, duration / 2));

        int stored = GameTools.GetZorbitCurNumOfCandies(icon.zbtId);
        if (!isIncreasing)
            curCandy = finalCandy = databaseUpdated ? stored - addedAmount : stored;
        // The stored count may already hold candies that are still in the air.
        finalCandy = databaseUpdated ? stored : finalCandy + addedAmount;
        (startCandy, timer, this.duration, isIncreasing) = (curCandy, 0, duration, true);
    }

    /// <summary>A popup may use the panel in the very frame in which it spawns it.</summary>
    protected override void OnCreated() =>
        (originalScale, flyingItemScale) = (Object.LocalScale, flyingMonster.Object.LocalScale);

    protected override void OnStarted() => ObjectPool.CreatePool(flyingMonster.Object, PooledFlyers);

    protected override void OnFrame()
    {
        if (!isIncreasing)
            return;
        timer += Clock.DeltaTime;
        if (timer >= duration)
        {
            StopRolling();
            icon.UpdateCandy(true, finalCandy);
            countShown?.Invoke();
            return;
        }
        curCandy = Maths.Lerp(startCandy, finalCandy, timer / duration);
        icon.candyBar.RadialFill = curCandy / skillData.Candytoup;
        icon.candyText.Text = $"{(int)curCandy}/{skillData.Candytoup}";
    }

    private void StopRolling() => (isIncreasing, Object.LocalScale) = (false, originalScale);

    /// <summary>
    /// The panel leaves with the count that the collection shows: what was on its way to it has been granted by then,
    /// though its count was still rolling or its candy still in the air.
    /// </summary>
    private void ShowStoredCandies()
    {
        if (icon.zbtId != ZbtIconManager.NoCreature)
            icon.UpdateCandy(true);
    }

    private void Land(FlyingMonsterManager flyer)
    {
        flyer.Object.Recycle();
        Audio.Play("sfx_rightGes");
        ObjectPool.Spawn(GameTools.levelDesignData.SkillButtonRecoverEffect, landingPos.Position - Vector3.UnitZ * SparkleLead);
    }
}
