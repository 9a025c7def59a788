/// <summary>The wait for the next heart, as the heart bar and the heart popup show it.</summary>
public static class HeartCountdown
{
    /// <summary>The timer runs a little long, so that the heart is surely there when it ends.</summary>
    private const int SpareSeconds = 5;

    public static float SecondsLeft()
    {
        double waited = GameTools.SecondsSinceHeartsFell();
        return (float)(GameTools.SecondsPerHeart - waited % GameTools.SecondsPerHeart + SpareSeconds);
    }

    public static string Format(float secondsLeft)
    {
        (int minutes, int seconds) = Math.DivRem((int)secondsLeft, 60);
        return $"{minutes:D2}:{seconds:D2}";
    }
}
