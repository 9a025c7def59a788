/*
 * Reverses the shrinking: the creature grows from nothing to full size in an open ball and then
 * returns to the fight. The constructor runs Init for the ball and the puff, Process raises the
 * scale, and BreakOut restores the behaviour, symbols, health bar and group that the catch had
 * interrupted.
 */
namespace game.main;

/// <summary>A creature grows out of its burst ball, and carries on with its next session of symbols.</summary>
public sealed class WildFaint_ScaleUpBehavior : IZorbitBehavior
{
    private readonly float duration = GameTools.levelDesignData.GetIntoZbballDuration;
    private SceneObject openZorbball = null!;
    private float countdown;

    public WildFaint_ScaleUpBehavior(Entity entity) => Init(entity);

    public void Init(Entity entity)
    {
        countdown = duration;
        openZorbball = Zorbball.OpenAt(entity);
        Zorbball.ShowEffect(BattleTemplates.BallPuff, entity);
    }

    public void Process(Entity entity, float deltaTime)
    {
        countdown = MathF.Max(countdown - deltaTime, 0);
        // Halfway through the countdown the scale is 0.5; the clamp above makes it end at exactly
        // 1.
        entity.GetComponent<MediatorComponent>().SetScale(new Vector3(1 - countdown / duration));
        if (countdown <= 0)
            BreakOut(entity);
    }

    private void BreakOut(Entity entity)
    {
        Zorbball.GiveBack(openZorbball);
        entity.SetBehavior(entity.GetComponent<BehaviorComponent>().defaultBehavior);

        HealthComponent health = entity.GetComponent<HealthComponent>();
        // Must precede InitHealthBar, which is given the new list of symbols.
        health.GenerateGestureList();
        entity.GetComponent<MediatorComponent>()
            .InitHealthBar(health.curGestureList, health.GetLives(), FlatHealthBarManager.SameCreature);
        entity.Group = GameTools.WildGroup;
        // Comes last, so listeners find the creature fully back in play. The payload carries no
        // damage, only the creature.
        Service.Get<GameEventCenter>().Trigger(GameEventType.OnMonsterGetOutOfBall, new DamageInfo(entity));
    }
}
