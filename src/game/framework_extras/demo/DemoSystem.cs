namespace Orvel.Demo;

/// <summary>Greets in the log every few seconds of simulation time.</summary>
public sealed class DemoSystem() : EntitySystemWithTime(subscribeSimTime: true)
{
    private const float FirstGreetingDelay = 0.1f;
    private const float GreetingInterval = 3f;

    private float countdown = FirstGreetingDelay;

    public override void Process(float deltaTime)
    {
        countdown -= deltaTime;
        if (countdown >= 0)
            return;
        countdown = GreetingInterval;
        Log.Info("hello from ostrel system");
    }
}
