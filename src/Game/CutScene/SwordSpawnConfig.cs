using System.Numerics;

namespace Tarnwick.CutScene;

/// <summary>A sword lying on the field when the battle begins, placed relative to the hero's start.</summary>
public sealed class SwordSpawnConfig
{
    public Vector3 position;
    public float rotation;
}
