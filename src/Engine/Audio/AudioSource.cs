namespace Stalwen.Engine.Audio;

/// <summary>Plays a clip from an object: the music of a mode, a looping hum, or one-shots. Disabling it stops its sound.</summary>
public sealed class AudioSource : Component
{
    private int _voice = -1;
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }

    public AudioGroup Group { get; set; } = AudioGroup.Effects;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            if (_voice >= 0 && WorldOrNull is { } world)
            {
                AudioSystem.Of(world).SetVoiceVolume(_voice, _volume);
            }
        }
    }

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => _voice >= 0 && WorldOrNull is { } world && AudioSystem.Of(world).IsPlaying(_voice);

    /// <summary>Plays <see cref="Clip"/> from its start, stopping what this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && WorldOrNull is { } world)
        {
            _voice = AudioSystem.Of(world).Play(Clip, Group, _volume, Pitch, Loop);
        }
    }

    public void Stop()
    {
        if (_voice >= 0 && WorldOrNull is { } world)
        {
            AudioSystem.Of(world).Stop(_voice);
        }

        _voice = -1;
    }

    /// <summary>Plays a clip once over whatever the source plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (WorldOrNull is { } world)
        {
            AudioSystem.Of(world).PlayOneShot(clip, Group, _volume * volumeScale, Pitch);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();
}
