namespace Zorbit.Platform;

/// <summary>
/// Slides its content under a drag or the wheel. The content's local position is the only state, so others may move or tween it.
/// </summary>
public sealed class ScrollArea(SceneObject content, ScrollAxis axis, float visibleLength) : SceneComponent
{
    private const float OverscrollResistance = 0.35f;
    private const float GlideFriction = 4.5f;
    private const float SpringBack = 14;
    private const float RestingSpeed = 0.6f;
    private const float SpeedPerWheelNotch = 9;
    private const float SpeedSmoothing = 0.4f;

    /// <summary>Nearer than this to its resting place, a list is there.</summary>
    private const float Settled = 0.002f;

    private readonly Vector3 origin = content.LocalPosition;
    private bool isGrabbed;
    private float grabbedOffset;
    private float grabbedAt;
    private float speed;

    public event Action? ScrollStarted;

    /// <summary>The drag is over and its glide has died down.</summary>
    public event Action? ScrollStopped;

    public SceneObject Content { get; } = content;

    public ScrollAxis Axis { get; } = axis;

    public float VisibleLength { get; set; } = visibleLength;

    public float ContentLength { get; set; }

    /// <summary>
    /// When above zero, the list comes to rest only at multiples of this, such as a row of cards whose whole rows fill the
    /// window, so that no row is left hanging across an edge.
    /// </summary>
    public float RestingStep { get; init; }

    /// <summary>When false, only <see cref="Press"/>, <see cref="Drag"/> and <see cref="Release"/> move it: no gliding.</summary>
    public bool FollowsPointer { get; init; } = true;

    /// <summary>Being dragged or gliding.</summary>
    public bool IsSwiping { get; private set; }

    public float MaxOffset => MathF.Max(0, ContentLength - VisibleLength);

    /// <summary>How far it is scrolled from the start, where the content stood when the area was made.</summary>
    public float Offset
    {
        get => Vector3.Dot(Content.LocalPosition - origin, Travel);
        set => Content.LocalPosition += Travel * (value - Offset);
    }

    private Vector3 Travel =>
        Axis switch { ScrollAxis.Down => Vector3.UnitY, ScrollAxis.Up => -Vector3.UnitY, _ => -Vector3.UnitX };

    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>How far it stands from the nearest place where it may rest.</summary>
    private float Misplacement =>
        RestingStep > 0 ? Offset - Math.Clamp(MathF.Round(Offset / RestingStep) * RestingStep, 0, MaxOffset) : Overscroll;

    public void Press(Vector2 world)
    {
        Content.KillTweens();
        (isGrabbed, IsSwiping, speed, grabbedOffset, grabbedAt) = (true, true, 0, Offset, Along(world));
        TouchRouter.TakeForScrolling();
        ScrollStarted?.Invoke();
    }

    public void Drag(Vector2 world)
    {
        if (!isGrabbed)
            return;
        float before = Offset;
        Offset = grabbedOffset + Along(world) - grabbedAt;
        Offset -= Overscroll * (1 - OverscrollResistance);
        if (Clock.DeltaTime > 0)
            speed = Maths.Lerp(speed, (Offset - before) / Clock.DeltaTime, SpeedSmoothing);
    }

    public void Release()
    {
        isGrabbed = false;
        if (!FollowsPointer)
            ComeToRest();
    }

    /// <summary>Ends any drag and glide at once, without <see cref="ScrollStopped"/>.</summary>
    public void StopSwipe() => (isGrabbed, IsSwiping, speed) = (false, false, 0);

    protected override void OnDisabled() => StopSwipe();

    protected internal override void OnFrame()
    {
        if (FollowsPointer)
            ReadPointer();
        if (isGrabbed)
            return;
        if (Content.IsTweening())
            StopSwipe();
        else
            Glide();
    }

    private float Along(Vector2 world) => Vector2.Dot(Object.ToLocal(world) ?? default, Travel.XY());

    private bool Owns(TouchItem? item) => item?.Object.IsUnder(Object) == true;

    private void ReadPointer()
    {
        if (isGrabbed && !Input.Held)
            Release();
        else if (isGrabbed)
            Drag(Input.WorldPosition);
        else if (TouchRouter.IsDragging && Owns(TouchRouter.PressedItem))
            Press(Input.WorldPosition);
        else if (Input.WheelNotches != 0 && Owns(TouchRouter.Nearest(Input.WorldPosition)))
            Flick((Axis == ScrollAxis.Up ? 1 : -1) * Input.WheelNotches * SpeedPerWheelNotch);
    }

    private void Flick(float addedSpeed)
    {
        Content.KillTweens();
        speed += addedSpeed;
        if (IsSwiping)
            return;
        IsSwiping = true;
        ScrollStarted?.Invoke();
    }

    private void Glide()
    {
        float friction = Overscroll == 0 ? GlideFriction : 2 * SpringBack;
        speed *= MathF.Exp(-friction * Clock.DeltaTime);
        bool isSlow = MathF.Abs(speed) < RestingSpeed;
        // A list that steps springs to its nearest step once it is slow, as one that went too far springs back inside.
        float pull = isSlow ? Misplacement : Overscroll;
        if (isSlow && MathF.Abs(pull) < Settled)
        {
            if (pull != 0)
                Offset -= pull;
            ComeToRest();
            return;
        }
        float step = speed * Clock.DeltaTime - pull * (1 - MathF.Exp(-SpringBack * Clock.DeltaTime));
        if (step != 0)
            Offset += step;
    }

    private void ComeToRest()
    {
        if (!IsSwiping)
            return;
        StopSwipe();
        ScrollStopped?.Invoke();
    }
}
