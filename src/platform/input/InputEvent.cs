namespace Zorbit.Platform;

/// <summary>Something that the player did, as the host reports it. Positions are reference pixels, y up.</summary>
public abstract record InputEvent
{
    public sealed record Move(Vector2 Position) : InputEvent;

    public sealed record Button(Vector2 Position, bool IsDown) : InputEvent;

    /// <summary>Positive notches are away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>Typed or pasted characters; a backspace is '\b'.</summary>
    public sealed record Typed(string Text) : InputEvent;

    public sealed record Back : InputEvent;

    public sealed record Focus(bool HasFocus) : InputEvent;
}
