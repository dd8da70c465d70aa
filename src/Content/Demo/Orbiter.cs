using System.Numerics;
using Stalwen.Engine.Loop;
using Tarnwick.Core;

namespace Stalwen.Content.Demo;

/// <summary>Moves its object round a circle on the ground, driven by the tick hub.</summary>
public sealed class Orbiter : BaseMono
{
    public Vector3 centre;
    public float radius = 5f;
    public float degreesPerSecond = 45f;
    public float angle;

    public override void Tick()
    {
        angle += degreesPerSecond * Time.DeltaTime;
        var radians = angle * MathF.PI / 180f;
        Transform.Position = centre + new Vector3(MathF.Cos(radians) * radius, 0f, MathF.Sin(radians) * radius);
    }
}
