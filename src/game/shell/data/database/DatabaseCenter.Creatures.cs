public sealed partial class DatabaseCenter
{
    /// <summary>The starters and their evolutions, which can be drawn from the first day.</summary>
    private const int LastStarterId = 9;
    private const int FollowsPreEvolution = -1;
    private const int LevelupPriceStep = 10;
    private const int NameEndingLength = 3;

    public bool IsMonsterEnable(int monsterId) => monsterId > 0 && monsterDataDictionary[monsterId].Enablestate == 1;

    public bool IsAbleToEvolve(int monsterId) => IsMonsterEnable(monsterDataDictionary[monsterId].Evoid);

    public bool IsAbleToLevelUp(int monsterId, int level) =>
        !GameTools.IsMaxLevel(GameTools.GetTierStar(monsterDataDictionary[monsterId].TIER), level);

    /// <summary>Below its highest level, and holding the candies for the next; the gems are not looked at.</summary>
    public bool HasCandiesToLevelUp(int monsterId)
    {
        int level = GameTools.GetZorbitCurLevel(monsterId);
        return IsAbleToLevelUp(monsterId, level)
            && GameTools.GetZorbitCurNumOfCandies(monsterId) >= GetSkillData(monsterId, level).Candytoup;
    }

    /// <summary>The creature that evolves into this one, or -1.</summary>
    public int GetPreEvolutionId(int monsterId) =>
        monsterDataDictionary.GetValueOrDefault(monsterId - 1)?.Evoid == monsterId ? monsterId - 1 : -1;

    public string GetFinalFormStem(int monsterId) =>
        monsterDataDictionary[monsterDataDictionary[monsterId].Maxevoid].Displayname[..^NameEndingLength];

    public int GetLevelupPrice(SkillConfigData skillData) =>
        GetLevelupPrice(monsterDataDictionary[skillData.Monsterid].TIER, skillData.Lv);

    public int GetLevelupPrice(Tier tier, int level)
    {
        TierGeneralInfo info = GameTools.tierInfoDictionary[tier];
        int price = RoundedLerp(info.minLvUpPrice, info.maxLvUpPrice, (level - 1f) / (constants.Maxlvbytier[info.star] - 1));
        return price - price % LevelupPriceStep;
    }

    /// <summary>The listed row of that level, or one made from its neighbours and kept for the next call.</summary>
    public SkillConfigData GetSkillData(int monsterId, int lv)
    {
        lv = Math.Min(lv, SkillCurve.HighestLevel);
        int key = GameTools.GetSkillConfigDictKey(monsterId, lv);
        if (!skillConfigDictionary.TryGetValue(key, out SkillConfigData? row))
        {
            row = SkillCurve.Interpolate(skillConfig.dataArray, extraMonsterInfos[monsterId].startSkillIndex, lv);
            skillConfigDictionary.Add(key, row);
        }
        return row;
    }

    /// <summary>The creatures that can be drawn now, by star; the lists are replaced when a zone is unlocked.</summary>
    public Dictionary<int, List<int>> GetMonsterDictByTier()
    {
        int area = GameTools.GetMaxUnlockedArea();
        if (area == lastMaxUnlockArea)
            return monsterIdByTier;

        lastMaxUnlockArea = area;
        for (int star = 1; star <= TierGeneralInfo.MostStars; star++)
            monsterIdByTier[star] = [];
        foreach (MonsterDataData monster in monsterData.dataArray)
        {
            if (IsMonsterEnable(monster.Monsterid) && IsPooled(monster, monsterDataDictionary, area))
                monsterIdByTier[GameTools.GetTierStar(monster.TIER)].Add(monster.Monsterid);
        }
        return monsterIdByTier;
    }

    /// <summary>Marks the creatures that stand in the saved team, and no others.</summary>
    public void RefreshTeamPositions()
    {
        int[] team = GameTools.GetMyTeamMember();
        foreach ((int id, ExtraMonsterInfo info) in extraMonsterInfos)
        {
            int slot = Array.LastIndexOf(team, id);
            info.isInTeam = slot >= 0;
            info.inTeamPosIndex = Math.Max(slot, 0);
        }
    }

    /// <summary>The count of open zones is compared with a zone's index, so the pools include the next locked zone.</summary>
    internal static bool IsPooled(MonsterDataData monster, Dictionary<int, MonsterDataData> monsters, int area)
    {
        if (monster.Monsterid <= LastStarterId)
            return true;
        if (monster.Befoundat != FollowsPreEvolution)
            return monster.Befoundat >= 0 && area >= monster.Befoundat;

        MonsterDataData below = monsters[monster.Monsterid - 1];
        return below.Evoid == monster.Monsterid && area >= below.Befoundat;
    }

    private static int RoundedLerp(float from, float to, float share) => Maths.RoundToInt(Maths.Lerp(from, to, share));
}
