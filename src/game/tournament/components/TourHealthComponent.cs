/// <summary>A duellist's hit points and shield, into which accepted damage runs down over half a second.</summary>
public sealed class TourHealthComponent : IComponent
{
    private const float RunDownDelay = 0.3f;
    private const float RunDownSeconds = 0.5f;

    /// <summary>The hits recorded since the damage system last ran.</summary>
    public readonly List<TourDamageInfo> damageList = [];
    public bool shieldPowerChanged;

    private int totalHp;
    private int curHp;
    private int shieldPower;
    private float processingTimeLeft;
    private float transferTime;
    private float delayProcessingDamage;

    public TourHealthComponent(int totalHp) => Init(totalHp, totalHp);

    /// <summary>Accepted, and not yet taken off.</summary>
    public int processingDamage { get; private set; }

    public bool IsShieldFull => shieldPower >= totalHp;

    /// <summary>The accepted damage is being taken off, past the pause that follows a first hit.</summary>
    public bool IsRunningDown => processingDamage > 0 && delayProcessingDamage <= 0;

    public void Init(int totalHp, int curHp)
    {
        (this.totalHp, this.curHp) = (totalHp, curHp);
        processingDamage = shieldPower = 0;
        processingTimeLeft = transferTime = 0;
        damageList.Clear();
        shieldPowerChanged = true;
    }

    /// <summary>The hit points and shield that will be left once the accepted damage has run down.</summary>
    public int GetFinalHp() => curHp <= 0 ? 0 : Math.Max(curHp + shieldPower - processingDamage, 0);

    /// <summary>What the creature takes off the field with it: a shield never turns into hit points.</summary>
    public int GetHpWithoutShield() => Math.Min(GetFinalHp(), curHp);

    public int GetShieldPower() => shieldPower;

    public int GetCurHP() => curHp;

    public int GetTotalHP() => totalHp;

    public void AddShieldPower(int power)
    {
        shieldPowerChanged = true;
        shieldPower = Math.Min(totalHp, shieldPower + power);
    }

    public void AddDamage(TourDamageInfo info) => damageList.Add(info);

    public void AddProcessingDamage(int damage)
    {
        if (processingDamage <= 0)
            delayProcessingDamage = RunDownDelay;
        if (GetFinalHp() <= 0)
            return;

        processingDamage += damage;
        (processingTimeLeft, transferTime) = (RunDownSeconds, 0);
    }

    public void ProcessingDamage(float dt)
    {
        if (processingDamage <= 0)
            return;
        if (delayProcessingDamage > 0)
        {
            delayProcessingDamage -= dt;
            return;
        }

        transferTime += dt;
        if (transferTime >= processingTimeLeft)
        {
            ReduceHealth(processingDamage);
            return;
        }

        int step = Math.Min(Maths.RoundToInt(transferTime * processingDamage / processingTimeLeft), processingDamage);
        if (step <= 0)
            return;
        processingTimeLeft -= step * processingTimeLeft / processingDamage;
        transferTime = 0;
        ReduceHealth(step);
    }

    public void ReduceHealth(int damage)
    {
        shieldPowerChanged |= shieldPower > 0;
        int absorbed = Math.Min(shieldPower, damage);
        shieldPower -= absorbed;
        curHp = Math.Max(curHp - (damage - absorbed), 0);
        processingDamage = curHp > 0 ? processingDamage - damage : 0;
    }
}
