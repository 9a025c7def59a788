/// <summary>Now and then lets a fish leap out of the water in an arc.</summary>
public sealed class LeapingFish : SceneComponent
{
    private const float HalfLeap = 0.45f;
    private const float LeapHeight = 0.75f;
    private const float LeapSeconds = 0.85f;
    private const float TakeOffAngle = 65;
    private const float SplashScale = 0.36f;
    private const float SplashSeconds = 0.18f;
    private const float RestSeconds = 5.5f;

    public required SceneObject fish;
    public required SceneObject splash;
    public float firstDelay;

    /// <summary>
    /// Starts the routine from the top, so firstDelay is waited out again after each enabling;
    /// different delays keep several fish from leaping together.
    /// </summary>
    protected override void OnEnabled() => StartRoutine(Live());

    private IEnumerator<Wait> Live()
    {
        yield return Wait.Seconds(firstDelay);
        while (true)
        {
            Splash(-HalfLeap);
            fish.SetActive(true);
            // Linear, because Fly already shapes the arc; easing would distort its timing. The
            // wait below uses the same duration, so the fish is hidden just as it dives.
            Tween.Value(-1, 1, LeapSeconds, Fly).Eased(Ease.Linear).OwnedBy(fish);
            yield return Wait.Seconds(LeapSeconds);
            fish.SetActive(false);
            Splash(HalfLeap);
            yield return Wait.Seconds(RestSeconds);
        }
    }

    /// <summary>From -1 as it leaves the water to 1 as it dives.</summary>
    private void Fly(float along)
    {
        // A parabola: at -1 the fish is at x -0.45 and height 0, at 0 it peaks at 0.75, and at 1
        // it is back at height 0. The angle runs from 65 through 0 to -65, so the nose follows the
        // path.
        fish.LocalPosition = new Vector3(HalfLeap * along, LeapHeight * (1 - along * along), 0);
        fish.LocalRotation = -TakeOffAngle * along;
    }

    /// <summary>
    /// One splash object serves both ends of the leap. It swells and shrinks in 2 × 0.18 = 0.36
    /// seconds, well within the 0.85 of the leap, so it is free again for the dive.
    /// </summary>
    private void Splash(float x)
    {
        splash.LocalPosition = Vector3.UnitX * x;
        splash.ScaleTo(SplashScale, SplashSeconds).Yoyo(2);
    }
}
