/// <summary>A timer that runs up to a duration and back down to zero, over and over.</summary>
public struct PingPong(float countdown, bool isRising)
{
    /// <summary>Moves on, and tells how far up it is, from 0 to 1.</summary>
    public float Advance(float seconds, float duration)
    {
        countdown = Math.Clamp(countdown + (isRising ? seconds : -seconds), 0, duration);
        if (countdown == (isRising ? duration : 0))
            isRising = !isRising;
        return Maths.InverseLerp(0, duration, countdown);
    }
}
