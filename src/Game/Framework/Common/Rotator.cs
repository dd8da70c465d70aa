namespace Tarnwick.Framework.Common;

/// <summary>Spins its object about an axis at a steady rate of game time, so it holds still while the game is paused.</summary>
public class Rotator : BaseMono
{
    public float speed;
    public Vector3 axis = Vector3.UnitY;
    public RotationSpace space = RotationSpace.Self;

    public enum RotationSpace
    {
        Self,
        World,
    }

    public override void Tick() =>
        Transform.RotateAround(axis, speed * World.Time.DeltaTime, space == RotationSpace.World);
}
