using Stalwen.Engine.Loop;

namespace Stalwen.Engine.Audio;

/// <summary>
/// The world's sound: the device, the music and effects groups with their volume and mute
/// switches, one music voice, and the voices of sources and one-shots so that a group change
/// reaches every sound already playing.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    private readonly List<(int Voice, AudioGroup Group, float Volume)> _voices = [];
    private readonly float[] _groupVolume = [1f, 1f];
    private readonly bool[] _groupMuted = new bool[2];
    private int _musicVoice = -1;

    public AudioSystem(IAudioDevice device) => Device = device;

    public IAudioDevice Device { get; private set; }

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

    /// <summary>Swaps the device (the desktop host fits the speakers); sounds on the old one stop.</summary>
    public void UseDevice(IAudioDevice device)
    {
        Device.Dispose();
        Device = device;
        _voices.Clear();
        var music = Music;
        Music = null;
        _musicVoice = -1;
        if (music != null)
        {
            PlayMusic(music);
        }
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

    /// <summary>Starts a voice that the group volume follows.</summary>
    public int Play(AudioClip clip, AudioGroup group, float volume, float pitch, bool loop)
    {
        var voice = Device.Play(clip, Effective(group, volume), pitch, loop);
        if (voice >= 0)
        {
            _voices.Add((voice, group, volume));
        }

        return voice;
    }

    public void Stop(int voice)
    {
        Device.Stop(voice);
        Forget(voice);
    }

    public bool IsPlaying(int voice) => voice >= 0 && Device.IsPlaying(voice);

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
        if (_musicVoice >= 0)
        {
            Stop(_musicVoice);
        }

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
                Device.Stop(_voices[i].Voice);
                _voices.RemoveAt(i);
            }
        }
    }

    void IEngineSystem.OnAfterLateUpdate(World world)
    {
        Device.Update(world.Time.UnscaledDeltaTime);
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!Device.IsPlaying(_voices[i].Voice))
            {
                _voices.RemoveAt(i);
            }
        }
    }

    private void Refresh(AudioGroup group)
    {
        foreach (var (voice, voiceGroup, volume) in _voices)
        {
            if (voiceGroup == group)
            {
                Device.SetVolume(voice, Effective(group, volume));
            }
        }
    }

    internal void SetVoiceVolume(int voice, float volume)
    {
        for (var i = 0; i < _voices.Count; i++)
        {
            if (_voices[i].Voice == voice)
            {
                _voices[i] = _voices[i] with { Volume = volume };
                Device.SetVolume(voice, Effective(_voices[i].Group, volume));
            }
        }
    }

    private void Forget(int voice)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Voice == voice)
            {
                _voices.RemoveAt(i);
            }
        }
    }
}
