namespace Zorbit.Playtest;

/// <summary>Ways through the popups that hand out reward balls.</summary>
public static class RewardRoutes
{
    /// <summary>Opens every ball of a gift (the daily reward, an offer, a gift code) and closes its popup.</summary>
    public static void CollectRewards(this GameDriver game)
    {
        game.WaitFor("TAP TO OPEN");
        while (game.Sees("TAP TO OPEN"))
            game.Tap("TAP TO OPEN");
        game.Tap("TAP TO CONTINUE");
    }

    /// <summary>The battle's gem bar on a bare stage, which is all that a reward popup needs around it.</summary>
    public static GameDriver StageWithGemBar(this GameDriver game) =>
        game.Stage(() => GemBarLayout.ForBattle().At(2.7f, 7.35f, -12).Object);
}
