using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;

namespace Zorbit.Desktop;

/// <summary>Opens the sound device and fills it on a worker: the effects, then the music, the most awaited first.</summary>
public sealed class SoundBank : ISoundBank
{
    private const int EffectsPerCollection = 16;

    private readonly ConcurrentDictionary<string, SoundEffect> ready = [];

    /// <summary>Keeps the worker off the device once the window, which shuts the device down, is closing.</summary>
    private readonly Lock device = new();

    private volatile string? awaited;
    private volatile bool isClosed;

    public void Open(string firstMusic)
    {
        awaited = firstMusic;
        new Thread(() => Log.Guard(Fill)) { Name = "Sound synthesis", IsBackground = true }.Start();
    }

    public void Close()
    {
        lock (device)
            isClosed = true;
    }

    public IVoice? TryPlay(string name, bool loop, float volume, float semitones = 0)
    {
        if (!ready.TryGetValue(name, out var sound))
        {
            if (SoundLibrary.IsMusic(name))
                awaited = name;
            return null;
        }
        var instance = sound.CreateInstance();
        (instance.IsLooped, instance.Volume, instance.Pitch) = (loop, volume, semitones / 12);
        try
        {
            instance.Play();
            return new DeviceVoice(instance);
        }
        catch (InstancePlayLimitException)
        {
            instance.Dispose();
            return null;
        }
    }

    private void Fill()
    {
        if (!TryOpenDevice())
            return;
        var unmade = SoundLibrary.Names.ToList();
        while (unmade.Count > 0 && !isClosed)
        {
            // Effects take a moment each and are missed if late, whereas music can join in at any time.
            string name = unmade.Find(next => !SoundLibrary.IsMusic(next)) ?? unmade.Find(next => next == awaited) ?? unmade[0];
            unmade.Remove(name);
            Log.Guard(name, Make);
            // A piece leaves tens of megabytes of working samples behind, and a game at rest gives no other cause to collect.
            if (SoundLibrary.IsMusic(name) || unmade.Count % EffectsPerCollection == 0)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    private bool TryOpenDevice()
    {
        try
        {
            lock (device)
            {
                if (!isClosed)
                    SoundEffect.Initialize();
            }
            return true;
        }
        catch (Exception fault) when (fault is NoAudioHardwareException or DllNotFoundException)
        {
            Log.Info($"There is no sound device, so the game is silent. {fault.Message}");
            return false;
        }
    }

    private void Make(string name)
    {
        var clip = SoundLibrary.Render(name);
        lock (device)
        {
            if (!isClosed)
                ready[name] = new SoundEffect(clip.Bytes, SoundClip.SampleRate, AudioChannels.Stereo);
        }
    }
}
