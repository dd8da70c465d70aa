using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Animation.Baking;

namespace Tarnwick.Run.BakedAnimation.Baking;

/// <summary>One model of a bake: what to sample and how to place it, and, after the bake, its clip table, frames, magnitude and data.</summary>
public sealed class AnimData
{
    public string dataName = string.Empty;

    /// <summary>The model; the first skeleton on it or below it is baked.</summary>
    public GameObject? target;
    public float scale = 1f;
    public float meshScale = 1f;
    public Vector3 posOffset;

    /// <summary>Euler degrees applied to the sampled positions, the rest vertices and the normals.</summary>
    public Vector3 rotOffset;
    public AnimationClipData[] clips = [];
    public List<ClipData> clipDatas = [];
    public SampledMeshData data = new();
    public float magnitude;

    /// <summary>The baked model, set at the end of the bake.</summary>
    public BakedAnimationData? result;
}
