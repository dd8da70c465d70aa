namespace Stalwen.Engine.Animation.Baking;

/// <summary>One sampled frame: every vertex of the model in mesh order.</summary>
public sealed class Frame(Vector3[] vertices)
{
    public Vector3[] vertices = vertices;
}
