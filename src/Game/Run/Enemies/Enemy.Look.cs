using Stalwen.Engine.Tweening.Core;

namespace Tarnwick.Run.Enemies;

public partial class Enemy
{
    public const float FlashPhase = 0.7f;
    public const float TintPhase = 0.5f;
    public static readonly Color SlowTint = new(0.07058824f, 0.7686275f, 0.9803922f, 1f);
    public static readonly Color BleedTint = new(0.6030631f, 0.9622642f, 0.2859558f, 1f);

    private float _fillAlphaColorSkeleton;
    private Color _fillColorSkeleton = Color.White;

    /// <summary>The fill phase the status look wants (0 none, 0.5 tinted).</summary>
    public float WantedFillPhase => _fillAlphaColorSkeleton;

    public override void ResetVisual()
    {
        base.ResetVisual();
        var skeleton = Skeleton;
        if (skeleton == null)
        {
            return;
        }

        if (!Alive)
        {
            _fillColorSkeleton = Color.White;
        }

        skeleton.FillColor = _fillColorSkeleton;
        skeleton.FillPhase = 0f;
    }

    /// <summary>
    /// Parks the tweens a busy field's hits start, <paramref name="hits"/> of each: an enemy's squash and
    /// flash, and a dropped pickup's jump. Made when the run is built, a peak of hits makes none in a frame.
    /// </summary>
    public static void ReserveHitTweens(TweenManager tweens, int hits)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        tweens.ReserveTo<Transform, float>(hits);
        tweens.ReserveTo<Enemy, float>(hits);
        tweens.ReserveJumps(hits);
    }

    /// <summary>
    /// The base squash, then a white flash that holds 0.2 s and fades to the wanted look in 0.2 s. The
    /// fade is bound to the visual, so stopping the visual's tweens cancels it with the squash.
    /// </summary>
    public override void TakeDamageAnim()
    {
        base.TakeDamageAnim();
        var skeleton = Skeleton;
        if (skeleton == null)
        {
            return;
        }

        skeleton.FillPhase = FlashPhase;
        var tween = Tweens.To(this, static e => 0f, static (e, progress) => e.FadeFlash(progress), 1f, 0.2f).SetDelay(0.2f);
        if (visual != null)
        {
            tween.SetTarget(visual.Transform);
        }
    }

    /// <summary>
    /// Whether the status look is not yet the one the statuses ask for: a tint wanted and none shown, or
    /// one shown and none wanted. Most of a crowd carries no status and shows no tint, so its frame
    /// tests these two numbers and reads nothing of the skeleton.
    /// </summary>
    private bool LookMayChange => IsSlow || IsBleed ? _fillAlphaColorSkeleton == 0f : _fillAlphaColorSkeleton >= TintPhase;

    /// <summary>Writes the tint only when the look changes, so a crowd costs no renderer writes at rest.</summary>
    private void UpdateStatusLook()
    {
        var skeleton = Skeleton;
        if (skeleton == null || !Alive)
        {
            return;
        }

        if ((IsSlow || IsBleed) && _fillAlphaColorSkeleton == 0f)
        {
            _fillAlphaColorSkeleton = TintPhase;
            _fillColorSkeleton = IsSlow ? SlowTint : BleedTint;
        }
        else if (!IsSlow && !IsBleed && _fillAlphaColorSkeleton >= TintPhase)
        {
            _fillAlphaColorSkeleton = 0f;
            _fillColorSkeleton = Color.White;
        }
        else
        {
            return;
        }

        skeleton.FillPhase = _fillAlphaColorSkeleton;
        skeleton.FillColor = _fillColorSkeleton;
    }

    private void FadeFlash(float progress)
    {
        var skeleton = Skeleton;
        if (skeleton == null)
        {
            return;
        }

        skeleton.FillPhase = FlashPhase + ((_fillAlphaColorSkeleton - FlashPhase) * progress);
        if (progress >= 1f)
        {
            // The next frame's status look then writes the right tint again.
            _fillAlphaColorSkeleton = IsNormal ? TintPhase : 0f;
            LeaveRest();
        }
    }
}
