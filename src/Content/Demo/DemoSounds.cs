using Stalwen.Engine.Audio;

namespace Stalwen.Content.Demo;

/// <summary>The demo's sounds, made by code.</summary>
public static class DemoSounds
{
    /// <summary>A slow arpeggio in A minor over a soft pad, four seconds to the loop.</summary>
    public static readonly AudioClip Music = new(
        "demo-music",
        new ClipTone(Waveform.Sine, 110f, 110f, 0f, 4f) { Volume = 0.12f, Attack = 0.4f, ReleaseShare = 0.2f },
        new ClipTone(Waveform.Triangle, 220f, 220f, 0f, 0.9f) { Volume = 0.12f },
        new ClipTone(Waveform.Triangle, 261.63f, 261.63f, 0.5f, 0.9f) { Volume = 0.1f },
        new ClipTone(Waveform.Triangle, 329.63f, 329.63f, 1f, 0.9f) { Volume = 0.1f },
        new ClipTone(Waveform.Triangle, 392f, 392f, 1.5f, 0.9f) { Volume = 0.08f },
        new ClipTone(Waveform.Triangle, 349.23f, 349.23f, 2f, 0.9f) { Volume = 0.1f },
        new ClipTone(Waveform.Triangle, 293.66f, 293.66f, 2.5f, 0.9f) { Volume = 0.1f },
        new ClipTone(Waveform.Triangle, 246.94f, 246.94f, 3f, 0.9f) { Volume = 0.1f });

    /// <summary>A slap of noise over a falling thump.</summary>
    public static readonly AudioClip Hit = new(
        "demo-hit",
        new ClipTone(Waveform.Noise, 1f, 1f, 0f, 0.07f) { Volume = 0.35f },
        new ClipTone(Waveform.Sine, 180f, 60f, 0f, 0.12f) { Volume = 0.5f });

    /// <summary>A rising whoosh for the sword swing.</summary>
    public static readonly AudioClip Swing = new(
        "demo-swing",
        new ClipTone(Waveform.Noise, 2f, 2f, 0f, 0.15f) { Volume = 0.15f, Attack = 0.05f });
}
