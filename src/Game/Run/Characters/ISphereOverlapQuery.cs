using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Tarnwick.Run.Characters;

/// <summary>
/// The physics query a dead-body explosion needs: the objects of colliders on the masked layers that
/// overlap a sphere, written into the caller's buffer (truncated at its length), and their count.
/// </summary>
public interface ISphereOverlapQuery : IEngineSystem
{
    int OverlapSphereNonAlloc(Vector3 center, float radius, GameObject[] results, LayerMask mask);
}
