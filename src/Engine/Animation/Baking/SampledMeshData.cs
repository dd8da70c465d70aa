namespace Stalwen.Engine.Animation.Baking;

/// <summary>The frames a bake has sampled, first as positions and, once normalised, as texture values.</summary>
public sealed class SampledMeshData
{
    public List<Frame> frames = [];

    /// <summary>The first frame's vertex count (0 without frames).</summary>
    public int VertexCount => frames.Count > 0 ? frames[0].vertices.Length : 0;

    /// <summary>Adds a frame; one whose vertex count differs from the first frame's is logged and dropped.</summary>
    public void AddFrame(Vector3[] vertices)
    {
        if (frames.Count > 0 && vertices.Length != frames[0].vertices.Length)
        {
            EngineLog.Error($"Vertices length inconsistent {frames[0].vertices.Length} vs {vertices.Length}");
            return;
        }

        frames.Add(new Frame(vertices));
    }

    public void Append(SampledMeshData other) => frames.AddRange(other.frames);

    /// <summary>Maps every coordinate of [−m, m] onto [0, 1], m the largest absolute coordinate, and returns 2m, the magnitude.</summary>
    public float Normalized()
    {
        var lo = float.PositiveInfinity;
        var hi = float.NegativeInfinity;
        foreach (var frame in frames)
        {
            foreach (var v in frame.vertices)
            {
                lo = MathF.Min(lo, MathF.Min(v.X, MathF.Min(v.Y, v.Z)));
                hi = MathF.Max(hi, MathF.Max(v.X, MathF.Max(v.Y, v.Z)));
            }
        }

        EngineLog.Info($"Min {lo}, Max {hi}");
        var m = MathF.Max(MathF.Abs(lo), MathF.Abs(hi));

        // A model that never leaves its origin still decodes to its origin.
        if (!(m > 0f) || float.IsInfinity(m))
        {
            m = 0.5f;
        }

        var half = new Vector3(0.5f);
        foreach (var frame in frames)
        {
            var vertices = frame.vertices;
            for (var i = 0; i < vertices.Length; i++)
            {
                vertices[i] = (vertices[i] / (2f * m)) + half;
            }
        }

        return 2f * m;
    }
}
