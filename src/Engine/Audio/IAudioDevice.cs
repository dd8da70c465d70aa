namespace Stalwen.Engine.Audio;

/// <summary>Where sound goes: the desktop's speakers, or nowhere when headless or when no device opens.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>True when nothing is heard (the silent device).</summary>
    bool IsSilent { get; }

    /// <summary>Starts a clip and returns its voice, or -1 when it cannot play.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);

    /// <summary>Once a frame: restarts looping voices and frees finished ones.</summary>
    void Update(float unscaledDelta);
}
