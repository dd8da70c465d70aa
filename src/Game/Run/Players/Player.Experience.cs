using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players.States;

namespace Tarnwick.Run.Players;

/// <summary>
/// Experience, level-ups and the hero's popup queue: only one popup the hero asked for is open at a
/// time; level-ups wait for the choice to close, and spin requests made meanwhile are counted and
/// replayed one by one as popups close.
/// </summary>
public partial class Player
{
    /// <summary>Real seconds between the first level gained and its choice.</summary>
    public const float FirstLevelUpDelay = 0.7f;

    /// <summary>Invincibility left after a skill choice closes, at least.</summary>
    public const float AfterChoiceInvincibility = 0.7f;

    private static readonly WaitRealSeconds LevelUpDelay = new(FirstLevelUpDelay);

    private Routine? _showSelectSkillPopup;
    private bool _runningLevelUpRoutine;
    private readonly HeroPopupQueue _popups = new();
    private WaitUntil? _popupClosed;
    private WaitWhile? _transforming;

    public int Level => stat.level.Value;

    public float Exp => stat.exp.Value;

    public bool RunningLevelUpRoutine => _runningLevelUpRoutine;

    /// <summary>No popup requested by the hero is open.</summary>
    public bool SkillSelectPopupClosed => _popups.Closed;

    public int QueuedSpinSkill => _popups.QueuedSpinSkill;

    public int QueuedSpinCoin => _popups.QueuedSpinCoin;

    public float GetExp(int level) => _expConfig?.GetExp(level) ?? float.PositiveInfinity;

    public void ExpUp(float value)
    {
        if (_endGame)
        {
            return;
        }

        stat.exp.Value += value;
        if (_runningLevelUpRoutine)
        {
            return;
        }

        if (stat.exp.Value >= GetExp(Level))
        {
            if (_popups.Closed)
            {
                _showSelectSkillPopup = null;
            }

            _runningLevelUpRoutine = true;
            _showSelectSkillPopup = StartRoutine(LevelUpRoutine());
        }
    }

    /// <summary>Gains enough experience for <paramref name="levels"/> levels from the current one.</summary>
    public void LevelUpImmediate(int levels)
    {
        var total = 0f;
        for (var i = 0; i < levels; i++)
        {
            total += GetExp(Level + i);
        }

        ExpUp(total);
    }

    public void OnLevelUp()
    {
        if (_endGame)
        {
            return;
        }

        levelUpEvent?.Raise();
        damageTextSO?.SpawnLeveUp(HeadPos + (System.Numerics.Vector3.UnitY * 2f));
        stat.level.Value += 1;
        Class?.OnCombatLevelUp();
    }

    public void SpinCoin()
    {
        if (!_endGame && _popups.RequestSpinCoin(_runningLevelUpRoutine))
        {
            openCoinSpinPopupEvent?.Raise();
        }
    }

    public void SpinSkill()
    {
        if (!_endGame && _popups.RequestSpinSkill(_runningLevelUpRoutine))
        {
            openSpinPopupEvent?.Raise();
        }
    }

    public void OnSkillPopupClosed()
    {
        _popups.MarkClosed();
        if (!_runningLevelUpRoutine)
        {
            OpenQueuedSpin();
        }
    }

    /// <summary>Opens one queued popup, spins before coin spins.</summary>
    private void OpenQueuedSpin()
    {
        switch (_popups.OpenNext())
        {
            case HeroPopup.SpinSkill:
                openSpinPopupEvent?.Raise();
                break;
            case HeroPopup.SpinCoin:
                openCoinSpinPopupEvent?.Raise();
                break;
        }
    }

    private IEnumerator LevelUpRoutine()
    {
        _popupClosed ??= new WaitUntil(() => _popups.Closed);
        _transforming ??= new WaitWhile(() => StateMachine?.CurrentState is PlayerTransformState);
        var need = GetExp(Level);
        var first = true;
        while (stat.exp.Value >= need && !_endGame)
        {
            stat.exp.Value -= need;
            OnLevelUp();
            if (first)
            {
                first = false;
                yield return LevelUpDelay;
            }

            // Both spin runs level up by spin skills, never by the board's.
            if (gameMode.ReadMode() is not (GameMode.Spin or GameMode.SpinEndless))
            {
                if (skillManager != null && skillManager.CanGetNewSkill())
                {
                    _popups.MarkOpen();
                    yield return _transforming;
                    openSkillSelectPopupEvent?.Raise();
                    yield return _popupClosed;
                    InvincibleDuration = MathF.Max(InvincibleDuration, AfterChoiceInvincibility);
                }
                else
                {
                    _popups.QueueSpinSkill();
                }
            }
            else
            {
                _popups.MarkOpen();
                openSpinSkillSelectPopupEvent?.Raise();
                yield return _popupClosed;
            }

            need = GetExp(Level);
        }

        _runningLevelUpRoutine = false;
        OpenQueuedSpin();
    }

    private void StopLevelUpRoutine()
    {
        StopRoutine(_showSelectSkillPopup);
        _showSelectSkillPopup = null;
    }

    private void ResetLevelUpRoutineFlags()
    {
        _runningLevelUpRoutine = false;
        _popups.Reset(clearQueued: false);
        _showSelectSkillPopup = null;
    }

    private void ResetLevelUpQueue()
    {
        ResetLevelUpRoutineFlags();
        _popups.Reset(clearQueued: true);
    }
}
