using Stalwen.Engine.Navigation;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;

namespace Tarnwick.Run.Enemies.Crowd;

/// <summary>
/// An enemy's own part of its frame state (the character's part is a <see cref="CharacterFrame"/>),
/// kept in a row of its crowd, or in the enemy while it is in none.
/// </summary>
internal struct EnemyFrame
{
    // Kept here alone: the frame's target and distance, the hurt box's reach and state, the chase.
    public IDamageTaker? Target;
    public float DistanceToPlayer;
    public float HurtBoxReach;
    public bool Chasing;
    public bool Flock;
    public bool HurtBoxAllowed;
    public bool HurtBoxShown;

    // Left by the enemy's own frame for the crowd's pass: whether the common frame may run from the
    // row, and copies of what it reads of the enemy's set-up. Any change to what they copy or to what
    // the frame at rest takes for granted (a spawn, a disabling, a new speed or regeneration, a
    // look to write) takes the row out of rest, until the enemy's own frame runs again.
    public bool AtRest;
    public bool HasHurtBox;
    public float MoveSpeed;
    public NavAgent? Agent;

    // The agent's slot in the crowd's navigation when last looked at through the agent: the frame at
    // rest checks it there (it moves when another agent leaves) and then reads no agent object.
    public int AgentSlot;
    public DamageTakerCollection? Foes;
    public FloatVariable? KillDistance;
}
