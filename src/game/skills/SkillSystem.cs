namespace game.main.system;

/// <summary>Steps the battle's skills, statuses and items, the newest first.</summary>
public sealed class SkillSystem : EntitySystemWithTime
{
    private readonly List<ISkillRoutine> subscribers = [];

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
        // One routine may end several others, and so shorten the list past the walk.
        for (int i = subscribers.Count - 1; i >= 0; i = Math.Min(i, subscribers.Count) - 1)
            subscribers[i].OnSimTime(deltaTime);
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
