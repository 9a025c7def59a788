/// <summary>Blinks the area that a skill is about to hit.</summary>
public sealed class WarningZoneEffect : SceneComponent
{
    public required float switchDelay;
    public required SceneObject zone;

    private float countdown;

    protected override void OnFrame()
    {
        countdown -= Clock.DeltaTime;
        if (countdown >= 0)
            return;

        countdown = switchDelay;
        zone.SetActive(!zone.IsActive);
    }
}
