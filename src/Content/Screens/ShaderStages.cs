using Stalwen.Content.Enemies;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Easing;
using Stalwen.Engine.Tweening.Extensions;
using Tarnwick.Run.BakedAnimation;
using Tarnwick.Run.SceneHelpers;

namespace Stalwen.Content.Screens;

/// <summary>
/// The small stages of the shader screens, built beside the hero of a run: what each effect draws,
/// placed as content places it (the components of the scene helpers and the baked player on their objects).
/// </summary>
internal static class ShaderStages
{
    private const string RootName = "shader_stage";

    // Nearly opaque: the liquid is laid over the flask's silhouette at the silhouette's own cover.
    private static readonly Color Glass = new(0.86f, 0.93f, 0.98f, 0.95f);

    /// <summary>A round-bottomed flask with a cork: glass over the liquid it holds.</summary>
    private static readonly Picture Flask = new(
        "stage-flask",
        96,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.36f, 0.02f, 0.28f, 0.14f, new Color(0.62f, 0.44f, 0.28f)) { Corner = 0.3f, Outline = 2f, OutlineColor = new Color(0.3f, 0.2f, 0.12f) },
        new PictureLayer(PictureShape.RoundedRect, 0.33f, 0.12f, 0.34f, 0.34f, Glass) { Corner = 0.2f, Outline = 3f, OutlineColor = new Color(0.32f, 0.42f, 0.52f) },
        new PictureLayer(PictureShape.Ellipse, 0.02f, 0.32f, 0.96f, 0.66f, Glass) { Outline = 3f, OutlineColor = new Color(0.32f, 0.42f, 0.52f) },
        new PictureLayer(PictureShape.Ellipse, 0.2f, 0.42f, 0.18f, 0.2f, new Color(1f, 1f, 1f, 0.55f)) { Softness = 6f });

    /// <summary>Whether this world's stage stands.</summary>
    public static bool Built(ScreenStage stage) => Root(stage) != null;

    /// <summary>
    /// Three looks of the ordinary enemies baked into one texture, each played by its own animators in
    /// two rings round the hero: out of step, some walking and some idling, two tinted as their flags say.
    /// </summary>
    public static void BakedCrowd(ScreenStage stage)
    {
        var centre = Hero(stage);
        var root = new GameObject(RootName);
        var baker = EnemyLookBake.Baker(EnemyKinds.All.Where(k => k.Id is "slime" or "ghoul" or "bat"));
        baker.BakeNow();

        // The baker's mirror and the posed looks it sampled would stand among the crowd.
        baker.GameObject.SetActive(false);
        var models = baker.animDatas;
        foreach (var model in models)
        {
            model.target!.SetActive(false);
        }

        const int Count = 18;
        for (var i = 0; i < Count; i++)
        {
            var model = models[i % models.Length];
            var angle = i * MathF.Tau / Count;
            var radius = i % 2 == 0 ? 3.2f : 4.6f;
            var go = new GameObject("baked_" + model.dataName);
            go.SetActive(false);
            go.Transform.SetParent(root.Transform, false);
            go.Transform.Position = centre + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius * 0.8f);
            var animator = go.AddComponent<BakedAnimator>();
            animator.bakedData = model.result;
            animator.meshFilter = go.AddComponent<MeshFilter>();
            animator.meshRenderer = go.AddComponent<BakedMeshRenderer>();
            animator.meshRenderer.ScaleX = MathF.Cos(angle) > 0f ? -1f : 1f;

            // A material holds one model's magnitude, so each model has its own.
            animator.materials = animator.meshRenderer.SharedMaterials = [new BakedMaterial(model.dataName)];
            go.SetActive(true);
            animator.Initialize();
            if (i % 3 == 1)
            {
                animator.Play("idle", 0f);
            }

            animator.SetToxic(i == 4);
            animator.SetPowerUp(i == 11);
        }
    }

    /// <summary>Three flasks beside the hero, bobbing and swaying out of step, each with a liquid that sloshes as it moves.</summary>
    public static void Vessels(ScreenStage stage)
    {
        var centre = Hero(stage);
        var ticker = stage.Run?.player?.Value?.ticker;
        var root = new GameObject(RootName);
        (Color Liquid, float Fill, float Sway, float Seconds)[] flasks =
        [
            (new Color(0.86f, 0.16f, 0.2f, 0.92f), 0.5f, 0.7f, 0.7f),
            (new Color(0.3f, 0.8f, 0.3f, 0.92f), 0.42f, -0.6f, 0.9f),
            (new Color(0.25f, 0.45f, 0.95f, 0.92f), 0.58f, -0.8f, 0.55f),
        ];
        for (var i = 0; i < flasks.Length; i++)
        {
            var (liquid, fill, sway, seconds) = flasks[i];
            var go = new GameObject("flask");
            go.SetActive(false);
            go.Transform.SetParent(root.Transform, false);
            go.Transform.Position = centre + new Vector3((i - 1) * 2.1f, 1.2f, 3.4f);
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.Picture = Flask;
            sprite.Size = new Vector2(1.5f, 2f);
            sprite.CastsShadow = true;
            sprite.Effect = ShaderEffect.LiquidWobble;
            var block = new MaterialPropertyBlock();
            block.SetFloat(LiquidSurface.Fill, fill);
            block.SetColor(LiquidSurface.LiquidColor, liquid);
            sprite.SetPropertyBlock(block);

            var wobble = go.AddComponent<Wobble>();
            var bob = go.AddComponent<WaterBob>();
            wobble.ticker = bob.ticker = ticker;
            wobble.tick = bob.tick = true;
            wobble.MaxWobble = 0.06f;
            wobble.Recovery = 2f;
            bob.height = 0.15f;
            bob.period = 2.5f;
            go.SetActive(true);
            wobble.Initialize();
            bob.Initialize();
            wobble.lastPos = go.Transform.Position;
            go.Transform.TweenMoveX(go.Transform.Position.X + sway, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(go);
        }
    }

    /// <summary>
    /// The run's camera renders the scene's normals into its published texture, as a scene carrying
    /// the normals helper does; beside it a camera with the same replacement shows them on the right half.
    /// </summary>
    public static void NormalsView(ScreenStage stage)
    {
        _ = new GameObject(RootName);
        if (RenderScene.Of(stage.World).MainCamera is not { } main)
        {
            return;
        }

        main.GameObject.AddComponent<NormalsReplacementShader>().Initialize();
        var go = new GameObject("normals_view");
        go.Transform.SetParent(main.Transform, false);
        var view = go.AddComponent<Camera>();
        view.CopyFrom(main);
        view.TargetTexture = null;
        view.ReplacementEffect = ShaderEffect.Normals;
        view.Rect = new ViewportRect(0.5f, 0f, 0.5f, 1f);
        view.Depth = main.Depth + 1f;
        view.BackgroundColor = new Color(0.5f, 0.5f, 1f);
    }

    private static GameObject? Root(ScreenStage stage)
    {
        foreach (var root in stage.World.Scenes.ActiveScene.RootObjects)
        {
            if (root.Name == RootName)
            {
                return root;
            }
        }

        return null;
    }

    private static Vector3 Hero(ScreenStage stage) => stage.Run?.player?.Value?.Transform.Position ?? Vector3.Zero;
}
