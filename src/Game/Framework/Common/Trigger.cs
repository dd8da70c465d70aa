namespace Tarnwick.Framework.Common;

/// <summary>
/// Passes its object's trigger and solid contacts on to whoever subscribed, so a component elsewhere
/// in the tree can hear a collider it does not sit beside.
/// </summary>
public class Trigger : BaseMono, ITriggerListener, ICollisionListener
{
    public event Action<Collider>? TriggerEnter;

    public event Action<Collider>? TriggerStay;

    public event Action<Collider>? TriggerExit;

    public event Action<Collision>? CollisionEnter;

    public event Action<Collision>? CollisionStay;

    public event Action<Collision>? CollisionExit;

    public override void DoEnable()
    {
        base.DoEnable();

        // Solid colliders only report their contacts when asked to.
        foreach (var collider in GameObject.GetComponents<Collider>())
        {
            collider.ReportsContacts = true;
        }
    }

    public void OnTriggerEnter(Collider other) => TriggerEnter?.Invoke(other);

    public void OnTriggerStay(Collider other) => TriggerStay?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);

    public void OnCollisionEnter(Collision collision) => CollisionEnter?.Invoke(collision);

    public void OnCollisionStay(Collision collision) => CollisionStay?.Invoke(collision);

    public void OnCollisionExit(Collision collision) => CollisionExit?.Invoke(collision);
}
