namespace Stalwen.Engine.Audio;

/// <summary>The shapes of sound a clip can be made of.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,

    /// <summary>White noise: hits, explosions, swishes.</summary>
    Noise,
}
