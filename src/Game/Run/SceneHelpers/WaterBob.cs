namespace Tarnwick.Run.SceneHelpers;

/// <summary>Bobs its object up and down around the height it started at, each one out of step with the others.</summary>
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
        // Only the height is the bob's: whatever else moves the object (a sway, a carrier) keeps its say over x and z.
        var t = World.Time.Time;
        var position = Transform.Position;
        Transform.Position = position with { Y = initialPosition.Y - (height * MathF.Sin((t + offset) * period)) };
    }
}
