using System.Globalization;

/// <summary>Where a host starts the game: the one reset of process-wide state, and the list of scenes and templates.</summary>
public static class ZorbitGame
{
    public const string Title = "Zorbit";
    public const string Version = "1.0.0";

#if DEBUG
    public const bool IsDebugBuild = true;
#else
    public const bool IsDebugBuild = false;
#endif

    /// <summary>Readies the game, which then begins with the next <see cref="Engine.RunFrame"/>.</summary>
    public static void Start(EngineHost host)
    {
        Reset(host);
        // Read before the first frame, where a fault would only be logged: a wrong table must stop the game.
        Service.Set(GameContent.LoadChecked(ContentFolder.Root));
        Scenes.Load(SceneNames.Loading);
    }

    /// <summary>Forgets everything of an earlier run in this process, and leaves an empty scene.</summary>
    public static void Reset(EngineHost host)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Engine.Reset(host);
        Service.Reset();
        ComponentTypeManager.Reset();
        ObjectPool.Reset();
        OpenPopups.Reset();
        GameTools.Reset();
        UnopenedRewards.Reset();
        EngineUtils.StaticReset();
        RichText.InlineSprites = Theme.InlineSprites;
        RegisterScenes();
        RegisterTemplates();
    }

    private static void RegisterScenes()
    {
        Scenes.Register(SceneNames.Loading, LoadingSceneLayout.Build);
        Scenes.Register(SceneNames.Home, HomeSceneLayout.Build);
        Scenes.Register(SceneNames.Tutorial, TutorialSceneLayout.Build);
        Scenes.Register(SceneNames.Play, PlaySceneLayout.Build);
        Scenes.Register(SceneNames.Duel, TournamentSceneLayout.Build);
    }

    private static void RegisterTemplates()
    {
        BattleTemplates.Register();
        BossTemplates.Register();
        ItemTemplates.Register();
        SkillTemplates.Register();
        UiTemplates.Register();
        ShopTemplates.Register();
        HomeTemplates.Register();
        ChallengeTemplates.Register();
        CreaturePopupTemplates.Register();
        RewardTemplates.Register();
        RunPopupTemplates.Register();
        TournamentTemplates.Register();
    }
}
