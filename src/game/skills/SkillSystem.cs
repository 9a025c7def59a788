namespace game.main.system;

/// <summary>Steps the battle's skills, statuses and items, the newest first.</summary>
public sealed class SkillSystem : EntitySystemWithTime
{
    private readonly List<ISkillRoutine> subscribers = [];
    private readonly List<ISkillRoutine> walk = [];

    public SkillSystem() : base(subscribeSimTime: true)
    {
        Service.Unset<SkillSystem>();
        Service.Set(this);
    }

    public IReadOnlyList<ISkillRoutine> Routines => subscribers;

    public void RegisterSimTimeObserver(ISkillRoutine s) => subscribers.Add(s);

    public void UnregisterSimTimeObserver(ISkillRoutine s) => subscribers.Remove(s);

    public override void Process(float deltaTime)
    {
        // The walk takes the routines of the step's start, each once: one may end others, earlier or later in the list,
        // and those it ends before their turn are passed by. Routines made meanwhile wait for the next step.
        walk.Clear();
        walk.AddRange(subscribers);
        for (int i = walk.Count - 1; i >= 0; i--)
        {
            if (walk[i].IsActive)
                walk[i].OnSimTime(deltaTime);
        }
        walk.Clear();
    }

    public void UnregisterAll()
    {
        subscribers.SwitchOff();
        subscribers.Clear();
    }

    public override void UnloadContent()
    {
        UnregisterAll();
        base.UnloadContent();
    }
}
