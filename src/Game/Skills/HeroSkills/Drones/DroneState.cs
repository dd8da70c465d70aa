using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Skills.HeroSkills.Drones;

/// <summary>A drone's one state: head for its place, glide there, face the way it goes.</summary>
public sealed class DroneState(Drone drone) : State
{
    private readonly Drone _drone = drone;

    protected override void OnStateUpdate()
    {
        _drone.UpdateDirection();
        _drone.Move();
        _drone.Rotate();
    }
}
