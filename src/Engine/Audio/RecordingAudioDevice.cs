namespace Stalwen.Engine.Audio;

/// <summary>
/// A device that mixes what the game plays into one mono track instead of a speaker, in step with
/// the frames (each update mixes that frame's share of time), so a run without a sound device can
/// still be listened to, or checked for sound, afterwards: <see cref="Save"/> writes it as a WAV.
/// </summary>
public sealed class RecordingAudioDevice(int sampleRate = AudioClip.DefaultSampleRate) : IAudioDevice
{
    private readonly Dictionary<AudioClip, short[]> _rendered = [];
    private readonly VoiceList<Voice> _voices = [];
    private readonly List<short> _track = [];
    private double _owed;
    private int _nextVoice = 1;

    public bool IsSilent => false;

    public int SampleRate { get; } = sampleRate;

    /// <summary>The mixed samples so far.</summary>
    public IReadOnlyList<short> Track => _track;

    public float Seconds => _track.Count / (float)SampleRate;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (!_rendered.TryGetValue(clip, out var samples))
        {
            samples = clip.GenerateSamples(SampleRate);
            _rendered[clip] = samples;
        }

        var id = _nextVoice++;
        _voices.Add(new Voice(id, samples, 0.0, float.IsFinite(pitch) && pitch > 0f ? pitch : 1f, volume, loop));
        return id;
    }

    public void Stop(int voice) => _voices.Stop(voice);

    public void SetVolume(int voice, float volume) => _voices.SetVolume(voice, volume);

    public bool IsPlaying(int voice) => _voices.Has(voice);

    public void Update(float unscaledDelta)
    {
        if (!float.IsFinite(unscaledDelta) || unscaledDelta <= 0f)
        {
            return;
        }

        _owed += unscaledDelta * SampleRate;
        var count = (int)_owed;
        _owed -= count;
        for (var n = 0; n < count; n++)
        {
            var sum = 0f;
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                var at = (int)voice.Position;
                if (at >= voice.Samples.Length)
                {
                    if (!voice.Loop || voice.Samples.Length == 0)
                    {
                        _voices.RemoveAt(i);
                        continue;
                    }

                    voice = voice with { Position = voice.Position - voice.Samples.Length };
                    at = (int)voice.Position;
                }

                sum += voice.Samples[at] / (float)short.MaxValue * voice.Volume;
                _voices[i] = voice with { Position = voice.Position + voice.Pitch };
            }

            _track.Add((short)(MathF.Tanh(sum) * short.MaxValue));
        }
    }

    /// <summary>Writes the track so far as a 16-bit mono WAV file.</summary>
    public void Save(string path)
    {
        using var file = File.Create(path);
        WavFile.Write(file, _track, SampleRate);
    }

    public void Dispose() => _voices.Clear();


    private readonly record struct Voice(int Id, short[] Samples, double Position, float Pitch, float Volume, bool Loop) : IVoiceEntry<Voice>
    {
        public Voice WithVolume(float volume) => this with { Volume = volume };
    }
}
