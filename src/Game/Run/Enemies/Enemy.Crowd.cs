using Tarnwick.Run.Enemies.Crowd;

namespace Tarnwick.Run.Enemies;

/// <summary>
/// The enemy as a member of its world's crowd (<see cref="EnemyCrowd"/>): from its first enabling on,
/// its frame state lives in the crowd's row, and the crowd runs its common frame from that row while
/// its own frame left it at rest. Only plain enemies join: a kind of its own may change its frame.
/// </summary>
public partial class Enemy : IRowTicked
{
    ITickRows? IRowTicked.TickRows => _crowd;

    int IRowTicked.TickRow => _crowdRow;

    /// <summary>Set anew, a speed is what the row's copy must follow: the row leaves rest until the next own frame.</summary>
    public override float MoveSpeed
    {
        get => base.MoveSpeed;
        set
        {
            base.MoveSpeed = value;
            LeaveRest();
        }
    }

    /// <summary>Regeneration is a frame of its own (a heal each frame), so a new rate takes the row out of rest.</summary>
    public override float Regen
    {
        get => base.Regen;
        set
        {
            base.Regen = value;
            LeaveRest();
        }
    }

    /// <summary>Another machine put in place of the enemy's own runs its states: the row's frame is the own machine's chase.</summary>
    protected override void OnStateMachineSet() => LeaveRest();

    /// <summary>The enemy's part of the frame state, wherever it is kept. A ref, good until the crowd's next row.</summary>
    private ref EnemyFrame Hot
    {
        get
        {
            if (_crowd is { } crowd)
            {
                return ref crowd.EnemyAt(_crowdRow);
            }

            return ref _ownHot;
        }
    }

    /// <summary>Joins the crowd before the tick is subscribed, since the tick list takes the row then.</summary>
    protected override void OnEnable()
    {
        JoinCrowd();
        base.OnEnable();
    }

    private void JoinCrowd()
    {
        if (_crowd != null || GetType() != typeof(Enemy) || WorldOrNull is not { } world)
        {
            return;
        }

        var crowd = EnemyCrowd.Of(world);
        var row = JoinFrames(crowd.Characters);
        crowd.AddEnemyRow(row, _ownHot);
        _crowd = crowd;
        _crowdRow = row;
    }

    /// <summary>Destroyed, the enemy takes its frame state back and frees its row for the next enemy.</summary>
    protected override void OnDestroy()
    {
        LeaveCrowd();
        base.OnDestroy();
    }

    private void LeaveCrowd()
    {
        if (_crowd is not { } crowd)
        {
            return;
        }

        _ownHot = crowd.RemoveEnemyRow(_crowdRow);
        LeaveFrames();
        _crowd = null;
        _crowdRow = -1;
    }

    /// <summary>Until the next own frame the crowd does not run this enemy's frame.</summary>
    private void LeaveRest()
    {
        if (_crowd != null)
        {
            Hot.AtRest = false;
        }
    }

    /// <summary>
    /// The end of an own frame: whether the next frame may run from the row, and what it reads of the
    /// set-up. Shooters, enemies whose agent moves another object, regenerating enemies, another machine, a hurt box not looked up yet or a look
    /// to write keep the enemy on its own frame; the rest is tested by the row's frame itself.
    /// </summary>
    private void ComeToRest()
    {
        if (_crowd == null)
        {
            return;
        }

        ref var hot = ref Hot;
        hot.AtRest = IsActiveAndEnabled
            && projectilePrefab == null
            && agent != null
            && agent.Transform == Transform
            && Regen == 0f
            && ReferenceEquals(StateMachine, _ownMachine)
            && (hurtBox == null || ReferenceEquals(_hurtBoxObjectOf, hurtBox))
            && _fillAlphaColorSkeleton < TintPhase;
        hot.HasHurtBox = hurtBox != null;
        hot.MoveSpeed = MoveSpeed;
        hot.Agent = agent;
        hot.Foes = enemyCollection;
        hot.KillDistance = killDistance;
    }
}
