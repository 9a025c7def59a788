/// <summary>The guide's comment on a run: she names the nearest goal that it missed, or else praises it.</summary>
public static class RunVerdict
{
    private const int WithinReach = 25;

    public static string For(int score, int best, int[] thresholds)
    {
        int next = Array.FindIndex(thresholds, threshold => score < threshold);
        bool isRewardLeft = next >= 0 && thresholds[next] >= 1;
        if (isRewardLeft && thresholds[next] - score <= WithinReach)
            return $"{thresholds[next] - score} more to the {Ordinal(next + 1)} reward!";
        if (best > score && best - score <= WithinReach)
            return $"{best - score} more to beat your best score!";
        if (score > best)
            return "NEW BEST SCORE!!!";
        return isRewardLeft ? $"Almost reach the {Ordinal(next + 1)} reward!" : "YOU ARE AWESOME!!!";
    }

    private static string Ordinal(int number) => number switch { 1 => "1st", 2 => "2nd", 3 => "3rd", _ => $"{number}th" };
}
