namespace Tarnwick.CutScene;

/// <summary>
/// A video of the intro as the intro uses it: prepared first (which may take frames, or fail),
/// then played once from the start in real time.
/// </summary>
public abstract class CutSceneVideo : BaseMono
{
    public abstract bool IsPrepared { get; }

    /// <summary>True once preparing has failed for good; such a video never plays.</summary>
    public abstract bool PrepareFailed { get; }

    /// <summary>Seconds from start to end; known once prepared.</summary>
    public abstract float Length { get; }

    public abstract void Prepare();

    public abstract void Play();

    public abstract void Stop();
}
