using Tarnwick.Run.Players.States;

namespace Tarnwick.Run.Players;

public partial class Player
{
    private static readonly WaitRealSeconds HalfSecondReal = new(0.5f);

    private Routine? _transformSequence;

    /// <summary>The ultimate button: the transform sequence, then the ultimate fires.</summary>
    public void DoTransform()
    {
        // A dead hero must stay in the dead state, or it would never stand up again.
        if (!Transformed && Alive)
        {
            StateMachine?.ChangeState<PlayerTransformState>();
        }
    }

    /// <summary>The spin sword skill's elite boost: the same sequence without firing the ultimate.</summary>
    public void DoTransformSpin()
    {
        if (!Transformed && Alive)
        {
            StateMachine?.ChangeState<PlayerTransformSpinState>();
        }
    }

    public void DoStopTransform()
    {
        if (!Transformed)
        {
            return;
        }

        SwitchTransformAnimator();
        if (Alive)
        {
            PlayAnim(IdleAnim, true);
            StateMachine?.ChangeState<PlayerIdleState>();
        }
    }

    public void DoStopTransformSpin() => DoStopTransform();

    /// <summary>Flips between the normal and the ultimate skeleton; the one shown takes the other's facing.</summary>
    public void SwitchTransformAnimator()
    {
        var from = Animator;
        Transformed = !Transformed;
        var to = Animator;
        if (to != null)
        {
            ShowSkeleton(to, true);
            if (from != null)
            {
                to.ScaleX = from.ScaleX;
            }
        }

        if (from != null && from != to)
        {
            from.State?.ClearTracks();
            ShowSkeleton(from, false);
        }
    }

    public void UseUltimate() => ultimate?.DoUse();

    public void PlayUltimateStartSound() => ultimate?.PlayUltimateStartSound();

    public void PlayTransformFx() => transformFx?.Play();

    public void PlayTransformSlamFx() => transformSlamFx?.Play();

    public void OnUltimateStopUsed() => DoStopTransform();

    /// <summary>
    /// The two seconds of the transform, on real time so that it runs while the game clock is stopped:
    /// dance, effect, switch to the ultimate skeleton, slam, then back to Idle.
    /// </summary>
    internal void StartTransformSequence()
    {
        StopTransformSequence();
        _transformSequence = StartRoutine(TransformSequence());
    }

    /// <summary>Leaving a transform early (a death) must not leave the sequence to switch skeletons later.</summary>
    internal void StopTransformSequence()
    {
        StopRoutine(_transformSequence);
        _transformSequence = null;
    }

    private IEnumerator TransformSequence()
    {
        PlayUnscaledOnce(DanceAnim);
        yield return HalfSecondReal;
        PlayTransformFx();
        yield return HalfSecondReal;
        SwitchTransformAnimator();
        PlayUnscaledOnce(ultimateTransformAnim);
        yield return HalfSecondReal;
        PlayTransformSlamFx();
        yield return HalfSecondReal;
        _transformSequence = null;
        StateMachine?.ChangeState<PlayerIdleState>();
    }

    /// <summary>Plays once on real time, compressed into one second.</summary>
    private void PlayUnscaledOnce(string name)
    {
        if (Animator is not { } skeleton || string.IsNullOrEmpty(name))
        {
            return;
        }

        var length = skeleton.Data?.FindAnimation(name)?.Duration ?? 1f;
        PlayAnim(name, false, length > 0f ? length : 1f);
        skeleton.UseUnscaledTime = true;
    }
}
