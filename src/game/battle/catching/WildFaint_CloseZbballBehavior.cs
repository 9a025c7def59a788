/*
 * Shuts a ball over a shrunken creature and, after a moment, decides between escape and catch. The
 * constructor runs Init, which spawns the ball and starts the countdown. Process then either hands
 * the ball to WildFaint_AboutToEscapeBehavior or calls Catch, whose tween sequence carries the
 * rest: shake, gem, flight to the slot, and the final count and removal.
 */
namespace game.main;

/// <summary>The ball snaps shut: a creature with no session left is caught, and flies to the ball slot.</summary>
public sealed class WildFaint_CloseZbballBehavior : IZorbitBehavior
{
    private const float ShutSeconds = 0.1f;
    private const float ShakeSeconds = 0.25f;
    private const float ShakeDegrees = 50;
    private const float FlightSeconds = 0.25f;
    private const float ScaleInSlot = 0.6f;
    private const float GemSpread = 0.5f;

    private static readonly Vector3 GemEffectOffset = new(0, 0, -5);
    private static readonly Vector3 Squash = new(0.3f, -0.25f, 0);

    /// <summary>
    /// Carried along from the hit that began the catch, to be the payload of OnMonsterDefeated.
    /// </summary>
    private readonly DamageInfo damageInfo;
    private SceneObject closeZorbball = null!;
    private float countdown;

    public WildFaint_CloseZbballBehavior(Entity entity, DamageInfo damageInfo)
    {
        this.damageInfo = damageInfo;
        Init(entity);
    }

    /// <summary>
    /// Already called by the constructor; another call would spawn a second ball and lose hold of
    /// the first.
    /// </summary>
    public void Init(Entity entity)
    {
        // Shorter than the ball's squash of 0.25 seconds, so the outcome is decided while that is
        // still playing.
        countdown = ShutSeconds;
        closeZorbball = Zorbball.CloseAt(entity);
        closeZorbball.PunchScale(Squash, ShakeSeconds);
    }

    public void Process(Entity entity, float deltaTime)
    {
        countdown -= deltaTime;
        if (countdown > 0)
            return;

        Audio.Play("sfx_getin_ball");
        HealthComponent health = entity.GetComponent<HealthComponent>();
        // Either symbols left in this session or a life in reserve lets the creature escape; a
        // catch needs both used up.
        if (health.GetCurSessionHP() > 0 || health.GetLives() > 0)
        {
            var escape = new WildFaint_AboutToEscapeBehavior(closeZorbball);
            entity.SetBehavior(escape);
            // The behaviour system does not call Init, so it is called here to start the wobble.
            // The ball now belongs to the escape, which gives it back.
            escape.Init(entity);
        }
        else
        {
            Catch(entity);
        }
    }

    private static void PayGem(Entity entity)
    {
        // The player may have left the battle while the ball shook.
        if (entity.FindComponent<WildComponent>() is { hasGem: true })
            Zorbball.PayGems(entity.Position() + GemEffectOffset, quantity: 1, flyingQuantity: 1, GemSpread);
    }

    private void Catch(Entity entity)
    {
        // With the countdown spent, another Process would start a second catch, so the creature is
        // left without a behaviour while the tweens finish.
        entity.SetBehavior(null);
        Zorbball.ShowEffect(BattleTemplates.CatchStars, entity);
        // The shake takes 0.25 seconds and the flight, with its shrinking to 0.6, another 0.25, so
        // the catch counts after about half a second.
        Tween.Sequence()
            .Append(closeZorbball.ShakeRotation(ShakeDegrees, ShakeSeconds))
            .AppendCallback(() => PayGem(entity))
            .Append(closeZorbball.MoveTo(Service.Get<PlaySceneInit>().zorbballPos, FlightSeconds))
            .Join(closeZorbball.ScaleTo(ScaleInSlot, FlightSeconds))
            .AppendCallback(() => CountAsCaught(entity));
    }

    private void CountAsCaught(Entity entity)
    {
        Audio.Play("sfx_catch");
        // Triggered before the creature is removed, so listeners can still read it.
        Service.Get<GameEventCenter>().Trigger(GameEventType.OnMonsterDefeated, damageInfo);
        closeZorbball.Recycle();
        GameTools.RemoveZorbit(entity);
    }
}
