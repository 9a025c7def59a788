namespace Zorbit.Playtest;

public sealed partial class Bot
{
    private const float LongestDuel = 900;

    private static readonly string[] DuelButtons = ["NEXT BATTLE", "RETRY", "GO!", "KEEP"];

    /// <summary>Fights the duel on screen to its result, and says whether it won. It replaces only fallen creatures.</summary>
    public bool Duel()
    {
        while (true)
        {
            if (!PlayUntil(() => DuelButtons.Any(IsOffered), LongestDuel))
                throw new PlaytestException("The duel did not come to an end.");
            if (!IsOffered("GO!") && !IsOffered("KEEP"))
                return IsOffered("NEXT BATTLE");
            game.Tap(IsOffered("GO!") ? "GO!" : "KEEP");
        }
    }

    private static bool IsOffered(string button) => OnScreen.Matching(button).Any(OnScreen.IsTappable);
}
