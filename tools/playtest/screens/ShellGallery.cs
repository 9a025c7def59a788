namespace Zorbit.Playtest;

/// <summary>The loading screen, part of the way through.</summary>
public sealed class ShellGallery : IGallery
{
    public IEnumerable<Shot> Shots => [new("loading", game => game.Launch().Wait(0.65f))];
}
