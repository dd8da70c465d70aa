/*
 * Moves the log between 5 units below the ground and height 0, with the shadow shown only once it
 * is fully up. Both moves kill the running tween first, so a reversal does not compete with it.
 */
namespace Tarnwick.Run.Fences;

/// <summary>A log of the fence: it rises out of the ground with its shadow and sinks back.</summary>
public class FenceLog : BaseMono, IFenceItem
{
    public const float SunkHeight = -5f;
    public const float MoveTime = 0.3f;

    public GameObject? shadow;
    public GameObject? log;

    private Action? _onShown;

    public void Show()
    {
        shadow?.SetActive(false);
        if (log == null)
        {
            return;
        }

        var t = log.Transform;
        t.KillTweens();
        var p = t.Position;
        p.Y = SunkHeight;
        t.Position = p;
        t.TweenMoveY(0f, MoveTime).OnComplete(_onShown ??= ShowShadow);
    }

    public void Hide(Action? onCompleted)
    {
        shadow?.SetActive(false);
        if (log == null)
        {
            // With nothing to sink, completion is reported at once, because Fence.Hide may be
            // waiting on it to despawn.
            onCompleted?.Invoke();
            return;
        }

        var t = log.Transform;
        t.KillTweens();
        t.TweenMoveY(SunkHeight, MoveTime).OnComplete(onCompleted);
    }

    private void ShowShadow() => shadow?.SetActive(true);
}
