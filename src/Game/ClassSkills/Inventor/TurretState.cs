using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.ClassSkills.Inventor;

/// <summary>The turret's one state: it stands and turns to the side it aims at.</summary>
public sealed class TurretState(Turret turret) : State
{
    protected override void OnStateUpdate()
    {
        base.OnStateUpdate();
        turret.Rotate();
    }
}
