namespace Zorbit.Tests;

/// <summary>Mediators tell a result more than once. Whoever asked for the video is paid for the first telling only.</summary>
public sealed class RepeatedVideoResultTests : GameTest
{
    private const int FireStarter = 4;

    private readonly EchoingVideos videos;

    public RepeatedVideoResultTests()
    {
        EchoingVideos? echoing = null;
        Use(new DriverOptions { SwapServices = services => services with { Videos = echoing = new(services.Videos) } });
        videos = echoing!;
    }

    public static TheoryData<string> Requesters =>
        ["free gems in the shop", "gem multiplier", "adventure revive", "challenge gems doubled", "challenge revive",
            "arena gems doubled", "arena shield"];

    [Theory]
    [MemberData(nameof(Requesters))]
    public void EachRequestIsPaidOnceHoweverOftenAndLateItsResultIsTold(string requester)
    {
        Func<int> granted = Request(requester);
        Game.Wait(4);
        int dialogs = AnswerDialogs();
        int paid = granted();

        videos.RepeatLastResult();
        Game.Wait(1);
        dialogs += AnswerDialogs();

        Assert.Equal(Expected(requester), (dialogs, paid));
        Assert.Equal(paid, granted());
    }

    /// <summary>How many success dialogs there are to answer, and what is granted in the end.</summary>
    private static (int Dialogs, int Granted) Expected(string requester) => requester switch
    {
        "free gems in the shop" => (1, 18),
        "gem multiplier" => (0, 10),
        "challenge gems doubled" => (0, 8),
        "adventure revive" => (1, 2),
        "challenge revive" => (1, 1),
        "arena shield" => (0, 1),
        _ => (0, 2 * GameTools.tournamentBattleInfo.GetBattleRankReward(TournamentBattleInfo.FirstBattleRank)),
    };

    /// <summary>Brings up the requester's video, and says how to read what it has granted.</summary>
    private Func<int> Request(string requester)
    {
        switch (requester)
        {
            case "free gems in the shop":
                Game.ReachShop().TapInShop(Game.Shop().specialOffer.adsShopItem);
                return GameTools.GetGem;
            case "gem multiplier":
                Game.SeedGems(20).SeedTeam(1).LaunchIntoBattle().HoldSpawning().LoseTeam();
                Game.Tap("FULL REVIVE");
                (GameTools.gemEarnedIngame, GameTools.gemBonusIngame) = (10, 10);
                Game.HoldSpawning().LoseTeam().Tap("GEMS");
                return GameTools.GetGem;
            case "adventure revive":
                Game.SeedTeam(1, 0, 4, 7).LaunchIntoBattle().HoldSpawning().LoseTeam().Tap("HALF REVIVE");
                return () => Game.Members().Count;
            case "challenge gems doubled":
                EnterChallenge();
                var level = Database.SurLevelConfig.dataArray[0];
                (level.UNIVERSALITEMTYPE, level.Rewardquantity) = (UniversalItemType.Gem, 4);
                Game.WinLevel().Wait(6);
                Game.Tap("x2 GEMS");
                return GameTools.GetGem;
            case "challenge revive":
                EnterChallenge();
                Game.LoseLevel().Tap("HALF REVIVE");
                return () => Game.Members().Count;
            case "arena shield":
                HashSet<TournamentSceneInit> duelsStarted = [];
                Game.FrameEnded += () => duelsStarted.UnionWith(Scenes.FindAll<TournamentSceneInit>());
                Game.SeedPlayer(FireStarter).ReachHome().SeedOpponents((10, 20, 500)).OpenLadder().Tap("SHIELD");
                return () => duelsStarted.Count;
            default:
                Game.SeedPlayer(FireStarter).ReachHome().SeedOpponents((10, 20, 50)).EnterDuel().WaitForTurn("DEFEND!");
                var enemy = Service.Get<TournamentSelfStateSystem>().enemyEntity;
                enemy.DuelHealth().AddDamage(new TourDamageInfo(100_000, enemy, EleType.Normal));
                Game.WaitFor("VICTORY!");
                Game.Tap("x2 GEMS");
                return GameTools.GetGem;
        }
    }

    private void EnterChallenge()
    {
        Game.SeedNoItems().SeedTeam(1, 4).Launch();
        Game.EnterChallenge().WaitUntil(() => Game.WildCreatures().Count > 0);
        Game.HoldSkills();
    }

    private int AnswerDialogs()
    {
        int answered = 0;
        for (; answered < 3 && Game.Sees("SUCCESS"); answered++)
        {
            Game.Tap("OK");
            Game.Wait(1);
        }
        return answered;
    }
}
