namespace Tarnwick.Modes.Spin.Timeline;

/// <summary>A sword lying on the field when the run begins: where, and its turn about the vertical axis in degrees.</summary>
public sealed class SwordSpawnConfig
{
    public Vector3 position;
    public float rotation;
}
