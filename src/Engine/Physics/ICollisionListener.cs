namespace Stalwen.Engine.Physics;

/// <summary>
/// A component that hears the contacts of its object's solid colliders with other solid colliders,
/// where one side <see cref="Colliders.Collider.ReportsContacts"/>; reported in the same order and
/// step as trigger contacts (exits, enters, stays).
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision)
    {
    }

    void OnCollisionStay(Collision collision)
    {
    }

    void OnCollisionExit(Collision collision)
    {
    }
}
