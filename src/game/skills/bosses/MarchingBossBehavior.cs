/// <summary>A boss that plods down to the ground, and is thrown back a little each time it breaks out of its ball.</summary>
public abstract class MarchingBossBehavior : BossSkillBehavior
{
    private const float MarchSpeed = 1.5f;
    private const float pushbackDuration = 0.3f;

    private readonly float pushbackDistance;

    protected MarchingBossBehavior(Entity self, SkillParams skillParams, float pushbackDistance) : base(self, skillParams)
    {
        this.pushbackDistance = pushbackDistance;
        self.GetComponent<MoveComponent>().speed = MarchSpeed;
        subBehavior = new WildDefaultBehavior();
        Listen(GameEventType.OnMonsterGetOutOfBall, OnGetOutOfZorbBall);
    }

    private void OnGetOutOfZorbBall(DamageInfo info)
    {
        if (info.target == self)
            Statuses.PushBack(self, self, pushbackDistance, pushbackDuration);
    }
}
