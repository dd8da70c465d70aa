using System.Numerics;
using Stalwen.Engine.Assets;

namespace Tarnwick.Bosses;

/// <summary>The drop table a spawner gives a boss: the items of one kill, made at a ground position.</summary>
public interface IEnemyDropTable : IAsset
{
    void Spawn(Vector3 position);
}
