using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Draws a world's renderers through each enabled camera, lowest depth first: gathers what the
/// camera sees into a draw list, sorts it, then paints it through one picture atlas so the whole
/// world batches. Renderers with a negative sorting order are the ground; shadows land on it
/// before anything else is drawn.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly DrawList _list = new();
    private readonly QuadBatch _batch = new();
    private PictureAtlas? _atlas;
    private WorldPainter? _painter;

    /// <summary>Draw calls the last frame's world took, counted from texture changes and full batches.</summary>
    public int DrawCalls => _batch.DrawCalls;

    /// <summary>Quads the last frame's world drew.</summary>
    public int Quads => _batch.Quads;

    /// <summary>Items the last frame drew through all cameras.</summary>
    public int ItemsDrawn { get; private set; }

    public void Draw(World world)
    {
        var painter = Painter;
        _batch.BeginFrame();
        ItemsDrawn = 0;
        var scene = RenderScene.Of(world);
        var cameras = scene.Cameras;
        if (cameras.Count == 0)
        {
            RL.ClearBackground(new Raylib_cs.Color(28, 34, 44, 255));
        }

        for (var c = 0; c < cameras.Count; c++)
        {
            DrawCamera(scene, cameras[c], world.Time.Time);
        }

        // Developer lines go through the main camera, or a plain top-down view without one.
        var main = scene.MainCamera;
        var view = main?.View ?? new CameraView(new Vector3(0f, 50f, 0f), Mathematics.Rotation.Euler(90f, 0f, 0f), 20f, ViewportRect.Full, Screen.Width, Screen.Height);
        painter.DrainDebugLines(view, world.Time.UnscaledDeltaTime);
        Rlgl_Flush();
    }

    public void Dispose()
    {
        _painter?.Dispose();
        _atlas?.Dispose();
    }

    /// <summary>
    /// Draws a picture made by code centred on a window pixel, through the same atlas as the world:
    /// for overlays (the UI) that show generated pictures. Call between the world and the end of the frame.
    /// </summary>
    public void DrawPicture(Picture picture, Vector2 centre, Vector2 size, Color tint, float degrees = 0f) =>
        Painter.Picture(picture, centre, size, degrees, tint);

    /// <summary>Draws a skeleton with its feet at a window pixel, <paramref name="pixelsPerUnit"/> pixels to its world unit (a character on a menu).</summary>
    public void DrawSkeleton(SkeletonAnimation skeleton, Vector2 feet, float pixelsPerUnit) => Painter.Skeleton(skeleton, feet, pixelsPerUnit);

    private WorldPainter Painter
    {
        get
        {
            _atlas ??= new PictureAtlas();
            return _painter ??= new WorldPainter(_atlas, _batch);
        }
    }

    /// <summary>The engine's colour as the window library's, clamped to its range.</summary>
    public static Raylib_cs.Color ToRaylib(Color color) => WorldPainter.ToRaylib(color);

    private void DrawCamera(RenderScene scene, Camera camera, float now)
    {
        var view = camera.View;
        var full = camera.Rect == ViewportRect.Full;
        if (!full)
        {
            Rlgl_Flush();
            RL.BeginScissorMode((int)view.Left, (int)view.Top, (int)view.Width, (int)view.Height);
        }

        if (camera.ClearsBackground)
        {
            RL.ClearBackground(WorldPainter.ToRaylib(camera.BackgroundColor));
        }

        Gather(scene, camera, view);
        _list.Sort();
        ItemsDrawn += _list.Count;
        var painter = _painter!;
        var shadowsDrawn = false;
        for (var i = 0; i < _list.Count; i++)
        {
            if (!shadowsDrawn && _list.SortingOrderAt(i) >= 0)
            {
                shadowsDrawn = true;
                DrawShadows(scene, view);
            }

            var (kind, index) = _list[i];
            switch (kind)
            {
                case DrawKind.Shape: painter.Shape(scene.Shapes[index], view); break;
                case DrawKind.Sprite: painter.Sprite(scene.Sprites[index], view); break;
                case DrawKind.Skeleton: painter.Skeleton(scene.Skeletons[index], view); break;
                case DrawKind.Baked: painter.Baked(scene.BakedMeshes[index], view); break;
                case DrawKind.Particles: painter.Particles(scene.Particles[index], view); break;
                case DrawKind.Trail: painter.Trail(scene.Trails[index], view, now); break;
                case DrawKind.Line: painter.Line(scene.Lines[index], view); break;
                case DrawKind.Text: painter.Text(scene.Texts[index], view); break;
            }
        }

        if (!shadowsDrawn)
        {
            DrawShadows(scene, view);
        }

        if (!full)
        {
            Rlgl_Flush();
            RL.EndScissorMode();
        }
    }

    private void DrawShadows(RenderScene scene, in CameraView view)
    {
        for (var i = 0; i < _list.Count; i++)
        {
            var (kind, index) = _list[i];
            switch (kind)
            {
                case DrawKind.Shape when scene.Shapes[index].CastsShadow:
                    var shape = scene.Shapes[index];
                    _painter!.Shadow(shape.Transform.Position, MathF.Abs(shape.Size.X * shape.Transform.LossyScale.X), view);
                    break;
                case DrawKind.Sprite when scene.Sprites[index].CastsShadow:
                    var sprite = scene.Sprites[index];
                    _painter!.Shadow(sprite.Transform.Position, MathF.Abs(sprite.Size.X * sprite.Transform.LossyScale.X) * 0.8f, view);
                    break;
                case DrawKind.Skeleton:
                    var skeleton = scene.Skeletons[index];
                    _painter!.Shadow(skeleton.Transform.Position, skeleton.Extent.X * MathF.Abs(skeleton.Transform.LossyScale.X), view);
                    break;
                case DrawKind.Baked:
                    var baked = scene.BakedMeshes[index];
                    _painter!.Shadow(baked.Transform.Position, baked.Extent.X * MathF.Abs(baked.Transform.LossyScale.X), view);
                    break;
            }
        }
    }

    private void Gather(RenderScene scene, Camera camera, in CameraView view)
    {
        _list.Clear();
        var mask = camera.CullingMask;
        AddAll(scene.Shapes.AsSpan(), DrawKind.Shape, mask, view, 3f);
        AddAll(scene.Sprites.AsSpan(), DrawKind.Sprite, mask, view, 3f);
        AddAll(scene.Skeletons.AsSpan(), DrawKind.Skeleton, mask, view, 4f);
        AddAll(scene.BakedMeshes.AsSpan(), DrawKind.Baked, mask, view, 4f);
        AddAll(scene.Texts.AsSpan(), DrawKind.Text, mask, view, 4f);

        // Effects and ground pieces can reach far from their object, so they are never culled by position.
        AddAll(scene.Particles.AsSpan(), DrawKind.Particles, mask, view, float.PositiveInfinity);
        AddAll(scene.Trails.AsSpan(), DrawKind.Trail, mask, view, float.PositiveInfinity);
        AddAll(scene.Lines.AsSpan(), DrawKind.Line, mask, view, float.PositiveInfinity);
    }

    private void AddAll<T>(ReadOnlySpan<T> renderers, DrawKind kind, Objects.LayerMask mask, in CameraView view, float marginUnits)
        where T : Renderer
    {
        var margin = marginUnits * view.PixelsPerUnit;
        for (var i = 0; i < renderers.Length; i++)
        {
            var renderer = renderers[i];
            if (!renderer.Visible || !mask.Contains(renderer.GameObject.Layer))
            {
                continue;
            }

            var screen = view.Project(renderer.Transform.Position);
            var extent = margin * MathF.Max(1f, MathF.Abs(renderer.Transform.LossyScale.X));
            if (screen.X < view.Left - extent || screen.X > view.Left + view.Width + extent || screen.Y < view.Top - extent || screen.Y > view.Top + view.Height + extent)
            {
                // Big ground pieces are centred far away yet still cover the view.
                if (!(renderer is SpriteRenderer { OnGround: true } or ShapeRenderer { Shape: ShapeKind.Quad or ShapeKind.Box }))
                {
                    continue;
                }
            }

            var order = renderer.SortingOrder + (renderer is ParticleSystem particles ? particles.SortingOffset : 0);
            _list.Add(order, screen.Z, kind, i);
        }
    }

    private static void Rlgl_Flush() => Raylib_cs.Rlgl.DrawRenderBatchActive();
}
