namespace Zorbit.Platform;

/// <summary>A few notes within an effect, such as a chime or a fanfare.</summary>
internal sealed record Figure : Performer
{
    public required string Notes { get; init; }

    public float Start { get; init; }

    public float Step { get; init; } = 0.08f;

    public IEnumerable<Note> Play()
    {
        if (Start < 0 || Step <= 0)
            throw new RecipeException(Notes, "a figure needs a step above zero and a start that is not negative");
        return from mark in new Phrase(Notes).Marks()
               from tone in mark.Tones
               select Note.Of(tone, this, Start + mark.Step * Step, mark.Steps * Step);
    }
}
