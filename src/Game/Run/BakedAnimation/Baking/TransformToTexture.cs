using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Platform;

namespace Tarnwick.Run.BakedAnimation.Baking;

/// <summary>
/// The second baker: records a model turning from one orientation to another, posed at the end of
/// <see cref="clipFrom"/>, as one extra clip of a model's table. Its frames are in world space with
/// the skeleton moved to the origin, so they follow the rows of a model baked by <see cref="AnimationToTexture"/>.
/// </summary>
public class TransformToTexture : BaseMono
{
    public MeshFilter? mirror;

    /// <summary>The clip's name in the table.</summary>
    public string dataName = string.Empty;
    public GameObject? target;
    public GameObject? targetTo;
    public string clipFrom = string.Empty;
    public string clipTo = string.Empty;
    public int framesPerSecond = 60;

    /// <summary>Seconds of the turn.</summary>
    public float duration;
    public GameObject? from;
    public GameObject? to;

    /// <summary>Puts the skeleton at the origin unrotated, gives the turn's ends the model's place, and poses the model at the end of the first clip.</summary>
    public void Pose()
    {
        var model = target!.Transform;
        var skeleton = Skeleton(target);
        model.Rotation = Quaternion.Inverse(skeleton.Transform.Rotation) * model.Rotation;
        model.Position -= skeleton.Transform.Position;
        foreach (var copy in new[] { from, to, targetTo })
        {
            if (copy != null)
            {
                copy.Transform.Rotation = model.Rotation;
                copy.Transform.Position = model.Position;
            }
        }

        var end = skeleton.Data!.GetAnimationDuration(clipFrom);
        PoseAt(skeleton, clipFrom, end);
        foreach (var end2 in new[] { from, to })
        {
            if (end2?.GetComponentInChildren<SkeletonAnimation>(true) is { Data: not null } other)
            {
                PoseAt(other, clipFrom, end);
            }
        }

        if (targetTo?.GetComponentInChildren<SkeletonAnimation>(true) is { Data: not null } last)
        {
            PoseAt(last, clipTo, 0f);
        }
    }

    /// <summary>The turn baked into <paramref name="data"/> and <paramref name="clipDatas"/>, as a routine of this component.</summary>
    public IEnumerator Sample(SampledMeshData data, List<ClipData> clipDatas, int prevOffset) =>
        SampleTransform(Skeleton(target!), data, clipDatas, prevOffset);

    /// <summary>One frame a sample: the model turned a step further, its quads taken in world space.</summary>
    public IEnumerator SampleTransform(SkeletonAnimation mesh, SampledMeshData data, List<ClipData> clipDatas, int prevOffset)
    {
        var frames = (int)(duration * framesPerSecond);
        var slots = SkeletonQuads.Slots(mesh.Data!);
        var start = from!.Transform.Rotation;
        var end = to!.Transform.Rotation;
        for (var i = 0; i <= frames; i++)
        {
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "Bake frame {0}/{1}", i, frames));
            var t = frames == 0 ? 0f : i / (float)frames;
            target!.Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(start, end, t));
            var vertices = SkeletonQuads.Snapshot(mesh, slots);
            if (mirror != null)
            {
                mirror.SharedMesh = SkeletonQuads.Mirror(mesh.Data!, slots, vertices);
            }

            for (var v = 0; v < vertices.Length; v++)
            {
                vertices[v] = mesh.Transform.TransformPoint(vertices[v]);
            }

            data.AddFrame(vertices);
            yield return null;
        }

        var first = clipDatas.Count == 0 ? prevOffset : clipDatas[^1].FrameEnd + 1;
        clipDatas.Add(new ClipData(dataName, duration, first, first + frames, 1f, false, false));
    }

    private static SkeletonAnimation Skeleton(GameObject model) =>
        model.GetComponentInChildren<SkeletonAnimation>(true) ?? throw new InvalidOperationException($"{model.Name} has no skeleton to turn.");

    internal static void PoseAt(SkeletonAnimation skeleton, string clip, float time)
    {
        var state = skeleton.State!;
        state.ClearTracks();
        state.SetAnimation(0, clip, false);
        skeleton.Advance(time);
    }
}
