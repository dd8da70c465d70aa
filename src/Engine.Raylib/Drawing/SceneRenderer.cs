using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Effects;
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Engine.Raylib.Shaders;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Draws a world's renderers through each enabled camera, lowest depth first: gathers what the
/// camera sees into a draw list, sorts it, then paints it through one picture atlas so the whole
/// world batches. Renderers with a negative sorting order are the ground; shadows land on it
/// before anything else is drawn.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly DrawList _list = new();
    private readonly VertexBufferSink _vertexBuffer = new();
    private readonly RlglQuadSink _overlaySink = new();
    private readonly QuadBatch _batch;
    private readonly OverlayPictures _overlay;
    private readonly ShaderPrograms _programs;
    private readonly BakedShaderPainter _bakedShader;
    private readonly LiquidPainter _liquid;
    private readonly CameraTargets _targets = new();
    private readonly RecordedFrame _frame = new();
    private static readonly Action<Raylib_cs.Color> ClearNow = ColorClear.Clear;

    // Prepare sends the world's batches and clears into the recorded frame instead of GL while this is set.
    private bool _recording;
    private bool _prepared;

    // Looked up once: a name's lookup goes through a native string.
    private (uint Program, int Mvp, int Atlas, int Texel) _normalsLocations;
    private PictureAtlas? _atlas;
    private WorldPainter? _painter;

    public SceneRenderer()
        : this(ShaderPrograms.ForWindow())
    {
    }

    internal SceneRenderer(ShaderPrograms programs)
    {
        _batch = new QuadBatch(_vertexBuffer);
        _overlay = new OverlayPictures(_batch, _vertexBuffer, _overlaySink);
        _programs = programs;
        _bakedShader = new BakedShaderPainter(programs);
        _liquid = new LiquidPainter(programs, _batch);
    }

    /// <summary>Draw calls the last frame's world took, counted from texture changes and full batches.</summary>
    public int DrawCalls => _batch.DrawCalls + _bakedShader.DrawCalls + _liquid.DrawCalls;

    /// <summary>Quads the last frame's world drew.</summary>
    public int Quads => _batch.Quads + _bakedShader.Quads + _liquid.Quads;

    /// <summary>Items the last frame drew through all cameras.</summary>
    public int ItemsDrawn { get; private set; }

    /// <summary>
    /// Builds this frame's world in memory without a call to GL, so it can be built while a software GL still
    /// rasterises the frame before; the next <see cref="Draw"/> hands it to GL as it was built. False when the world
    /// must be drawn as <see cref="Draw"/> goes (a camera drawing into a picture, into part of the window or through
    /// an effect of its own, or something in view drawn by a program of its own: those talk to GL as they draw).
    /// </summary>
    public bool Prepare(World world)
    {
        _prepared = false;
        if (!Recordable(RenderScene.Of(world).Cameras))
        {
            return false;
        }

        _frame.Reset();
        _batch.Sink = _frame;
        _recording = true;
        try
        {
            _prepared = Paint(world);
        }
        finally
        {
            // What is still gathered belongs to the recording, which the sink's change hands it to.
            _batch.Sink = _vertexBuffer;
            _recording = false;
        }

        return _prepared;
    }

    /// <summary>Draws the world: what <see cref="Prepare"/> built for this frame, else the world as it stands now.</summary>
    public void Draw(World world)
    {
        if (_prepared)
        {
            _prepared = false;
            _frame.Replay(_vertexBuffer, ClearNow);
        }
        else
        {
            _batch.Sink = _vertexBuffer;
            Paint(world);
        }

        Flush();

        // A software GL starts filling the world now, while the overlay is built and the next frame steps.
        GlFlush.Now();
    }

    public void Dispose()
    {
        _bakedShader.Dispose();
        _liquid.Dispose();
        _targets.Dispose();
        _programs.Dispose();
        _vertexBuffer.Dispose();
        _painter?.Dispose();
        _atlas?.Dispose();
    }

    /// <summary>
    /// Draws a picture made by code centred on a window pixel, through the same atlas as the world:
    /// for overlays (the UI) that show generated pictures. Call between the world and the end of the
    /// frame. The picture waits in the batch with the pictures after it, so a screen of pictures is a
    /// few draws: call <see cref="FlushPictures"/> before drawing anything else. Under a turn on the
    /// window library's matrix stack, pass <paramref name="turned"/> so the turn applies.
    /// </summary>
    public void DrawPicture(Picture picture, Vector2 centre, Vector2 size, Color tint, float degrees = 0f, bool turned = false)
    {
        var painter = Painter;
        _overlay.Next(turned);
        painter.Picture(picture, centre, size, degrees, tint);
    }

    /// <summary>Draws the pictures <see cref="DrawPicture"/> left waiting.</summary>
    public void FlushPictures() => _overlay.Flush();

    /// <summary>Draws a skeleton with its feet at a window pixel, <paramref name="pixelsPerUnit"/> pixels to its world unit (a character on a menu).</summary>
    public void DrawSkeleton(SkeletonAnimation skeleton, Vector2 feet, float pixelsPerUnit)
    {
        var painter = Painter;
        _overlay.Next(true);
        painter.Skeleton(skeleton, feet, pixelsPerUnit);
        _batch.Flush();
    }

    /// <summary>Paints every camera's view into the batch; false when, recording, it met what cannot be recorded.</summary>
    private bool Paint(World world)
    {
        var painter = Painter;
        _batch.BeginFrame();
        _atlas!.BeginFrame();
        _bakedShader.BeginFrame();
        _liquid.BeginFrame();
        ItemsDrawn = 0;
        var scene = RenderScene.Of(world);
        var cameras = scene.Cameras;
        if (cameras.Count == 0)
        {
            Clear(new Raylib_cs.Color(28, 34, 44, 255));
        }

        for (var c = 0; c < cameras.Count; c++)
        {
            if (!DrawCamera(scene, cameras[c], world.Time.Time))
            {
                return false;
            }
        }

        // Developer lines go through the main camera, or a plain top-down view without one.
        var main = scene.MainCamera;
        var view = main?.View ?? new CameraView(new Vector3(0f, 50f, 0f), Mathematics.Rotation.Euler(90f, 0f, 0f), 20f, ViewportRect.Full, Screen.Width, Screen.Height);
        painter.DrainDebugLines(view, world.Time.UnscaledDeltaTime);
        return true;
    }

    /// <summary>Whether every camera draws straight into the whole window with the renderers' own looks.</summary>
    internal static bool Recordable(IReadOnlyList<Camera> cameras)
    {
        for (var c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            if (camera.TargetTexture != null || camera.Rect != ViewportRect.Full || camera.ReplacementEffect == ShaderEffect.Normals)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether nothing listed draws through a program of its own, which draws as it is painted.</summary>
    internal bool ListRecordable(RenderScene scene)
    {
        for (var i = 0; i < _list.Count; i++)
        {
            var (kind, index) = _list[i];
            if ((kind == DrawKind.Baked && scene.BakedMeshes[index].Effect == ShaderEffect.BakedVertexAnimation)
                || (kind == DrawKind.Sprite && scene.Sprites[index].Effect == ShaderEffect.LiquidWobble))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Clears what is drawn into, after what was drawn before it.</summary>
    private void Clear(Raylib_cs.Color color)
    {
        if (_recording)
        {
            _batch.Flush();
            _frame.Clear(color);
            return;
        }

        Flush();
        ColorClear.Clear(color);
    }

    private WorldPainter Painter
    {
        get
        {
            _atlas ??= new PictureAtlas();
            return _painter ??= new WorldPainter(_atlas, _batch, _bakedShader, _liquid);
        }
    }

    /// <summary>The engine's colour as the window library's, clamped to its range.</summary>
    public static Raylib_cs.Color ToRaylib(Color color) => WorldPainter.ToRaylib(color);

    private bool DrawCamera(RenderScene scene, Camera camera, float now)
    {
        var target = camera.TargetTexture;
        if (target != null)
        {
            Flush();
            _targets.Begin(target);
        }

        var view = camera.View;
        var full = camera.Rect == ViewportRect.Full;
        _batch.DrawnArea = new QuadBatch.Bounds(view.Left, view.Top, view.Left + view.Width, view.Top + view.Height);
        if (!full)
        {
            Flush();
            RL.BeginScissorMode((int)view.Left, (int)view.Top, (int)view.Width, (int)view.Height);
        }

        // Normals are the one drawing a camera can put in place of every renderer's own; any other effect draws plainly.
        var replacing = camera.ReplacementEffect == ShaderEffect.Normals;
        if ((!replacing || Replace()) && !DrawItems(scene, camera, view, now, replacing))
        {
            return false;
        }

        if (replacing)
        {
            Flush();
            _vertexBuffer.UseProgram(0);
            _painter!.Replacing = false;
        }

        if (!full)
        {
            Flush();
            RL.EndScissorMode();
        }

        if (target != null)
        {
            Flush();
            _targets.End(target);
        }

        // Pictures drawn among the UI may lie under a turn of the window library's matrix: their corners are not window pixels.
        _batch.DrawnArea = QuadBatch.Bounds.Everywhere;
        return true;
    }

    /// <summary>
    /// Readies every quad to go through the normals program; false when it did not load, and the
    /// camera shows the normal of a flat picture facing it over its whole view.
    /// </summary>
    private bool Replace()
    {
        Flush();
        var painter = Painter;
        var program = _programs.Get(ShaderEffect.Normals);
        if (program == 0)
        {
            Clear(FacingNormal);
            return false;
        }

        if (_normalsLocations.Program != program)
        {
            var compiler = _programs.Compiler;
            _normalsLocations = (program, compiler.Location(program, "mvp", false), compiler.Location(program, "atlas", false), compiler.Location(program, "texel", false));
        }

        var texel = new Vector2(1f / _atlas!.Texture.Width, 1f / _atlas.Texture.Height);
        _vertexBuffer.UseProgram(program, _normalsLocations.Mvp, _normalsLocations.Atlas, _normalsLocations.Texel, texel);
        painter.Replacing = true;
        return true;
    }

    /// <summary>A normal pointing at the camera, written as colour.</summary>
    private static readonly Raylib_cs.Color FacingNormal = new(128, 128, 255, 255);

    /// <summary>Paints what the camera sees; false, painting nothing, when recording and something listed cannot be recorded.</summary>
    private bool DrawItems(RenderScene scene, Camera camera, in CameraView view, float now, bool replacing)
    {
        Gather(scene, camera, view);
        _list.Sort();
        if (_recording && !ListRecordable(scene))
        {
            return false;
        }

        // A software GL writes every sample of a clear; a ground that hides the whole view makes it unseen.
        if (camera.ClearsBackground && !GroundHidesView(scene, view))
        {
            Clear(WorldPainter.ToRaylib(camera.BackgroundColor));
        }

        ItemsDrawn += _list.Count;
        var painter = _painter!;
        var shadowsDrawn = replacing;
        for (var i = 0; i < _list.Count; i++)
        {
            if (!shadowsDrawn && _list.SortingOrderAt(i) >= 0)
            {
                shadowsDrawn = true;
                DrawShadows(scene, view);
            }

            var (kind, index) = _list[i];
            if (kind != DrawKind.Baked)
            {
                _bakedShader.Flush();
            }

            switch (kind)
            {
                case DrawKind.Shape: painter.Shape(scene.Shapes[index], view); break;
                case DrawKind.Sprite: painter.Sprite(scene.Sprites[index], view); break;
                case DrawKind.Skeleton: painter.Skeleton(scene.Skeletons[index], view); break;
                case DrawKind.Baked: painter.Baked(scene.BakedMeshes[index], view); break;
                case DrawKind.Particles: painter.Particles(scene.Particles[index], view); break;
                case DrawKind.Trail: painter.Trail(scene.Trails[index], view, now); break;
                case DrawKind.Line: painter.Line(scene.Lines[index], view); break;

                // Numbers over the fight are not the scene's surfaces.
                case DrawKind.Text when !replacing: painter.Text(scene.Texts[index], view); break;
            }
        }

        if (!shadowsDrawn)
        {
            DrawShadows(scene, view);
        }

        return true;
    }

    /// <summary>Whether one of the listed ground sprites hides the whole view: drawn opaque, it leaves nothing of the clear.</summary>
    private bool GroundHidesView(RenderScene scene, in CameraView view)
    {
        for (var i = 0; i < _list.Count; i++)
        {
            var (kind, index) = _list[i];
            if (kind == DrawKind.Sprite && _painter!.Hides(scene.Sprites[index], view))
            {
                return true;
            }
        }

        return false;
    }

    private void DrawShadows(RenderScene scene, in CameraView view)
    {
        _bakedShader.Flush();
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

    /// <summary>Fills the draw list with what <paramref name="camera"/> may show, unsorted.</summary>
    internal void Gather(RenderScene scene, Camera camera, in CameraView view)
    {
        _list.Clear();
        var mask = camera.CullingMask;
        AddAll(scene.Shapes, DrawKind.Shape, mask, view, 3f, true);
        AddAll(scene.Sprites, DrawKind.Sprite, mask, view, 3f, true);
        AddAll(scene.Skeletons, DrawKind.Skeleton, mask, view, 4f, false);
        AddAll(scene.BakedMeshes, DrawKind.Baked, mask, view, 4f, false);
        AddAll(scene.Texts, DrawKind.Text, mask, view, 4f, false);

        // Effects and ground pieces can reach far from their object, so they are never culled by position.
        AddAll(scene.Particles, DrawKind.Particles, mask, view, float.PositiveInfinity, false);
        AddAll(scene.Trails, DrawKind.Trail, mask, view, float.PositiveInfinity, false);
        AddAll(scene.Lines, DrawKind.Line, mask, view, float.PositiveInfinity, false);
    }

    /// <summary>What the last <see cref="Gather"/> listed, for checks.</summary>
    internal DrawList List => _list;

    private void AddAll<T>(RendererList<T> list, DrawKind kind, Objects.LayerMask mask, in CameraView view, float marginUnits, bool mayLieOnGround)
        where T : Renderer
    {
        var renderers = list.AsSpan();
        var transforms = list.Transforms;
        var margin = marginUnits * view.PixelsPerUnit;
        var culls = float.IsFinite(margin);
        for (var i = 0; i < renderers.Length; i++)
        {
            // Big ground pieces are centred far away yet still cover the view.
            var groundPiece = mayLieOnGround && renderers[i] is SpriteRenderer { OnGround: true } or ShapeRenderer { Shape: ShapeKind.Quad or ShapeKind.Box };

            // The rough test first: most of a crowd is rejected from its transforms alone.
            if (culls && !groundPiece && !RoughCull.MaySee(view, transforms[i], margin))
            {
                continue;
            }

            var renderer = renderers[i];
            if (!renderer.Visible || !mask.Contains(renderer.GameObject.Layer))
            {
                continue;
            }

            var transform = transforms[i];
            var screen = view.Project(transform.Position);
            var extent = margin * MathF.Max(1f, MathF.Abs(transform.LossyScale.X));
            if (!groundPiece && (screen.X < view.Left - extent || screen.X > view.Left + view.Width + extent || screen.Y < view.Top - extent || screen.Y > view.Top + view.Height + extent))
            {
                continue;
            }

            var order = renderer.SortingOrder + (renderer is ParticleSystem particles ? particles.SortingOffset : 0);
            _list.Add(order, screen.Z, kind, i);
        }
    }

    /// <summary>Draws everything pending, the batch's quads and then what the window library holds.</summary>
    private void Flush()
    {
        _bakedShader.Flush();
        _batch.Flush();
        Raylib_cs.Rlgl.DrawRenderBatchActive();
    }
}
