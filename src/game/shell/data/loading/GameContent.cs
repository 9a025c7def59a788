/// <summary>All the tables, the level design, the strokes and the other files, as read from one content folder.</summary>
public sealed class GameContent(string folder)
{
    // The first frame waits for the content, so the other files are read on workers while the sheets are read here.
    private readonly Task<LevelDesignData> levelDesign = Task.Run(() => LevelDesignReader.Read(folder));
    private readonly Task<StrokeLibrary> strokes = Task.Run(() => new StrokeLibrary(folder));
    private readonly Task<ContentFiles> files = Task.Run(() => ContentFiles.Of(folder));

    public LevelDesignData LevelDesign => levelDesign.GetAwaiter().GetResult();
    public StrokeLibrary Strokes => strokes.GetAwaiter().GetResult();
    public ContentFiles Files => files.GetAwaiter().GetResult();
    public MonsterData Monsters { get; } = SheetReader.Read<MonsterData, MonsterDataData>(folder);
    public SkillConfig Skills { get; } = SheetReader.Read<SkillConfig, SkillConfigData>(folder);
    public ConstantConfig Constants { get; } = SheetReader.Read<ConstantConfig, ConstantConfigData>(folder);
    public MonsterTypeChart ElementChart { get; } = SheetReader.Read<MonsterTypeChart, MonsterTypeChartData>(folder);
    public CityConfig Zones { get; } = SheetReader.Read<CityConfig, CityConfigData>(folder);
    public LevelConfig SpawnScript { get; } = SheetReader.Read<LevelConfig, LevelConfigData>(folder);
    public SurvivalLevelConfig ChallengeLevels { get; } = SheetReader.Read<SurvivalLevelConfig, SurvivalLevelConfigData>(folder);

    public SurvivalSpawnPattern ChallengePatterns { get; } =
        SheetReader.Read<SurvivalSpawnPattern, SurvivalSpawnPatternData>(folder);

    public GemPackConfig GemPacks { get; } = SheetReader.Read<GemPackConfig, GemPackConfigData>(folder);
    public BundleConfig Bundles { get; } = SheetReader.Read<BundleConfig, BundleConfigData>(folder);
    public ItemConfig ItemPacks { get; } = SheetReader.Read<ItemConfig, ItemConfigData>(folder);
    public DailyRewardConfig DailyRewards { get; } = SheetReader.Read<DailyRewardConfig, DailyRewardConfigData>(folder);
    public TournamentConfig ArenaBattles { get; } = SheetReader.Read<TournamentConfig, TournamentConfigData>(folder);

    public TournamentRecomendation ArenaOpponents { get; } =
        SheetReader.Read<TournamentRecomendation, TournamentRecomendationData>(folder);

    public TournamentSubTeam ArenaCompanions { get; } = SheetReader.Read<TournamentSubTeam, TournamentSubTeamData>(folder);
    public TournamentAIChance ArenaAi { get; } = SheetReader.Read<TournamentAIChance, TournamentAIChanceData>(folder);

    /// <summary>Reads a folder, and throws if one of its files cannot be read.</summary>
    public static GameContent Load(string folder)
    {
        var content = new GameContent(folder);
        Task.WhenAll(content.levelDesign, content.strokes, content.files).GetAwaiter().GetResult();
        return content;
    }

    /// <summary>Reads a folder and throws the first fault in it, so that a wrong row or a missing file stops the game at once.</summary>
    public static GameContent LoadChecked(string folder)
    {
        var content = Load(folder);
        return ContentLinter.Check(content) is [var first, ..] ? throw first : content;
    }
}
