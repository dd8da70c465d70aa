/*
 * Plays clips through raylib and hands out integer voice ids by which a caller can stop a sound,
 * change its volume or ask after it. Play loads the clip on first use, takes an idle alias of it
 * or makes a new one, and records it as an active voice. Update must be called regularly: it
 * restarts looping voices and moves finished ones back to the idle list. Each alias is in either
 * the active or the idle list, which is how Dispose finds them all.
 */
using Stalwen.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.Audio;

/// <summary>
/// The speakers through the window library. Each clip is loaded once; overlapping plays of a clip
/// use aliases of its sound, so a burst of hits does not cut itself off.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    /// <summary>
    /// A clip's position here is its DeviceHandle, so entries are only appended and stay in place
    /// until Dispose; removing one would point other clips at the wrong sound.
    /// </summary>
    private readonly List<Raylib_cs.Sound> _clips = [];
    private readonly List<ActiveVoice> _voices = [];
    /// <summary>
    /// Aliases whose play has ended, kept with their clip index so that the next play of the same
    /// clip can reuse them.
    /// </summary>
    private readonly List<(int Clip, Raylib_cs.Sound Alias)> _idleAliases = [];
    /// <summary>
    /// Counts up with each play, so the id of a finished voice isn't handed to the next one and a
    /// late Stop finds nothing.
    /// </summary>
    private int _nextVoice = 1;

    private RaylibAudioDevice()
    {
    }

    public bool IsSilent => false;

    /// <summary>Opens the audio device, or returns null when there is none (a display without sound, a container).</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        // The native library is bound on the first call into it, so a missing library or function
        // shows up here as an exception. Those two kinds become a null result; others reach the
        // caller.
        try
        {
            RL.InitAudioDevice();
            if (!RL.IsAudioDeviceReady())
            {
                EngineLog.Warning("No audio device opened; the game runs silent.");
                return null;
            }

            return new RaylibAudioDevice();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            EngineLog.Warning($"Audio is unavailable ({e.Message}); the game runs silent.");
            return null;
        }
    }

    /// <summary>
    /// Returns the id of the new voice, or -1 when the clip can't be loaded. The other methods find
    /// no voice under -1 and do nothing, so a caller may pass it on unchecked.
    /// </summary>
    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var clipIndex = Load(clip);
        if (clipIndex < 0)
        {
            return -1;
        }

        var sound = TakeAlias(clipIndex);
        // Volume and pitch are set on each play because a reused alias still carries those of its
        // last one. Pitch is held between 0.1 and 4, so a request for 0 plays at 0.1.
        RL.SetSoundVolume(sound, volume);
        RL.SetSoundPitch(sound, Math.Clamp(pitch, 0.1f, 4f));
        RL.PlaySound(sound);
        var voice = _nextVoice++;
        _voices.Add(new ActiveVoice(voice, clipIndex, sound, loop));
        return voice;
    }

    public void Stop(int voice)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            // The sound must be stopped before Release, which makes the alias available to the
            // next Play.
            RL.StopSound(_voices[index].Sound);
            Release(index);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            RL.SetSoundVolume(_voices[index].Sound, volume);
        }
    }

    /// <summary>
    /// Answers from the voice list and not from the device, so a voice that has run out still
    /// counts as playing until the next Update, and a looping one until it is stopped.
    /// </summary>
    public bool IsPlaying(int voice) => IndexOf(voice) >= 0;

    public void Update(float unscaledDelta)
    {
        // Runs backwards because Release removes the entry at i; going forwards would skip the
        // voice that moves into its place.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (RL.IsSoundPlaying(voice.Sound))
            {
                continue;
            }

            // A loop is restarted here once its sound has ended, so the pause between rounds
            // depends on how often Update is called. The voice keeps its id throughout.
            if (voice.Loop)
            {
                RL.PlaySound(voice.Sound);
            }
            else
            {
                Release(i);
            }
        }
    }

    public void Dispose()
    {
        // The order matters: voices are stopped first, then idle and active aliases are unloaded,
        // and only then the clips, because an alias shares the sample data of its clip. The device
        // closes last.
        foreach (var voice in _voices)
        {
            RL.StopSound(voice.Sound);
        }

        foreach (var (_, alias) in _idleAliases)
        {
            RL.UnloadSoundAlias(alias);
        }

        foreach (var voice in _voices)
        {
            RL.UnloadSoundAlias(voice.Sound);
        }

        foreach (var sound in _clips)
        {
            RL.UnloadSound(sound);
        }

        _voices.Clear();
        _idleAliases.Clear();
        _clips.Clear();
        RL.CloseAudioDevice();
    }

    /// <summary>
    /// Returns the clip's index in the clip list, loading it if its handle doesn't point into that
    /// list. On failure it returns -1 and leaves the handle as it was, so the next Play tries
    /// again.
    /// </summary>
    private unsafe int Load(AudioClip clip)
    {
        if (clip.DeviceHandle >= 0 && clip.DeviceHandle < _clips.Count)
        {
            return clip.DeviceHandle;
        }

        var samples = clip.GenerateSamples();
        // Pins the array so that the garbage collector can't move it while native code reads
        // through the pointer.
        fixed (short* data = samples)
        {
            // Describes 16-bit mono samples, matching the short array. With one channel, the array
            // length is also the number of frames.
            var wave = new Raylib_cs.Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = AudioClip.DefaultSampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };

            // The sound copies the samples into its own buffer, so the pinned array may go.
            var sound = RL.LoadSoundFromWave(wave);
            if (!RL.IsSoundValid(sound))
            {
                EngineLog.Error($"{clip} could not be loaded; it stays silent.");
                return -1;
            }

            _clips.Add(sound);
        }

        clip.DeviceHandle = _clips.Count - 1;
        return clip.DeviceHandle;
    }

    /// <summary>
    /// Prefers an idle alias of the same clip and loads a new one only when there is none. Three
    /// overlapping plays of a clip create three aliases, and later plays reuse them.
    /// </summary>
    private Raylib_cs.Sound TakeAlias(int clipIndex)
    {
        for (var i = 0; i < _idleAliases.Count; i++)
        {
            if (_idleAliases[i].Clip == clipIndex)
            {
                var alias = _idleAliases[i].Alias;
                _idleAliases.RemoveAt(i);
                return alias;
            }
        }

        return RL.LoadSoundAlias(_clips[clipIndex]);
    }

    /// <summary>
    /// Moves a voice from the active to the idle list without unloading its alias. Later voices
    /// shift down by one, so indices found before this call no longer hold.
    /// </summary>
    private void Release(int index)
    {
        var voice = _voices[index];
        _voices.RemoveAt(index);
        _idleAliases.Add((voice.Clip, voice.Sound));
    }

    private int IndexOf(int voice)
    {
        for (var i = 0; i < _voices.Count; i++)
        {
            if (_voices[i].Id == voice)
            {
                return i;
            }
        }

        return -1;
    }

    private readonly record struct ActiveVoice(int Id, int Clip, Raylib_cs.Sound Sound, bool Loop);
}
