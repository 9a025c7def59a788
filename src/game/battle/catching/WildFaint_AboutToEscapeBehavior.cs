/*
 * Plays the wobbling of a shut ball and then lets the creature out. Init builds the tween sequence
 * and takes its length as the countdown; Process waits that long, returns the ball to the pool and
 * hands over to WildFaint_ScaleUpBehavior. The maker must call Init itself, since otherwise the
 * countdown is 0 and the first Process ends the wobble before it begins.
 */
namespace game.main;

/// <summary>The shut ball wobbles twice before a creature with sessions left breaks out.</summary>
public sealed class WildFaint_AboutToEscapeBehavior(SceneObject closeZorbball) : IZorbitBehavior
{
    /// <summary>The seconds that the ball takes from upright to one side.</summary>
    private const float swingModuleDur = 0.07f;
    private const float FirstLean = 25;
    private const float SecondLean = 20;
    private const float LeanSpread = 10;
    private const float RestBetween = 0.3f;
    private const float RestAfter = 0.1f;

    private float countdown;

    public void Init(Entity entity)
    {
        Sequence wobbles = Tween.Sequence().OwnedBy(closeZorbball);
        AppendWobble(wobbles, FirstLean).AppendInterval(RestBetween);
        AppendWobble(wobbles, SecondLean).AppendInterval(RestAfter);
        // Each wobble lasts 0.07 + 0.14 + 0.07 = 0.28 seconds, so with the rests of 0.3 and 0.1
        // the total is 0.96.
        countdown = wobbles.Duration;
    }

    public void Process(Entity entity, float deltaTime)
    {
        countdown -= deltaTime;
        if (countdown > 0)
            return;

        Zorbball.GiveBack(closeZorbball);
        entity.SetBehavior(new WildFaint_ScaleUpBehavior(entity));
    }

    /// <summary>
    /// Leans one way, then the other, then returns upright. The middle turn covers about twice the
    /// angle, hence twice the time. A least lean of 25 gives 25 to 35 degrees, drawn separately for
    /// each side.
    /// </summary>
    private Sequence AppendWobble(Sequence wobbles, float leastLean) => wobbles
        .Append(closeZorbball.RotateTo(leastLean + Chance.Range(0, LeanSpread), swingModuleDur))
        .Append(closeZorbball.RotateTo(-leastLean - Chance.Range(0, LeanSpread), 2 * swingModuleDur))
        .Append(closeZorbball.RotateTo(0, swingModuleDur));
}
