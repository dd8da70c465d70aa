namespace Tarnwick.Bosses.Core;

public partial class Boss
{
    /// <summary>Plays an animation on track 0 of the body; an empty name or a boss without a skeleton plays nothing.</summary>
    public void PlayAnim(string? name, bool loop, float timeScale = 1f)
    {
        if (string.IsNullOrEmpty(name) || skeletonRenderer?.State is not { } state)
        {
            return;
        }

        var entry = state.SetAnimation(0, name, loop);
        if (entry != null)
        {
            entry.TimeScale = timeScale;
        }
    }

    /// <summary>The length of a named animation in seconds; 0 when it is not found.</summary>
    public float GetAnimationDuration(string? name) => skeletonRenderer?.Data?.GetAnimationDuration(name) ?? 0f;
}
