/// <summary>A command that does nothing and that no signal is bound to.</summary>
public sealed class EnableAvailableSlotCmd : Command
{
    public override void Execute()
    {
    }
}
