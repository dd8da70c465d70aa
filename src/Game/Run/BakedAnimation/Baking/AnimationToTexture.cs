using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Platform;

namespace Tarnwick.Run.BakedAnimation.Baking;

/// <summary>
/// The developer's baker: poses each model's skeleton with each of its clips one sample a frame,
/// records where every picture quad's corners land, normalises them per model and writes them all into
/// one texture, then gives each model its baked mesh and <see cref="BakedAnimationData"/>. Nothing in
/// the game starts it; <see cref="Do"/> runs it over frames with every snapshot shown on the mirror,
/// <see cref="BakeNow"/> runs the same steps at once.
/// </summary>
public class AnimationToTexture : BaseMono
{
    public const string MESH_PATH = "Assets/Tarnwick/BakedSkinMesh/MeshUV2/baked_anim_mesh_{0}.asset";
    public const string DATA_PATH = "Assets/Tarnwick/BakedSkinMesh/Data/baked_anim_data_{0}.asset";

    public MeshFilter? mirror;
    public string appendName = string.Empty;
    public int framesPerSecond = 60;
    public AnimData[] animDatas = [];

    public string TEXTURE_PATH => "Assets/Tarnwick/BakedSkinMesh/Texture/baked_anim_texture" + appendName + ".asset";

    /// <summary>The bake's texture, once made.</summary>
    public BakedTexture? Texture { get; private set; }

    /// <summary>Starts the bake as a routine of this component, one sample a frame.</summary>
    public void Do() => StartRoutine(Bake());

    /// <summary>The whole bake at once, without waiting for frames.</summary>
    public void BakeNow()
    {
        var bake = Bake();
        while (bake.MoveNext())
        {
        }
    }

    private IEnumerator Bake()
    {
        var total = new SampledMeshData();
        var largest = -1;
        foreach (var model in animDatas)
        {
            var skeleton = model.target?.GetComponentInChildren<SkeletonAnimation>(true) ?? throw new InvalidOperationException($"Bake model {model.dataName} has no skeleton.");
            model.clipDatas = [];
            model.data = new SampledMeshData();
            var slots = SkeletonQuads.Slots(skeleton.Data!);
            foreach (var clip in model.clips)
            {
                var sampling = SampleClip(model, skeleton, slots, clip, total.frames.Count);
                while (sampling.MoveNext())
                {
                    yield return null;
                }
            }

            model.magnitude = model.data.Normalized();
            total.Append(model.data);
            largest = Math.Max(largest, model.data.VertexCount);
            yield return null;
        }

        var width = BakedTexture.PowerOfTwoAtLeast(largest);
        var height = BakedTexture.PowerOfTwoAtLeast(total.frames.Count);
        Texture = VertexAnimationBake.MakeTexture(total, width, height);
        foreach (var model in animDatas)
        {
            var skeleton = model.target!.GetComponentInChildren<SkeletonAnimation>(true)!;
            var slots = SkeletonQuads.Slots(skeleton.Data!);
            var (rest, normals, uv, triangles, pictures) = SkeletonQuads.Rest(skeleton, slots);
            var uv2 = VertexAnimationBake.SecondUv(rest.Length, width);
            var mesh = VertexAnimationBake.MakeMesh(model.dataName, rest, normals, uv, triangles, pictures, model.rotOffset, model.meshScale, uv2);
            var data = new BakedAnimationData();
            if (model.clipDatas.Count > 0)
            {
                model.clipDatas[0].SetDefault(true);
            }

            data.SetData(mesh, Texture, model.clipDatas, model.magnitude);
            model.result = data;
        }
    }

    private IEnumerator SampleClip(AnimData model, SkeletonAnimation skeleton, List<int> slots, AnimationClipData entry, int rowOffset)
    {
        var animation = skeleton.Data!.FindAnimation(entry.clip) ?? throw new InvalidOperationException($"{model.dataName} has no clip {entry.clip}.");
        var duration = animation.Duration;
        var frames = (int)(duration * framesPerSecond);
        var turn = Rotation.Euler(model.rotOffset);
        for (var i = 0; i <= frames; i++)
        {
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "Bake clip {0} - frame {1}/{2}", animation.Name, i, frames));
            TransformToTexture.PoseAt(skeleton, animation.Name, frames == 0 ? 0f : duration / frames * i);
            var vertices = SkeletonQuads.Snapshot(skeleton, slots);
            if (mirror != null)
            {
                mirror.SharedMesh = SkeletonQuads.Mirror(skeleton.Data!, slots, vertices);
            }

            for (var v = 0; v < vertices.Length; v++)
            {
                vertices[v] = (Vector3.Transform(vertices[v], turn) * model.scale) + model.posOffset;
            }

            model.data.AddFrame(vertices);
            yield return null;
        }

        var start = model.clipDatas.Count == 0 ? rowOffset : model.clipDatas[^1].FrameEnd + 1;
        model.clipDatas.Add(new ClipData(animation.Name, duration, start, start + frames, entry.speed, entry.loop, entry.isDefault));
    }
}
