namespace Tarnwick.Run.AutoPlay;

/// <summary>
/// Things of a run other than its drops that auto-play walks to when nothing else pulls it (a spin
/// run's lying swords, which are the hero's weapon there). The run that has them registers itself.
/// </summary>
public interface IAutoPlayTargets
{
    /// <summary>The nearest such thing within <paramref name="radius"/> of <paramref name="from"/>; false when there is none.</summary>
    bool TryNearest(Vector3 from, float radius, out Vector3 at);
}
