namespace Stalwen.Engine.Audio;

/// <summary>
/// One sound inside a clip: a waveform gliding from one pitch to another between two times, with a
/// short attack and a release so it starts and ends without a click.
/// </summary>
public sealed record ClipTone(Waveform Waveform, float StartFrequency, float EndFrequency, float Start, float Duration)
{
    public float Volume { get; init; } = 0.5f;

    /// <summary>Seconds from silence to full volume.</summary>
    public float Attack { get; init; } = 0.005f;

    /// <summary>Share of the tone, at its end, spent fading out.</summary>
    public float ReleaseShare { get; init; } = 0.6f;
}
