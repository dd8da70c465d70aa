namespace Stalwen.Engine.Physics.Colliders;

/// <summary>
/// What of a collider's world shape its transform's turn and scale decide, apart from where its centre
/// lies: a round volume's radius, a capsule's half segment (<see cref="Extent"/>), a box's half extents
/// (<see cref="Extent"/>) and turn. A shape is its reach placed at its centre, so a body that only moved
/// keeps its reach and is placed again at its new centre, to the bit what building it whole gives.
/// </summary>
internal readonly record struct ShapeReach(Vector3 Extent, float Radius, Quaternion Rotation);
