/*
 * Checks the static Service registry, which maps a type to one instance. Registration goes by the
 * type argument, inferred or explicit, so a Thing set as Thing is not found as IThing.
 */
namespace Zorbit.Tests;

public sealed class ServiceTests : GameTest
{
    private interface IThing;

    [Fact]
    public void ATypeHoldsOneInstanceUntilItIsUnset()
    {
        var (first, second) = (new Thing(), new Thing());
        Service.Set(first);

        var refusal = Assert.Throws<InvalidOperationException>(() => Service.Set(second));
        Assert.Equal("An instance of this service class has already been set!", refusal.Message);
        Assert.Same(first, Service.Get<Thing>());
        Assert.Null(Service.Find<IThing>());

        Service.Unset<Thing>();
        Service.Set(second);
        Assert.Same(second, Service.Get<Thing>());
    }

    [Fact]
    public void ResetAllCoversTheCallingThreadAndResetCoversEveryThread()
    {
        // The instance set on the other thread stays visible here after that thread ends, so
        // ResetAll can be seen to drop Thing and leave IThing.
        var other = new Thread(() => Service.Set<IThing>(new Thing()));
        other.Start();
        other.Join();
        Service.Set(new Thing());

        Service.ResetAll();
        Assert.Equal((false, true), (Service.IsSet<Thing>(), Service.IsSet<IThing>()));

        Service.Reset();
        Assert.False(Service.IsSet<IThing>());
    }

    private sealed class Thing : IThing;
}
