namespace Zorbit.Tests;

/// <summary>A test with an empty entity world, two component classes and a notebook for its systems.</summary>
public abstract class WorldTest : GameTest
{
    protected EntityWorld World { get; } = new();

    protected List<string> Notes { get; } = [];

    protected Entity Create(params IComponent[] components) => World.LoadEntityState(null, null, components);

    protected T Register<T>(T system, int layer = 0) where T : EntitySystem =>
        World.SystemManager.SetSystem(system, GameLoopType.Update, layer);

    /// <summary>Updates the world after so much wall-clock time, and returns what the systems noted meanwhile.</summary>
    protected string Update(int milliseconds = 0)
    {
        Notes.Clear();
        World.Update(TimeSpan.FromMilliseconds(milliseconds).Ticks);
        return string.Join(" ", Notes);
    }

    protected sealed class Legs : IComponent;

    protected sealed class Wings : IComponent;

    protected sealed class EveryStep(Action<float> run) : EntitySystemWithTime(subscribeSimTime: true)
    {
        public override void Process(float deltaTime) => run(deltaTime);
    }
}
