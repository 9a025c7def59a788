namespace Zorbit.Playtest;

/// <summary>The numbers that tuning may change, for routes and tests that need them before the game is launched.</summary>
public static class Tuned
{
    /// <summary>A copy of its own, which no running game sees.</summary>
    public static GameContent Content => field ??= GameContent.Load(ContentFolder.Root);

    public static int ZonePrice(int zone) => Content.Zones.dataArray[zone].Unlockprice;

    public static int SlotPrice(int slot) => Content.Constants.dataArray[0].Teamposunlock[slot];

    public static int ChallengeReward(int level) => Content.ChallengeLevels.dataArray[level].Rewardquantity;

    /// <summary>The seconds until the diving boss first dives, or the exploding boss blows up.</summary>
    public static float BossDelay(int id) => Content.LevelDesign.bossSkillDatas[id].values[0];
}
