using game.main.system;

/// <summary>Anything in a battle that acts over time: it starts as it is made, and is stepped until its time is up.</summary>
public class ISkillRoutine
{
    public delegate void CallbackMethod();

    private readonly List<(float Time, CallbackMethod Method)> callbackMethodList = [];

    /// <summary>The callbacks that have not fired yet.</summary>
    private int callbackCount;
    public readonly SkillParams skillParams;
    protected readonly EntityWorld entityWorld = Service.Get<EntityWorld>();
    private float nextTimer;
    private float skillDuration;
    private bool _isActive = true;

    public ISkillRoutine(SkillParams skillParams)
    {
        this.skillParams = skillParams;
        skillDuration = skillParams.timerEvent.Aggregate(skillParams.duration, MathF.Max);
        Service.Get<SkillSystem>().RegisterSimTimeObserver(this);
    }

    /// <summary>Seconds of simulation time since the start.</summary>
    public float timer { get; private set; }

    /// <summary>Setting it false ends the routine; nothing starts it again.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (value || !_isActive)
                return;

            _isActive = false;
            OnExit();
            Service.Get<SkillSystem>().UnregisterSimTimeObserver(this);
        }
    }

    public void OnSimTime(float deltaTime)
    {
        nextTimer = timer + deltaTime;
        if (callbackCount > 0)
            FireDueCallbacks();

        if (!IsActive || timer >= skillDuration)
        {
            IsActive = false;
            return;
        }

        OnUpdate(deltaTime);
        timer = nextTimer;
    }

    /// <summary>Schedules a step at one of the entry's timer events.</summary>
    public void AddCallbackMethod(int slot, CallbackMethod method) => AddCallbackMethod(method, skillParams.timerEvent[slot]);

    /// <summary>Schedules a step so long after the start; the routine then lasts at least that long.</summary>
    public void AddCallbackMethod(CallbackMethod method, float delay)
    {
        callbackMethodList.Add((delay, method));
        callbackCount++;
        skillDuration = MathF.Max(skillDuration, delay);
    }

    public void SetSkillDuration(float duration) => skillDuration = duration;

    public float GetSkillDuration() => skillDuration;

    public void Lengthen(float seconds) => skillDuration += seconds;

    protected virtual void OnUpdate(float dt)
    {
    }

    protected virtual void OnExit()
    {
    }

    private void FireDueCallbacks()
    {
        for (int i = callbackMethodList.Count - 1; i >= 0 && IsActive; i--)
        {
            (float time, CallbackMethod method) = callbackMethodList[i];
            if (time < timer || time >= nextTimer)
                continue;

            callbackCount--;
            method();
        }
    }
}
