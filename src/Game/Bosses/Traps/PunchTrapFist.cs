namespace Tarnwick.Bosses.Traps;

/// <summary>Sits on the fist's collider and hands its contacts to the trap (contacts reach only the collider's own object).</summary>
public sealed class PunchTrapFist : Component, ITriggerListener
{
    public PunchTrap? trap;

    public void OnTriggerEnter(Collider other) => trap?.OnFistContact(other);
}
