/*
 * Render gathers the notes of the figures and the score, sizes a Mixdown to the latest end among
 * notes, free layers and loop, lays the sounds on it and has it finished. Sound builds each one by
 * adding a LayerVoice per layer into a shared scratch buffer. Its result is overwritten by the
 * next call, so it must be mixed in before then.
 */
namespace Zorbit.Platform;

/// <summary>Turns a recipe into samples.</summary>
internal static class Synthesiser
{
    private const float StandardDecibels = -19;

    /// <summary>The loudness of a note at level 0: about that of a plain layer at full gain, so that the two mix.</summary>
    private const float NoteLoudness = 0.4f;

    private const float DefaultLayerLength = 0.2f;

    public static SoundClip Render(SoundRecipe recipe, Dictionary<string, SoundLayer[]> instruments)
    {
        var notes = recipe.Figures.SelectMany(figure => figure.Play()).Concat(recipe.Score?.Play() ?? []).ToList();
        if (notes.Count + recipe.Layers.Length == 0 || recipe.Loop <= 0)
            throw new RecipeException("layers, figures, score, loop", "there is nothing to hear");
        // A score's own length takes precedence over Loop; null means that the sound plays once
        // and its silent tail is trimmed.
        double? loop = recipe.Score?.Seconds ?? recipe.Loop;
        float layersEnd = EndOf(recipe.Layers, DefaultLayerLength);
        var ends = notes.Select(note => note.Start + EndOf(LayersOf(note), note.Length));
        var mix = new Mixdown(ends.Append(layersEnd).Append(loop ?? 0).Max());
        float[] scratch = [];

        // Frequency 1 leaves the free layers' pitches in hertz, and they keep their own gains,
        // unlike notes, which are brought to a common loudness.
        mix.Add(Sound(recipe.Layers, 1, DefaultLayerLength, ref scratch), 0, 1, 0);
        // Music repeats itself a great deal: each different note is made once and laid down wherever it occurs.
        foreach (var alike in notes.GroupBy(note => (Layers: LayersOf(note), note.Frequency, note.Length)))
        {
            var sound = Sound(alike.Key.Layers, alike.Key.Frequency, alike.Key.Length, ref scratch);
            // The floor avoids dividing by zero when a note is silent.
            float gain = NoteLoudness / MathF.Max(Loudness.Of(sound), 1e-6f);
            foreach (var note in alike)
                mix.Add(sound, note.Start, gain * note.Strength * Loudness.GainOf(note.Performer.Level), note.Performer.Pan);
        }
        if (recipe.Squash > 0)
            mix.Squash(recipe.Squash);
        return mix.Finish(recipe.Room, StandardDecibels + recipe.Level, loop);

        SoundLayer[] LayersOf(Note note) => RecipeException.Require(instruments, note.Performer.Instrument, "instrument");
    }

    /// <summary>
    /// The nullable cast makes Max give null for an empty array instead of throwing, so no layers
    /// means an end of 0.
    /// </summary>
    private static float EndOf(SoundLayer[] layers, float length) => layers.Max(layer => (float?)layer.EndFor(length)) ?? 0;

    private static Span<float> Sound(SoundLayer[] layers, float frequency, float length, ref float[] scratch)
    {
        Array.ForEach(layers, layer => layer.Check());
        int frames = SoundClip.FramesIn(EndOf(layers, length));
        if (scratch.Length < frames)
            scratch = new float[frames];
        var sound = scratch.AsSpan(0, frames);
        sound.Clear();
        // The seed differs between layers, so their noises do not coincide, yet is the same
        // whenever the recipe is rendered.
        foreach (var (index, layer) in layers.Index())
            new LayerVoice(layer, frequency, length).AddTo(sound, (uint)(index + frames));
        return sound;
    }
}
