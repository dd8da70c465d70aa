using Tarnwick.Combat.Weapons;
using Tarnwick.Run.Enemies.States;

namespace Tarnwick.Run.Enemies;

public partial class Enemy
{
    /// <summary>
    /// One frame: aim, the distance test, the hurt box, statuses and states, the status look, the shot
    /// cycle. Flockers keep their flock direction but measure their distance like chasers, so that
    /// those that have crossed the field are removed and stop counting towards the enemy limits.
    /// </summary>
    public override void Tick()
    {
        LeaveRest();

        // The agent on the enemy's own object gives its position from where the navigation moves it,
        // without a read of the transform's object.
        Frame.Position = agent != null && agent.Transform == Transform ? agent.Position : Transform.Position;
        Aim();
        if (killDistance != null && Hot.DistanceToPlayer > killDistance.Value)
        {
            RemoveForDistance();
            return;
        }

        UpdateHurtBox();

        // The position was cached above, and the hurt box moves nothing.
        CountDownStatuses();
        if (RunsChase)
        {
            Chase();
        }
        else
        {
            StateMachine?.Tick();
        }

        // Stopped when the states returned the enemy to its pool. A running component stands on an
        // active object, so its own flag answers without a read of the object for all but the dead.
        if (!IsActiveAndEnabled && !GameObject.ActiveSelf)
        {
            return;
        }

        if (LookMayChange)
        {
            UpdateStatusLook();
        }

        if (projectilePrefab != null && Skeleton != null)
        {
            UpdateShot();
        }

        ComeToRest();
    }

    /// <summary>In the move state of its own machine: the frame runs the chase itself and reads no state object.</summary>
    private bool RunsChase => Hot.Chasing && ReferenceEquals(StateMachine, _ownMachine);

    /// <summary>
    /// The move state's frame, which most of a crowd is in: leave for a knock-back, a stun or the lack
    /// of a direction, or else move and face the way it goes. Run by the enemy's own frame straight
    /// from its fields while it is in that state of its own machine, and by the state otherwise.
    /// </summary>
    internal void Chase()
    {
        if (IsKnockBack)
        {
            _ownMachine.ChangeState<EnemyKnockBackState>();
            return;
        }

        if (IsStun)
        {
            _ownMachine.ChangeState<EnemyStunState>();
            return;
        }

        if (Direction.LengthSquared() < EnemyState.NoDirection)
        {
            _ownMachine.ChangeState<EnemyIdleState>();
            return;
        }

        Move();
        Rotate();
    }

    /// <summary>
    /// The move state of the enemy's own machine was entered or left. The frame also checks that the
    /// machine is still the enemy's, so the flag alone never runs the chase for another machine.
    /// </summary>
    internal void SetChasing(bool chasing) => Hot.Chasing = chasing;

    /// <summary>Moves along <see cref="Character.Direction"/>; slowed enemies go at half speed.</summary>
    public void Move()
    {
        var speed = Hot.Flock ? FlockSpeed : MoveSpeed;
        if (IsSlow)
        {
            speed *= 0.5f;
        }

        Move(Direction, speed);
    }

    /// <summary>Sets the agent's speed and velocity; ignored while the agent is off the walkable area.</summary>
    public void Move(Vector3 dir, float speed)
    {
        if (agent == null || !agent.Enabled || !agent.IsOnArea)
        {
            return;
        }

        agent.Speed = speed;
        agent.Velocity = dir * speed;
    }

    public void MoveKnockBack() => Move(KnockBackDir, KnockBackSpeed);

    public void ResetPath()
    {
        if (agent == null || !agent.IsOnArea)
        {
            return;
        }

        agent.ResetPath();
        agent.Velocity = Vector3.Zero;
    }

    private void Aim()
    {
        var position = Frame.Position;
        var target = GetNearestEnemy(null, position, float.PositiveInfinity);
        ref var hot = ref Hot;
        hot.Target = target;
        if (target == null)
        {
            hot.DistanceToPlayer = 0f;
            Direction = hot.Flock ? _flockDir : Vector3.Zero;
            return;
        }

        var offset = target.Position - position;
        var distance = offset.Length();
        hot.DistanceToPlayer = distance;
        if (hot.Flock)
        {
            Direction = _flockDir;
        }
        else
        {
            Direction = distance > 1e-6f ? offset / distance : Vector3.Zero;
        }
    }

    /// <summary>No drop, no kill count; the death listeners hear it once per life.</summary>
    private void RemoveForDistance()
    {
        if (despawnByDistanceCount != null)
        {
            despawnByDistanceCount.Value += 1;
        }

        _drop = null;
        DoDie();
        DoDestroy();
    }

    private void UpdateHurtBox()
    {
        if (hurtBox == null)
        {
            return;
        }

        LookUpHurtBox(hurtBox);
        ref var hot = ref Hot;
        var active = hot.HurtBoxAllowed && hot.DistanceToPlayer <= hot.HurtBoxReach;
        if (hot.HurtBoxShown != active)
        {
            ShowHurtBox(active);
        }
    }

    /// <summary>Turns the box's object on or off and keeps what the frame tests in step.</summary>
    private void ShowHurtBox(bool on)
    {
        _hurtBoxObject!.SetActive(on);
        Hot.HurtBoxShown = on;
    }

    /// <summary>
    /// The hurt box's object, reach and state, looked up once per hurt box and spawn: a component keeps
    /// its object for life, an enemy's box keeps its size through a life, and only the enemy switches it.
    /// </summary>
    private void LookUpHurtBox(MeleeWeapon box)
    {
        if (!ReferenceEquals(_hurtBoxObjectOf, box))
        {
            _hurtBoxObject = box.GameObject;
            Hot.HurtBoxReach = (box.sphereCollider?.Radius ?? 0f) + 1f;
            Hot.HurtBoxShown = _hurtBoxObject.ActiveSelf;
            _hurtBoxObjectOf = box;
        }
    }
}
