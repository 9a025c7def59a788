/// <summary>The short ways to what the two entities of a duel carry.</summary>
public static class DuelEntityExtensions
{
    public static TourMonsterComponent Duellist(this Entity side) => side.GetComponent<TourMonsterComponent>();

    public static TourHealthComponent DuelHealth(this Entity side) => side.GetComponent<TourHealthComponent>();

    public static TournamentMonster DuelView(this Entity side) => side.Duellist().monsterMediator;

    public static void RaiseShield(this Entity side, int power)
    {
        side.DuelView().AddShieldEffect();
        side.DuelHealth().AddShieldPower(power);
    }

    /// <summary>Raises the shield that a video paid for, unless it has been raised already.</summary>
    public static void ClaimStartingShield(this Entity side)
    {
        if (GameTools.TakeStartingShield())
            side.RaiseShield(GameTools.startTourShieldPw);
    }

    /// <summary>Whether the damage accepted so far finishes the side's creature, even if its bar is still running down.</summary>
    public static bool IsBeaten(this Entity side) => side.DuelHealth().GetFinalHp() <= 0;
}
