namespace Stalwen.Engine.Audio;

/// <summary>
/// The world's sound: the device, the music and effects groups with their volume and mute
/// switches, one music voice, and every sound playing so that a group change reaches it. Sounds
/// are known by the system's own voice numbers, so a device swap (the desktop fitting its speakers
/// after the scene has started its music) carries looping sounds over under the same numbers.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    private readonly List<Voice> _voices = [];
    private readonly float[] _groupVolume = [1f, 1f];
    private readonly bool[] _groupMuted = new bool[2];
    private readonly HashSet<string> _heard = [];
    private int _musicVoice = -1;
    private int _nextVoice = 1;

    public AudioSystem(IAudioDevice device) => Device = device;

    public IAudioDevice Device { get; private set; }

    /// <summary>Sounds the device took since the start, music and loops included.</summary>
    public int SoundsPlayed { get; private set; }

    /// <summary>How many different clips (by name) have been played.</summary>
    public int ClipsHeard => _heard.Count;

    /// <summary>The clip the music voice plays, or null.</summary>
    public AudioClip? Music { get; private set; }

    /// <summary>The world's audio; a silent device is fitted when none was.</summary>
    public static AudioSystem Of(World world)
    {
        var system = world.GetSystem<AudioSystem>();
        if (system == null)
        {
            system = new AudioSystem(new SilentAudioDevice());
            world.AddSystem(system);
        }

        return system;
    }

    /// <summary>Swaps the device; looping sounds go on on the new one, one-shots end.</summary>
    public void UseDevice(IAudioDevice device)
    {
        var old = Device;
        Device = device;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            old.Stop(voice.DeviceVoice);
            if (!voice.Loop)
            {
                _voices.RemoveAt(i);
                continue;
            }

            var deviceVoice = device.Play(voice.Clip, Effective(voice.Group, voice.Volume), voice.Pitch, true);
            if (deviceVoice < 0)
            {
                _voices.RemoveAt(i);
            }
            else
            {
                _voices[i] = voice with { DeviceVoice = deviceVoice };
            }
        }

        old.Dispose();
    }

    public float GetVolume(AudioGroup group) => _groupVolume[(int)group];

    public void SetVolume(AudioGroup group, float volume)
    {
        _groupVolume[(int)group] = float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 1f;
        Refresh(group);
    }

    public bool IsMuted(AudioGroup group) => _groupMuted[(int)group];

    public void SetMuted(AudioGroup group, bool muted)
    {
        _groupMuted[(int)group] = muted;
        Refresh(group);
    }

    /// <summary>The volume a sound of <paramref name="volume"/> is heard at in <paramref name="group"/>.</summary>
    public float Effective(AudioGroup group, float volume) => _groupMuted[(int)group] ? 0f : Math.Clamp(volume, 0f, 1f) * _groupVolume[(int)group];

    /// <summary>Plays a clip once in a group; returns its voice, or -1.</summary>
    public int PlayOneShot(AudioClip clip, AudioGroup group = AudioGroup.Effects, float volume = 1f, float pitch = 1f) => Play(clip, group, volume, pitch, false);

    /// <summary>Starts a sound that its group's volume and mute follow; returns its voice, or -1 when the device cannot play it.</summary>
    public int Play(AudioClip clip, AudioGroup group, float volume, float pitch, bool loop)
    {
        var deviceVoice = Device.Play(clip, Effective(group, volume), pitch, loop);
        if (deviceVoice < 0)
        {
            return -1;
        }

        var id = _nextVoice++;
        SoundsPlayed++;
        _heard.Add(clip.Name);
        _voices.Add(new Voice(id, deviceVoice, clip, group, volume, pitch, loop));
        return id;
    }

    public void Stop(int voice)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            Device.Stop(_voices[index].DeviceVoice);
            _voices.RemoveAt(index);
        }
    }

    public bool IsPlaying(int voice) => IndexOf(voice) is var index and >= 0 && Device.IsPlaying(_voices[index].DeviceVoice);

    /// <summary>The device's own number for a sound, or -1: for looking at what the device does with it.</summary>
    public int DeviceVoiceOf(int voice) => IndexOf(voice) is var index and >= 0 ? _voices[index].DeviceVoice : -1;

    /// <summary>Loops <paramref name="clip"/> as the music; the same clip already playing goes on undisturbed.</summary>
    public void PlayMusic(AudioClip clip, float volume = 1f)
    {
        if (ReferenceEquals(Music, clip) && IsPlaying(_musicVoice))
        {
            return;
        }

        StopMusic();
        Music = clip;
        _musicVoice = Play(clip, AudioGroup.Music, volume, 1f, true);
    }

    public void StopMusic()
    {
        Stop(_musicVoice);
        _musicVoice = -1;
        Music = null;
    }

    /// <summary>Stops every sound of the effects group.</summary>
    public void StopAllEffects()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Group == AudioGroup.Effects)
            {
                Device.Stop(_voices[i].DeviceVoice);
                _voices.RemoveAt(i);
            }
        }
    }

    void IEngineSystem.OnAfterLateUpdate(World world)
    {
        Device.Update(world.Time.UnscaledDeltaTime);
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!Device.IsPlaying(_voices[i].DeviceVoice))
            {
                _voices.RemoveAt(i);
            }
        }
    }

    internal void SetVoiceVolume(int voice, float volume)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            var entry = _voices[index] with { Volume = volume };
            _voices[index] = entry;
            Device.SetVolume(entry.DeviceVoice, Effective(entry.Group, volume));
        }
    }

    private void Refresh(AudioGroup group)
    {
        foreach (var voice in _voices)
        {
            if (voice.Group == group)
            {
                Device.SetVolume(voice.DeviceVoice, Effective(group, voice.Volume));
            }
        }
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

    private readonly record struct Voice(int Id, int DeviceVoice, AudioClip Clip, AudioGroup Group, float Volume, float Pitch, bool Loop);
}
