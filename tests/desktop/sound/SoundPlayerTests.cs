/*
 * Drives a SoundPlayer frame by frame against a fake bank and inspects the voices it starts,
 * covering music fades, sounds that are not ready, and limits on effects. The player asks FakeBank
 * for a voice, sets its volume while Wait advances time, and disposes of it when done. The bank
 * remembers all voices in starting order, while Heard leaves out the disposed ones.
 */
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class SoundPlayerTests
{
    private readonly FakeBank bank = new();
    private readonly SoundPlayer player;

    public SoundPlayerTests() => player = new SoundPlayer(bank);

    private List<FakeVoice> Heard => bank.Voices.FindAll(voice => !voice.IsDisposed);

    [Fact]
    public void MusicCrossesOverAtEvenPowerAndFollowsTheVolume()
    {
        player.SetVolumes(1, 0.5f);
        player.PlayMusic("home", true, 0.6f);
        Wait(1);
        player.PlayMusic("battle", true, 0.6f);
        Wait(0.3f);
        Assert.Equal(2, Heard.Count);
        // Halfway through the 0.6 second fade both gains are about 0.707, so that their squares
        // add up to 1; times the music volume of 0.5 that is 0.354.
        Assert.All(Heard, voice => Assert.Equal(0.354f, voice.Volume, 0.02f));

        Wait(0.5f);
        Assert.Equal(("battle", 0.5f), (Assert.Single(Heard).Name, Heard[0].Volume));

        player.SetVolumes(0, 0);
        Wait(0.2f);
        player.PlayEffect("hit", false);
        // At volume zero the music keeps playing and the effect still starts, so there are two
        // voices, both silent.
        Assert.Equal([0, 0], Heard.Select(voice => voice.Volume));
    }

    [Fact]
    public void OnlyLoopsAndTheLatestMusicWaitForTheirSoundToBeMade()
    {
        bank.IsReady = false;
        player.PlayMusic("home", true, 0.6f);
        player.PlayMusic("battle", true, 0.6f);
        player.PlayEffect("click", false);
        // Of the four requests, the loop and the later music are remembered; the click is dropped
        // and "home" is superseded.
        player.PlayEffect("egg", true);
        Wait(2);

        bank.IsReady = true;
        Wait(0.1f);
        Assert.Equal(["battle", "egg"], bank.Voices.Select(voice => voice.Name).Order());
        // The fade begins when the sound starts, not when it was asked for; otherwise it would be
        // long over after the two seconds.
        Assert.InRange(Heard.Single(voice => voice.Name == "battle").Volume, 0.01f, 0.4f);
    }

    [Fact]
    public void AVolleyOfOneEffectIsThinnedAndVaried()
    {
        // Makes 120 requests within a second, of which 10 to 17 may start.
        for (int frame = 0; frame < 60; frame++)
        {
            player.PlayEffect("hit", false);
            player.PlayEffect("hit", false);
            Wait(1 / 60f);
        }
        Wait(0.1f);

        Assert.InRange(bank.Voices.Count, 10, 17);
        Assert.Equal(SoundPlayer.MostOfOneEffect, Heard.DistinctBy(voice => voice.Semitones).Count());
        // The fakes do not end by themselves, so this limit is kept by the player letting go of
        // voices.
        Assert.Equal(SoundPlayer.MostOfOneEffect, Heard.Count);
    }

    [Fact]
    public void ACrowdOfEffectsIsLimitedAndSoftenedAndALoopOutlastsItUntilStopped()
    {
        // Started first, so the loop is the first voice, which Skip(1) leaves out below.
        player.PlayEffect("egg", true);
        Wait(1);
        for (int i = 0; i < 30; i++)
            player.PlayEffect($"hit {i}", false);
        // The sum of squared volumes measures loudness as power. Thirty effects at full volume
        // would give 30.
        Assert.InRange(Heard.Skip(1).Sum(voice => voice.Volume * voice.Volume), 1, 3);
        Wait(0.2f);
        // The loop is included in this count.
        Assert.Equal(SoundPlayer.MostEffects, Heard.Count);

        Heard.Skip(1).ToList().ForEach(voice => voice.HasEnded = true);
        Wait(0.1f);
        Assert.Equal("egg", Assert.Single(Heard).Name);

        player.StopEffects();
        Wait(0.2f);
        Assert.Empty(Heard);
        // The last volume set before disposal is 0, so the loop was faded out and not cut off.
        Assert.Equal(0, bank.Voices[0].Volume);
    }

    private void Wait(float seconds)
    {
        // Time passes in steps of a sixtieth of a second: 0.3 seconds makes 18 frames.
        for (int frame = 0; frame < Maths.RoundToInt(seconds * 60); frame++)
            player.Advance(1 / 60f);
    }

    private sealed class FakeBank : ISoundBank
    {
        public List<FakeVoice> Voices { get; } = [];

        public bool IsReady { get; set; } = true;

        /// <summary>
        /// While the bank is not ready nothing is recorded, so a voice that turns up later shows
        /// that the player asked again.
        /// </summary>
        public IVoice? TryPlay(string name, bool loop, float volume, float semitones = 0)
        {
            if (!IsReady)
                return null;
            Voices.Add(new FakeVoice(name, semitones) { Volume = volume });
            return Voices[^1];
        }
    }

    private sealed record FakeVoice(string Name, float Semitones) : IVoice
    {
        public float Volume { get; set; }

        /// <summary>
        /// Set by the tests, since a fake has no length of its own.
        /// </summary>
        public bool HasEnded { get; set; }

        public bool IsDisposed { get; private set; }

        public void SetVolume(float volume) => Volume = volume;

        public void Dispose() => IsDisposed = true;
    }
}
