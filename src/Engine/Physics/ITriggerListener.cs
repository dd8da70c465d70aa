namespace Stalwen.Engine.Physics;

/// <summary>
/// A component that hears the trigger contacts of the colliders on its own object. Each fixed step
/// reports exits first, then enters, then stays; <paramref name="other"/> is the collider on the
/// other side, which for an exit may already be disabled, deactivated or destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
