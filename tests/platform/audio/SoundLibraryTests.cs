/*
 * Renders sounds to samples and measures their loudness, length, pitch and looping, and checks how
 * faulty recipes and unknown names are reported. All of the library's sounds must keep the same
 * limits, with lengths of their own for music. Other tests pass a small recipe to Render, which
 * writes it to a temporary file, and listen to the clip with SamplesOf and StrengthOf.
 */
namespace Zorbit.Tests;

public sealed class SoundLibraryTests : GameTest
{
    /// <summary>
    /// The test framework creates a new instance for each case, so cases never share a recipe file.
    /// </summary>
    private readonly string recipeFile = Path.GetTempFileName();

    public static TheoryData<string> Names => [.. SoundLibrary.Names];

    public override void Dispose()
    {
        File.Delete(recipeFile);
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySoundIsEvenlyLoudWithHeadroomAndNoClickAtItsEnds(string name)
    {
        var clip = SoundLibrary.Render(name);
        float[] samples = SamplesOf(clip);

        Assert.InRange(Loudness.Of(samples, SoundClip.Channels), Loudness.GainOf(-28), Loudness.GainOf(-16));
        // The lower bound catches a nearly silent sound, the upper one keeps the peaks well below
        // full scale at 1.
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.61f);
        // Samples of the channels alternate, so counting back by the number of channels gives the
        // last sample of the first channel, to set against its first.
        Assert.InRange(samples[0] - samples[^SoundClip.Channels], -0.02f, 0.02f);
        Assert.InRange(clip.Seconds, SoundLibrary.IsMusic(name) ? 30 : 0.04f, SoundLibrary.IsMusic(name) ? 90 : 3.5f);
    }

    [Fact]
    public void AScorePlaysItsChordsInTuneAndInTime()
    {
        var clip = Render("""
            { "room": 0, "score": {
                "tempo": 120, "band": { "low": { "instrument": "flute", "octave": -1 } },
                "chords": { "A": "A4 C#5", "Bb": "Bb3 F4" }, "phrases": { "both": ["1 2"] },
                "sections": [{ "harmony": "A | A Bb", "play": { "low": "both" } }] } }
            """);

        // At tempo 120 a beat lasts half a second and a bar of four beats 2 seconds, so two bars
        // last 4.
        Assert.Equal(4, clip.Seconds);
        float[] samples = SamplesOf(clip), pitches = [174.61f, 220, 233.08f, 277.18f, 293.66f];
        var heard = Enumerable.Range(0, 4).Select(second => pitches.MaxBy(pitch => StrengthOf(pitch, samples, second + 0.3f)));
        // The band plays an octave down, each chord note for a second. Bar one gives A at 220 and
        // C# at 277.18; bar two changes chord halfway, so A at 220 is followed by F at 174.61, the
        // second note of Bb.
        Assert.Equal([220, 277.18f, 220, 174.61f], heard);
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopSoundsAtItsBeginning()
    {
        var clip = Render("""{ "loop": 1, "room": 0, "layers": [{ "pitch": [440], "start": 0.8, "length": 0.5 }] }""");

        float[] samples = SamplesOf(clip);
        Assert.Equal(1, clip.Seconds);
        // The note runs from 0.8 to 1.3 seconds, so its last 0.3 wrap round to the start, while
        // the stretch from 0.5 to 0.7 stays silent.
        Assert.True(StrengthOf(440, samples, 0) > 100 * StrengthOf(440, samples, 0.5f));
    }

    [Theory]
    [InlineData("""{ "figures": [{ "instrument": "kazoo", "notes": "C4" }] }""", "\"kazoo\": there is no such instrument")]
    [InlineData("""{ "figures": [{ "instrument": "bell", "notes": "C4 H4" }] }""", "\"H4\": this is not a note")]
    [InlineData("""{ "figures": [{ "instrument": "bell", "notes": "C4 - | D4 - -" }] }""", "\"D4 - -\": every bar")]
    [InlineData("""{ "layers": [{ "pitch": [440, 0] }] }""", "above zero")]
    [InlineData("""{ "layers": [{ "pich": [440] }] }""", "line 1")]
    [InlineData("{}", "nothing to hear")]
    public void AFaultyRecipeNamesItsFileAndItsFault(string recipe, string words)
    {
        var fault = Assert.Throws<ContentException>(() => Render(recipe));

        Assert.Equal(recipeFile, fault.File);
        Assert.Contains(words, fault.Message);
    }

    [Fact]
    public void AnUnknownNameIsAnErrorEvenWithNothingToPlayItOn()
    {
        Audio.Play("sfx_kazoo");
        ExpectError("sfx_kazoo");

        Audio.PlayMusic("music_home");
        Audio.PlayMusic("music_kazoo");
        ExpectError("music_kazoo");
        // A name that is not found must leave the current music as it was.
        Assert.Equal("music_home", Audio.CurrentMusic);
    }

    /// <summary>
    /// Scales 16-bit samples to the range from -1 up to just below 1.
    /// </summary>
    private static float[] SamplesOf(SoundClip clip) => Array.ConvertAll(clip.Samples.ToArray(), sample => sample / 32768f);

    /// <summary>How much of one pitch there is in the fifth of a second from the given time.</summary>
    private static double StrengthOf(float pitch, float[] samples, float time) => Enumerable
        .Range(SoundClip.FramesIn(time), SoundClip.FramesIn(0.2))
        .Select(frame => Complex.FromPolarCoordinates(samples[2 * frame], Math.Tau * pitch * frame / SoundClip.SampleRate))
        .Aggregate(Complex.Add).Magnitude;

    private SoundClip Render(string recipe)
    {
        File.WriteAllText(recipeFile, recipe);
        return SoundLibrary.RenderFile(recipeFile);
    }
}
