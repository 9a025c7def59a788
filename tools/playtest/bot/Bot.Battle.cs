namespace Zorbit.Playtest;

public sealed partial class Bot
{
    private const string RefuseItem = "NOPE, I WILL LOSE :(";

    /// <summary>Plays the run or challenge level on screen without items, and says whether it ended in time.</summary>
    public bool Battle(float timeout)
    {
        var scene = Service.Get<PlaySceneInit>();
        float end = Seconds + timeout;
        while (PlayUntil(() => !scene.gameStarted || GameTools.UseItemPopupFlag, end - Seconds))
        {
            if (!GameTools.UseItemPopupFlag)
                return true;
            game.Tap(RefuseItem);
            game.WaitUntilGone(RefuseItem);
        }
        return false;
    }
}
