/// <summary>The two creatures of which an egg hatches one: a member of the team, and a partner drawn to go with it.</summary>
public readonly record struct EggPair(int LowerId, int HigherId)
{
    private const float EarlierStageChance = 0.6f;

    private static DatabaseCenter Database => Service.Get<DatabaseCenter>();

    /// <summary>Null while the team is empty.</summary>
    public static EggPair? Draw()
    {
        int member = Chance.FromAnywhere(GameTools.GetMyTeamMember()).FirstOrDefault(id => id > 0);
        if (member == 0)
            return null;

        int partner = DrawPartner(member);
        return TierOf(member) < TierOf(partner) ? new EggPair(member, partner) : new EggPair(partner, member);
    }

    public static Tier TierOf(int id) => Database.monsterDataDictionary[id].TIER;

    private static int DrawPartner(int member)
    {
        Tier tier = TierOf(member);
        if (tier == Tier.D)
            return GetRandomMonsterAtTier(Tier.C);
        if (Chance.Value < EarlierStageChance && FirstStageOf(member) < member)
            return GetRandomPreEvolutionMonster(member);
        return GetRandomMonsterAtTier((Tier)Chance.Range(0, (int)tier));
    }

    private static int FirstStageOf(int id) => Database.monsterDataDictionary[id].Minevoid;

    private static int GetRandomPreEvolutionMonster(int id) => Chance.Range(FirstStageOf(id), id);

    /// <summary>While the open zones hold nothing of that tier, the nearest that has creatures stands in.</summary>
    private static int GetRandomMonsterAtTier(Tier tier)
    {
        int star = GameTools.GetTierStar(tier);
        var pools = Database.GetMonsterDictByTier().Where(pool => pool.Value.Count > 0);
        return Chance.Pick(pools.MinBy(pool => Math.Abs(pool.Key - star)).Value);
    }
}
