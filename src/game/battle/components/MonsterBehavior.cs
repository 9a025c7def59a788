/// <summary>Makes a wild creature's sprite rock from side to side, and flinch when it is hit.</summary>
public sealed class MonsterBehavior : SceneComponent
{
    private const float originalDuration = 0.3f;
    private const float whiteDamageDur = 0.25f;
    private const float LeastSwing = 2.5f;
    private const float WidestSwing = 5;
    private const float FlinchHeight = 0.7f;

    /// <summary>The seconds of a swing from one side to the other.</summary>
    private float duration = originalDuration;
    private float minRotate;
    private float maxRotate;
    private float timer;
    private float whiteDamageCountdown;

    public bool isFreeze { get; private set; }

    private SpriteView monsterMaterial => field ??= Object.Get<SpriteView>();

    public void Init()
    {
        monsterMaterial.Tint = Color.Black;
        whiteDamageCountdown = 0;
        maxRotate = Chance.Range(LeastSwing, WidestSwing);
        minRotate = -maxRotate;
        isFreeze = false;
        duration = originalDuration;
        timer = Chance.Range(0, duration);
    }

    public void SetFreeze(bool isFreeze) => this.isFreeze = isFreeze;

    /// <summary>A slowed creature rocks more slowly, and carries on from where it is in its swing.</summary>
    public void SetSpeed(float speedMultiplier)
    {
        float progress = Maths.InverseLerp(0, duration, timer);
        duration = (2 - speedMultiplier) * originalDuration;
        timer = progress * duration;
    }

    public void SetDamageEffect()
    {
        monsterMaterial.Tint = Color.White;
        Object.PunchPosition(new Vector3(0, FlinchHeight, 0), whiteDamageDur);
        whiteDamageCountdown = whiteDamageDur;
    }

    public void Stop()
    {
        isFreeze = true;
        Object.Rotation = 0;
    }

    protected override void OnFrame()
    {
        if (whiteDamageCountdown > 0 && (whiteDamageCountdown -= Clock.DeltaTime) <= 0)
            monsterMaterial.Tint = Color.Black;
        if (!isFreeze)
            Swing();
    }

    protected override void OnDestroyed() => Stop();

    private void Swing()
    {
        timer += Clock.DeltaTime;
        if (timer > duration)
        {
            timer -= duration;
            (minRotate, maxRotate) = (maxRotate, minRotate);
        }

        Object.Rotation = Maths.Lerp(minRotate, maxRotate, Maths.InverseLerp(0, duration, timer));
    }
}
