namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The hero figure that walks the board from node to node.</summary>
public class UINoelMovingHero : BaseMono
{
    public const float StepTime = 0.3f;

    /// <summary>The figure's look, bobbing while it walks.</summary>
    public Transform? figure;

    /// <summary>Steps land at once instead of tweening: set while the board is hidden, so a move cut short still ends where the rules say.</summary>
    public bool Instant { get; set; }

    public bool Moving { get; private set; }

    public void PlayMove() => Moving = true;

    public void PLayIdle()
    {
        Moving = false;
        if (figure != null)
        {
            figure.LocalScale = System.Numerics.Vector3.One;
        }
    }

    public void Move(Transform target, Action? onCompleted)
    {
        if (Instant || !GameObject.ActiveInHierarchy)
        {
            Transform.Position = target.Position;
            onCompleted?.Invoke();
            return;
        }

        Transform.TweenMove(target.Position, StepTime).SetTarget(this).OnComplete(() => onCompleted?.Invoke());
        if (figure != null)
        {
            figure.LocalScale = new System.Numerics.Vector3(1f, 0.85f, 1f);
            figure.TweenScaleY(1f, StepTime).SetEase(Ease.OutBack).SetTarget(this);
        }
    }

    /// <summary>Lands every step in flight at once; their completions carry the move on.</summary>
    public void Finish()
    {
        Instant = true;
        Tweens.Kill(this, complete: true);
    }
}
