namespace Tarnwick.Run.SceneHelpers;

/// <summary>Bobs its object up and down around where it started, each one out of step with the others.</summary>
public class WaterBob : BaseMono
{
    public float height = 0.1f;

    /// <summary>An angular frequency, radians per second.</summary>
    public float period = 1f;

    public Vector3 initialPosition;
    public float offset;

    public override void Initialize()
    {
        base.Initialize();
        initialPosition = Transform.Position;
        offset = 1f - (2f * World.Random.Value);
    }

    public override void Tick()
    {
        var t = World.Time.Time;
        Transform.Position = initialPosition - (Vector3.UnitY * height * MathF.Sin((t + offset) * period));
    }
}
