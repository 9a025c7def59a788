/// <summary>The game's one store of configuration: the tables, the level design and the lookups built over them.</summary>
public sealed partial class DatabaseCenter : SceneComponent
{
    private const int TargetFrameRate = 60;

    public int numOfMonsters;
    public ConstantConfigData constants = new();
    public readonly Dictionary<int, MonsterDataData> monsterDataDictionary = [];
    /// <summary>
    /// Holds more than the sheet: GetSkillData adds each row it interpolates under the same kind of
    /// key.
    /// </summary>
    public readonly Dictionary<int, SkillConfigData> skillConfigDictionary = [];
    public readonly Dictionary<int, ExtraMonsterInfo> extraMonsterInfos = [];
    /// <summary>
    /// Empty until GetMonsterDictByTier is first called.
    /// </summary>
    public readonly Dictionary<int, List<int>> monsterIdByTier = [];
    public readonly List<LevelWaveConfigData> levelConfigList = [];
    /// <summary>
    /// The zone count for which monsterIdByTier was last built. The starting -1 stands for no build
    /// yet, so the first call fills the lists.
    /// </summary>
    public int lastMaxUnlockArea = -1;

    /// <summary>
    /// Set in OnCreated before anything else is loaded; the table properties below read through it
    /// and fail until then.
    /// </summary>
    private GameContent content = null!;

    public LevelDesignData levelDesignData => content.LevelDesign;
    public MonsterData monsterData => content.Monsters;
    public SkillConfig skillConfig => content.Skills;
    public ConstantConfig constantConfig => content.Constants;
    public GemPackConfig gemPackConfig => content.GemPacks;
    public CityConfig cityConfig => content.Zones;
    public BundleConfig bundleConfig => content.Bundles;
    public LevelConfig levelConfig => content.SpawnScript;
    public DailyRewardConfig dailyRewardConfig => content.DailyRewards;
    public TournamentConfig tournamentConfig => content.ArenaBattles;
    public TournamentRecomendation tournamentRecomendation => content.ArenaOpponents;
    public TournamentSubTeam tournamentSubTeam => content.ArenaCompanions;
    public TournamentAIChance tournamentAiChance => content.ArenaAi;
    public MonsterTypeChart monsterTypeChart => content.ElementChart;
    public ItemConfig itemConfig => content.ItemPacks;
    public SurvivalSpawnPattern SurSpawnPattern => content.ChallengePatterns;
    public SurvivalLevelConfig SurLevelConfig => content.ChallengeLevels;

    /// <summary>
    /// Copies the tables into lookups. It is meant to run once per instance, since a second run
    /// would add the same creature ids again and Add throws on a repeated key.
    /// </summary>
    public void InitConfigData()
    {
        foreach ((Tier tier, TierGeneralInfo info) in TierGeneralInfo.Table(levelDesignData))
            GameTools.tierInfoDictionary[tier] = info;

        numOfMonsters = monsterData.dataArray.Length;
        foreach (MonsterDataData monster in monsterData.dataArray)
            monsterDataDictionary.Add(monster.Monsterid, monster);
        foreach (SkillConfigData skill in skillConfig.dataArray)
            skillConfigDictionary.Add(GameTools.GetSkillConfigDictKey(skill.Monsterid, skill.Lv), skill);

        // Only the first row of the constants table is used.
        constants = constantConfig.dataArray[0];
        foreach (LevelConfigData line in levelConfig.dataArray)
            AddSpawnLine(line);
    }

    /// <summary>
    /// Needs InitConfigData to have run, because it uses numOfMonsters and looks up evolutions in
    /// monsterDataDictionary.
    /// </summary>
    public void InitExtraData()
    {
        // Takes the ids to run from 1 to the number of creatures without gaps; an id above that
        // count would get no entry. A creature without skill rows gets a startSkillIndex of -1.
        for (int id = 1; id <= numOfMonsters; id++)
        {
            extraMonsterInfos[id] = new ExtraMonsterInfo
            {
                preEvoId = GetPreEvolutionId(id),
                startSkillIndex = Array.FindIndex(skillConfig.dataArray, skill => skill.Monsterid == id),
            };
        }
        // Comes last because it goes through the entries made above; run earlier, it would mark
        // nobody.
        RefreshTeamPositions();
    }

    /// <summary>Counts the challenge levels of a span of zones, and their stars up to the first level that has none.</summary>
    public void GetZoneLevelData(int startZoneIndex, int endZoneIndex, out int numOfLevel, out int collectedStars)
    {
        int first = Math.Max(SurLevelConfig.RowsOf(startZoneIndex + 1).First, 0);
        int last = Math.Max(SurLevelConfig.RowsOf(endZoneIndex + 1).Last, 0);
        // Both ends are counted, so rows 10 to 19 make 10 levels.
        numOfLevel = last - first + 1;
        // Range throws on a negative count, hence the floor of 0. Stars of 3, 2, 0, 3 add up to 5,
        // as the sum ends at the 0.
        collectedStars = Enumerable.Range(first, Math.Max(numOfLevel, 0))
            .Select(GameTools.GetSurvivalLevelStar)
            .TakeWhile(stars => stars > 0)
            .Sum();
    }

    protected override void OnCreated()
    {
        // A store is already registered, so this one removes itself before loading anything and
        // the first keeps its data.
        if (Service.IsSet<DatabaseCenter>())
        {
            Object.Remove(this);
            return;
        }

        // Content that has already been registered is preferred, and the folder is read only when
        // there is none.
        content = Service.Find<GameContent>() ?? GameContent.Load(ContentFolder.Root);
        Service.Set(this);
        InitConfigData();
        InitExtraData();
        Object.SurvivesSceneLoads = true;
        InitScreenSize();
        Engine.TargetFrameRate = TargetFrameRate;
    }

    /// <summary>The first line of a wave brings its loop count, and the first line of a turn its chance.</summary>
    private void AddSpawnLine(LevelConfigData line)
    {
        (_, int wave, int turn) = SpawnLineId.Unpack(line.Id);
        // Waves are numbered from 0 and must first appear in order without gaps: a new one is
        // added only when its number equals the count, and a skipped number would make the index
        // below fail.
        if (wave == levelConfigList.Count)
            levelConfigList.Add(new LevelWaveConfigData { loop = line.Waveloop });

        List<LevelTurnConfigData> turns = levelConfigList[wave].turnsConfig;
        // Turns follow the same rule within their wave, starting again from 0.
        if (turn == turns.Count)
            turns.Add(new LevelTurnConfigData { turnChance = line.Turnchance });
        turns[turn].lineConfig.Add(line);
    }
}
