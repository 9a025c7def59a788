namespace Zorbit.Playtest;

/// <summary>A named picture: <paramref name="Stage"/> takes a fresh, unlaunched game to the moment to be shown.</summary>
public sealed record Shot(string Name, Action<GameDriver> Stage)
{
    public static IEnumerable<Shot> All => Discovery.AllOf<IGallery>().SelectMany(gallery => gallery.Shots);
}
