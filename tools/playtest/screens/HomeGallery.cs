namespace Zorbit.Playtest;

/// <summary>The home screen's own pages and their popups.</summary>
public sealed class HomeGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("home", game => game.ReachHome().Wait(1.3f)),
        new("home-settings", game => game.ReachHome().GoToTab(SceneTabToId.SettingTab)),
        new("home-breeding", game => game.ReachHome().GoToTab(SceneTabToId.BreedTab).Wait(2)),
    ];
}
