/// <summary>Splash: its caster jumps for joy, and that is all.</summary>
public sealed class Skill51 : ActiveSkillRoutine
{
    public Skill51(ActiveSkillData data) : base(data)
    {
        SceneObject sprite = self.GetComponent<MediatorComponent>().GetCharacterObject();
        sprite.JumpTo(sprite.Position, jumpPower, numOfJump, jumpDuration);
        AddCallbackMethod(slot: 0, CallbackCreateEffect);
        Audio.Play("SFX_WaterMagic_01");
    }

    private float jumpPower => EntryValue(0);
    private int numOfJump => (int)EntryValue(1);
    private float jumpDuration => EntryValue(2);

    private void CallbackCreateEffect() => ShowOnSelf(Effect(0));
}
