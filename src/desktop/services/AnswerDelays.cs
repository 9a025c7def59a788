namespace Zorbit.Desktop;

/// <summary>
/// How long the stand-in store and video keep each answer, in seconds, drawn again for every request; and who hears, at
/// each answer, how many seconds of frame time have passed since its request.
/// </summary>
public sealed record AnswerDelays(Func<float> Store, Func<float> Video, Action<float>? Answered = null)
{
    /// <summary>The one delay of each that the settings name.</summary>
    public static AnswerDelays FromSettings => new(() => Settings.Current.StoreAnswerDelay, () => Settings.Current.VideoAnswerDelay);

    /// <summary>Any delay from none to <paramref name="mostSeconds"/>, drawn from the game's random source, so that a seed
    /// answers alike.</summary>
    public static AnswerDelays AtRandom(float mostSeconds, Action<float>? answered) =>
        new(() => Chance.Range(0f, mostSeconds), () => Chance.Range(0f, mostSeconds), answered);
}
