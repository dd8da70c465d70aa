namespace Stalwen.Engine.Audio;

/// <summary>
/// A device that plays nothing but keeps time: a voice is playing for its clip's length (divided
/// by its pitch), or until stopped when it loops. Headless runs and tests hear through this.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly VoiceList<Voice> _voices = [];
    private int _nextVoice = 1;

    public bool IsSilent => true;

    /// <summary>How many clips have been started.</summary>
    public int PlayCount { get; private set; }

    public AudioClip? LastClip { get; private set; }

    public int PlayingCount => _voices.Count;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        PlayCount++;
        LastClip = clip;
        var voice = _nextVoice++;
        _voices.Add(new Voice(voice, clip.Length / MathF.Max(pitch, 0.01f), loop, volume));
        return voice;
    }

    public void Stop(int voice) => _voices.Stop(voice);

    public void SetVolume(int voice, float volume) => _voices.SetVolume(voice, volume);

    /// <summary>The volume a voice plays at now, or 0 when it is not playing.</summary>
    public float VolumeOf(int voice) => _voices.IndexOfVoice(voice) is var index and >= 0 ? _voices[index].Volume : 0f;

    public bool IsPlaying(int voice) => _voices.Has(voice);

    public void Update(float unscaledDelta)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.Loop)
            {
                continue;
            }

            var remaining = voice.Remaining - unscaledDelta;
            if (remaining <= 0f)
            {
                _voices.RemoveAt(i);
            }
            else
            {
                _voices[i] = voice with { Remaining = remaining };
            }
        }
    }

    public void Dispose() => _voices.Clear();


    private readonly record struct Voice(int Id, float Remaining, bool Loop, float Volume) : IVoiceEntry<Voice>
    {
        public Voice WithVolume(float volume) => this with { Volume = volume };
    }
}
