namespace Stalwen.Engine.Physics;

/// <summary>A contact between two solid colliders, as the one side hears it: the collider on the other side.</summary>
public readonly struct Collision(Collider collider)
{
    public Collider Collider { get; } = collider;

    public GameObject GameObject => Collider.GameObject;
}
