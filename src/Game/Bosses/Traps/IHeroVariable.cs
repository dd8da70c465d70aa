using System.Numerics;
using Stalwen.Engine.Assets;

namespace Tarnwick.Bosses;

/// <summary>The run's hero as map hazards see it: where it stands, when there is one. The hero variable implements it.</summary>
public interface IHeroVariable : IAsset
{
    bool TryGetHeroPosition(out Vector3 position);
}
