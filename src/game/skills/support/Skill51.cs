/// <summary>Splash: its caster jumps for joy, and that is all.</summary>
public sealed class Skill51 : ActiveSkillRoutine
{
    public Skill51(ActiveSkillData data) : base(data)
    {
        mediator.GetCharacterObject().LocalJumpTo(originLocalPos, jumpPower, numOfJump, jumpDuration);
        AddCallbackMethod(slot: 0, CallbackCreateEffect);
        Audio.Play("SFX_WaterMagic_01");
    }

    private MediatorComponent mediator => self.GetComponent<MediatorComponent>();

    /// <summary>The member's own spot, not where it is now: an item can ready the button in mid-air.</summary>
    private Vector3 originLocalPos => mediator.memberObject!.originalMonsterLocalPos;

    private float jumpPower => EntryValue(0);
    private int numOfJump => (int)EntryValue(1);
    private float jumpDuration => EntryValue(2);

    private void CallbackCreateEffect() => ShowOnSelf(Effect(0));
}
