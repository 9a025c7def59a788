/*
 * Shrinks a beaten creature to nothing inside an open ball. The constructor runs Init, which takes
 * the creature out of play and spawns the ball; Process scales it down each step, then swaps the
 * behaviour for WildFaint_CloseZbballBehavior, passing the damage on.
 */
namespace game.main;

/// <summary>A creature whose symbols have run out shrinks into an open ball.</summary>
public sealed class WildFaint_ScaleDownBehavior : IZorbitBehavior
{
    private readonly float duration = GameTools.levelDesignData.GetIntoZbballDuration;
    private readonly DamageInfo damageInfo;
    private SceneObject openZorbball = null!;
    private float countdown;

    public WildFaint_ScaleDownBehavior(Entity entity, DamageInfo damageInfo)
    {
        this.damageInfo = damageInfo;
        Init(entity);
    }

    public void Init(Entity entity)
    {
        // Comes first so that a creature in mid-hop is back in its place when the ball opens
        // there.
        WildGroundAtk_JumpOut.CallOff(entity);
        openZorbball = Zorbball.OpenAt(entity);
        entity.LeaveWildGroup();
        entity.GetComponent<MediatorComponent>().DisableHealthBar();
        countdown = duration;
    }

    public void Process(Entity entity, float deltaTime)
    {
        // Stopped at 0 so that a long last step cannot make the scale negative.
        countdown = MathF.Max(countdown - deltaTime, 0);
        entity.GetComponent<MediatorComponent>().SetScale(new Vector3(countdown / duration));
        if (countdown > 0)
            return;

        Zorbball.GiveBack(openZorbball);
        entity.SetBehavior(new WildFaint_CloseZbballBehavior(entity, damageInfo));
    }
}
