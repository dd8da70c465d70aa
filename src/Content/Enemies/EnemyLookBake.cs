using Stalwen.Engine.Animation.Baked;
using Tarnwick.Run.BakedAnimation;
using Tarnwick.Run.BakedAnimation.Baking;

namespace Stalwen.Content.Enemies;

/// <summary>
/// The bake of the run's ordinary enemies' looks: every clip their skeletons play, the cycles looping,
/// the walk first (the one an animator starts with). One texture for all of them.
/// </summary>
public static class EnemyLookBake
{
    public const string AppendName = "_enemies";

    private static readonly (string Clip, bool Loop)[] Clips =
    [
        ("walk", true), ("idle", true), ("attack", false), ("hit", false), ("stun", false), ("die", false), ("appear", false),
    ];

    /// <summary>A baker over the ordinary enemies' looks (or the kinds given), not yet run. Needs a running world.</summary>
    public static AnimationToTexture Baker(IEnumerable<EnemyKind>? kinds = null)
    {
        var baker = new GameObject("enemy_look_baker").AddComponent<AnimationToTexture>();
        baker.appendName = AppendName;
        baker.mirror = baker.GameObject.AddComponent<MeshFilter>();
        baker.GameObject.AddComponent<BakedMeshRenderer>();
        baker.animDatas = [.. (kinds ?? EnemyKinds.All.Where(k => k.Type == EnemyType.Normal)).Select(Model)];
        return baker;
    }

    private static AnimData Model(EnemyKind kind)
    {
        var look = new GameObject("look_" + kind.Id);
        look.AddComponent<SkeletonAnimation>().Data = RunArt.EnemyLook(kind);
        return new AnimData
        {
            dataName = kind.Id,
            target = look,
            clips = [.. Clips.Select(c => new AnimationClipData { clip = c.Clip, loop = c.Loop, isDefault = c.Clip == "walk" })],
        };
    }
}
