/*
 * Turns scene renderers into textured quads in window pixels and queues them on a shared batch, so
 * the order of calls decides what covers what. The paint methods project world points through the
 * camera view, fetch a region of the picture atlas and pass corners and colour to the batch; plain
 * colours use the atlas's white region. A fill colour is either blended into a flat colour or laid
 * over a picture as a second quad cut by the picture's mask. Baked models and wobbling liquids may
 * also go through painters of their own, and text draws from its font's texture. Fonts, glyph
 * tables, the vertex scratch array and the debug view are kept between calls.
 */
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Raylib.UI;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Effects;
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Engine.UI.Typography;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>Paints each kind of renderer as quads of the picture atlas, in window pixels.</summary>
internal sealed class WorldPainter : IDisposable
{
    private readonly PictureAtlas _atlas;
    private readonly QuadBatch _batch;
    /// <summary>
    /// Made once in the constructor, so draining debug lines does not allocate a new delegate each
    /// time.
    /// </summary>
    private readonly Action<Vector3, Vector3, Color> _drawDebugLine;
    /// <summary>
    /// The view for DrawDebugLine, whose signature has no room for one; DrainDebugLines sets it
    /// just before the lines are drained.
    /// </summary>
    private CameraView _debugView;
    /// <summary>
    /// Created by the first text drawn, so a painter that never draws text loads no fonts and has
    /// none to dispose.
    /// </summary>
    private RaylibUiFonts? _fonts;
    private readonly List<(uint Texture, GlyphTable Glyphs)> _glyphTables = [];
    private readonly BakedShaderPainter? _bakedShader;
    /// <summary>
    /// Scratch corners for posing a baked model on the CPU. It grows to the largest mesh met and
    /// never shrinks; what it holds has meaning only within one call of Baked.
    /// </summary>
    private Vector3[] _bakedVertices = new Vector3[16];

    private readonly LiquidPainter? _liquid;

    /// <summary>
    /// The atlas, batch and painters stay the caller's to dispose: Dispose here releases only the
    /// fonts. Without a baked shader, models are posed on the CPU; without a liquid painter,
    /// wobbling sprites draw as plain pictures.
    /// </summary>
    public WorldPainter(PictureAtlas atlas, QuadBatch batch, BakedShaderPainter? bakedShader = null, LiquidPainter? liquid = null)
    {
        _atlas = atlas;
        _batch = batch;
        _bakedShader = bakedShader;
        _liquid = liquid;
        _drawDebugLine = DrawDebugLine;
    }

    /// <summary>
    /// Read afresh at each use and not kept in a local, because a call to the atlas's Get can
    /// change it. Fetch the region first, then read this.
    /// </summary>
    private uint Texture => _atlas.TextureId;

    /// <summary>
    /// True while a camera draws everything with one effect of its own: the renderers' own effects
    /// stand aside, and a baked model is posed on the CPU so its quads take the camera's effect.
    /// </summary>
    public bool Replacing { get; set; }

    /// <summary>
    /// Box and Quad are laid out in the world and projected corner by corner; the other kinds are
    /// upright pictures scaled by the view's pixels per unit. Only Quad takes the object's
    /// rotation. The default case sizes its circle from X alone: a width of 2 at 50 pixels per unit
    /// gives a diameter of 100.
    /// </summary>
    public void Shape(ShapeRenderer shape, in CameraView view)
    {
        var position = shape.Transform.Position;
        var size = shape.Transform.LossyScale * shape.Size;
        var ppu = view.PixelsPerUnit;
        var centre = Flat(view.Project(position));
        switch (shape.Shape)
        {
            case ShapeKind.Box:
                Box(shape, position, Vector3.Abs(size), view);
                return;
            case ShapeKind.Quad:
                // A flat colour has no picture to mask, so the fill is mixed into the colour and
                // one quad is enough.
                var flat = Blend(shape.Color, shape.FillColor, shape.FillPhase);
                GroundQuad(_atlas.White, position, shape.Transform.Rotation, new Vector2(size.X, size.Z), Vector2.One, flat, view);
                return;
            case ShapeKind.Capsule:
                Picture(StockPictures.Capsule, centre, new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * ppu, 0f, false, shape);
                return;
            case ShapeKind.Cylinder:
                Picture(StockPictures.Cylinder, centre, new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * ppu, 0f, false, shape);
                return;
            default:
                var diameter = MathF.Abs(size.X) * ppu;
                Picture(StockPictures.Sphere, centre, new Vector2(diameter), 0f, false, shape);
                return;
        }
    }

    /// <summary>
    /// A ground sprite becomes a tiled rectangle in the world; any other sprite becomes an upright
    /// picture around its projected position. Only the ground path uses Tiling and the object's
    /// rotation.
    /// </summary>
    public void Sprite(SpriteRenderer sprite, in CameraView view)
    {
        var scale = sprite.Transform.LossyScale;
        var size = new Vector2(sprite.Size.X * scale.X, sprite.Size.Y * scale.Y);
        var position = sprite.Transform.Position;
        if (sprite.OnGround)
        {
            var region = _atlas.Get(sprite.Picture);
            var turn = Mathematics.Rotation.Euler(0f, sprite.Rotation, 0f) * sprite.Transform.Rotation;
            // The position marks the pivot while GroundQuad wants the centre, so this is the
            // turned step from one to the other. With pivot (0.5, 0) and a depth of 2, the centre
            // lies 1 unit along the turned Z axis. Covers works out its rectangle separately for
            // Hides, so a change of layout here must be made there too.
            var pivotShift = Vector3.Transform(new Vector3((0.5f - sprite.Pivot.X) * size.X, 0f, (0.5f - sprite.Pivot.Y) * size.Y), turn);
            var color = ToRaylib(sprite.Color);
            GroundQuad(region, position + pivotShift, turn, Vector2.Abs(size), sprite.Tiling, color, view);
            if (sprite.FillPhase > 0f)
            {
                // GroundQuad samples a region through its main coordinates, so the mask's
                // coordinates are put in their place to draw the fill.
                var mask = new AtlasRegion(region.MaskU0, region.MaskV0, region.MaskU1, region.MaskV1, 0, 0, 0, 0);
                // The fill's strength is scaled by the sprite's own alpha so both fade together:
                // phase 0.5 on a sprite of alpha 0.8 fills at 0.4.
                GroundQuad(mask, position + pivotShift, turn, Vector2.Abs(size), sprite.Tiling, ToRaylib(sprite.FillColor.WithAlpha(sprite.FillPhase * sprite.Color.A)), view);
            }

            return;
        }

        var ppu = view.PixelsPerUnit;
        var anchor = Flat(view.Project(position));
        // From the pivot to the picture's centre, in pixels. Y is negated because the window's Y
        // runs down: pivot (0.5, 0), height 2 and 50 pixels per unit give -50, which puts the
        // centre 50 pixels above the anchor and the picture's foot on it.
        var offset = new Vector2((0.5f - sprite.Pivot.X) * MathF.Abs(size.X), -(0.5f - sprite.Pivot.Y) * MathF.Abs(size.Y)) * ppu;
        // A negative X scale mirrors the picture as FlipX does, so the two together cancel out.
        // The size itself is passed on without its sign.
        var flip = sprite.FlipX ^ (size.X < 0f);
        Picture(sprite.Picture, anchor + offset, Vector2.Abs(size) * ppu, sprite.Rotation, flip, sprite);
        // The liquid is drawn in addition to the picture just queued, and takes the same centre,
        // size, rotation and flip so that the two line up.
        if (sprite.Effect == ShaderEffect.LiquidWobble && _liquid != null && !Replacing)
        {
            var (right, down) = QuadBatch.Axes(Vector2.Abs(size) * ppu, sprite.Rotation);
            // The region first: painting a new picture may grow the atlas into a new texture.
            var region = _atlas.Get(sprite.Picture);
            _liquid.Draw(sprite, Texture, region, anchor + offset, right, down, flip);
        }
    }

    /// <summary>
    /// Whether a ground sprite hides the whole view under it: opaque throughout and in an opaque colour, drawn as it
    /// is (no camera's effect in its place) and over every pixel of the view. Then nothing drawn before it shows, the
    /// camera's clear included.
    /// </summary>
    public bool Hides(SpriteRenderer sprite, in CameraView view) =>
        sprite.OnGround && !Replacing && sprite.Effect == ShaderEffect.None && ToRaylib(sprite.Color).A == 255 && _atlas.Get(sprite.Picture).Solid && Covers(sprite, view);

    /// <summary>
    /// Whether a ground sprite's rectangle, as <see cref="Sprite"/> lays it, lies over every pixel of the view with a
    /// pixel to spare (its tiles share their corners, so they leave no gap between them).
    /// </summary>
    internal static bool Covers(SpriteRenderer sprite, in CameraView view)
    {
        var scale = sprite.Transform.LossyScale;
        var size = Vector2.Abs(new Vector2(sprite.Size.X * scale.X, sprite.Size.Y * scale.Y));
        var turn = Mathematics.Rotation.Euler(0f, sprite.Rotation, 0f) * sprite.Transform.Rotation;
        var centre = sprite.Transform.Position + Vector3.Transform(new Vector3((0.5f - sprite.Pivot.X) * size.X, 0f, (0.5f - sprite.Pivot.Y) * size.Y), turn);
        var right = Vector3.Transform(Vector3.UnitX, turn) * (size.X / 2f);
        var forward = Vector3.Transform(Vector3.UnitZ, turn) * (size.Y / 2f);
        Span<Vector2> corners =
        [
            Flat(view.Project(centre - right + forward)),
            Flat(view.Project(centre + right + forward)),
            Flat(view.Project(centre + right - forward)),
            Flat(view.Project(centre - right - forward)),
        ];
        // The view grown by one pixel on each side: 1280 by 720 at (0, 0) becomes -1 to 1281
        // across and -1 to 721 down.
        var (left, top, width, height) = (view.Left - 1f, view.Top - 1f, view.Width + 2f, view.Height + 2f);
        // Four tests are enough: when a convex outline holds all the corners of a rectangle, it
        // holds the whole rectangle.
        return Inside(corners, new Vector2(left, top)) && Inside(corners, new Vector2(left + width, top))
            && Inside(corners, new Vector2(left + width, top + height)) && Inside(corners, new Vector2(left, top + height));
    }

    public void Skeleton(SkeletonAnimation skeleton, in CameraView view) =>
        Skeleton(skeleton, Flat(view.Project(skeleton.Transform.Position)), view.PixelsPerUnit);

    /// <summary>A skeleton with its feet at <paramref name="anchor"/> in window pixels.</summary>
    public void Skeleton(SkeletonAnimation skeleton, Vector2 anchor, float ppu)
    {
        var data = skeleton.Data;
        if (data == null)
        {
            return;
        }

        var lossy = skeleton.Transform.LossyScale;
        var sx = skeleton.ScaleX * lossy.X;
        var sy = skeleton.ScaleY * lossy.Y;
        // Mirroring one axis reverses the sense of a turn and mirroring both restores it. With sx
        // = -1 and sy = 1, a bone at 30 degrees is drawn at -30.
        var mirror = MathF.Sign(sx) * MathF.Sign(sy);
        var bones = skeleton.Bones;
        var slots = data.Slots;
        // Slots are queued in list order, so a later slot covers an earlier one.
        for (var s = 0; s < slots.Count; s++)
        {
            var attachment = skeleton.GetAttachment(s);
            var boneIndex = slots[s].Bone;
            // A slot with nothing attached, or whose bone index falls outside the pose, is passed
            // over and the rest still draw.
            if (attachment == null || boneIndex < 0 || boneIndex >= bones.Length)
            {
                continue;
            }

            var bone = bones[boneIndex];
            // The attachment's offset is in the bone's space, so it is scaled and turned by the
            // bone before the bone's position is added.
            var centre = bone.Position + bone.Turn(attachment.Offset * bone.Scale);
            // Y is negated to go from up in the skeleton to down in the window: centre (1, 2) with
            // sx = -1, sy = 1 and 50 pixels per unit lands at (-50, -100) from the anchor.
            var screen = anchor + (new Vector2(centre.X * sx, -centre.Y * sy) * ppu);
            var size = attachment.Size * Vector2.Abs(bone.Scale) * new Vector2(MathF.Abs(sx), MathF.Abs(sy)) * ppu;
            var tint = Multiply(skeleton.Color, slots[s].Color);
            var region = _atlas.Get(attachment.Picture);
            _batch.Billboard(Texture, screen, size, bone.Rotation * mirror, sx < 0f, region.U0, region.V0, region.U1, region.V1, region.Opaque, ToRaylib(tint));
            // The fill uses the combined tint's alpha, so a slot faded by its own colour does not
            // get a full-strength fill.
            if (skeleton.FillPhase > 0f)
            {
                _batch.Billboard(Texture, screen, size, bone.Rotation * mirror, sx < 0f, region.MaskU0, region.MaskV0, region.MaskU1, region.MaskV1, region.Opaque, ToRaylib(skeleton.FillColor.WithAlpha(skeleton.FillPhase * tint.A)));
            }
        }
    }

    /// <summary>
    /// A baked model, drawn upright at the object's feet like a skeleton: through the baked vertex
    /// program where it loads, else every quad's corners read from the bake's rows on the CPU, as the
    /// program reads them.
    /// </summary>
    public void Baked(BakedMeshRenderer baked, in CameraView view)
    {
        var mesh = baked.Mesh;
        if (mesh == null)
        {
            return;
        }

        var ppu = view.PixelsPerUnit;
        var anchor = Flat(view.Project(baked.Transform.Position));
        var lossy = baked.Transform.LossyScale;
        // Model units to window pixels, with Y negated so the model stands up. A negative ScaleX
        // mirrors it through the corners themselves, so no flip flag is needed.
        var scale = new Vector2(baked.ScaleX * lossy.X, -lossy.Y) * ppu;
        if (baked.Effect == ShaderEffect.BakedVertexAnimation && !Replacing && _bakedShader is { Available: true } shader)
        {
            // What was gathered before goes first, so the model keeps its place in the drawing order.
            _batch.Flush();
            // When the shader painter declines, the model falls through to the CPU path below and
            // still gets drawn.
            if (shader.TryDraw(baked, mesh, _atlas, anchor, scale))
            {
                return;
            }
        }

        var tint = ToRaylib(baked.Color);
        var tintStrength = baked.TintAmount;
        var fill = baked.FillPhase;
        var pictures = mesh.QuadPictures;
        // PoseVertices writes the whole mesh into this array, so it must hold at least VertexCount
        // entries. A larger array from an earlier model is reused as it is.
        if (_bakedVertices.Length < mesh.VertexCount)
        {
            _bakedVertices = new Vector3[mesh.VertexCount];
        }

        baked.PoseVertices(_bakedVertices);
        for (var q = 0; q < pictures.Length; q++)
        {
            // Quad q owns four vertices from q * 4 on, clockwise from the top left: quad 2 reads 8
            // to 11. The mesh must therefore have four vertices for each picture.
            var v = q * 4;
            var topLeft = anchor + (Flat(_bakedVertices[v]) * scale);
            var topRight = anchor + (Flat(_bakedVertices[v + 1]) * scale);
            var bottomRight = anchor + (Flat(_bakedVertices[v + 2]) * scale);
            var bottomLeft = anchor + (Flat(_bakedVertices[v + 3]) * scale);
            var region = _atlas.Get(pictures[q]);
            _batch.Quad(Texture, topLeft, topRight, bottomRight, bottomLeft, region.U0, region.V0, region.U1, region.V1, tint);
            // The order of the layers matters: picture, then tint, then fill, so a strong fill
            // covers the tint as well. Both layers reuse the picture's corners and so lie exactly
            // over it.
            if (tintStrength > 0f)
            {
                _batch.Quad(Texture, topLeft, topRight, bottomRight, bottomLeft, region.MaskU0, region.MaskV0, region.MaskU1, region.MaskV1, ToRaylib(baked.Tint.WithAlpha(tintStrength * baked.Color.A)));
            }

            if (fill > 0f)
            {
                _batch.Quad(Texture, topLeft, topRight, bottomRight, bottomLeft, region.MaskU0, region.MaskV0, region.MaskU1, region.MaskV1, ToRaylib(baked.FillColor.WithAlpha(fill * baked.Color.A)));
            }
        }
    }

    /// <summary>
    /// Particles are queued in array order as square billboards, with the glow picture standing in
    /// when the system has none.
    /// </summary>
    public void Particles(ParticleSystem system, in CameraView view)
    {
        var region = _atlas.Get(system.Picture ?? StockPictures.Glow);
        var particles = system.Particles;
        var ppu = view.PixelsPerUnit;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            var t = particle.Progress;
            // Size runs in a straight line from full at birth to EndSizeFactor at the end: a
            // factor of 0.5 at half progress gives 1 + (-0.5 * 0.5) = 0.75 of the size.
            var size = particle.Size * (1f + ((system.EndSizeFactor - 1f) * t)) * ppu;
            var color = Color.Lerp(system.Color, system.EndColor, t);
            _batch.Billboard(Texture, Flat(view.Project(particle.Position)), new Vector2(size), particle.Rotation, false, region.U0, region.V0, region.U1, region.V1, region.Opaque, ToRaylib(color));
        }
    }

    /// <summary>
    /// Draws a ribbon between neighbouring points and, while the trail is emitting, one more to the
    /// object. Three points give 0-1, 1-2 and 2-object; a single point draws nothing once emission
    /// has stopped.
    /// </summary>
    public void Trail(TrailRenderer trail, in CameraView view, float now)
    {
        var count = trail.PointCount;
        if (count == 0)
        {
            return;
        }

        var ppu = view.PixelsPerUnit;
        // Keeps the divisions by lifetime below finite when the trail's lifetime is zero.
        var lifetime = MathF.Max(trail.Lifetime, 1e-4f);
        var (previous, previousAge) = trail.GetPoint(0, now);
        for (var i = 1; i <= count; i++)
        {
            // The last segment runs from the newest point to where the object is now.
            var (point, age) = i < count ? trail.GetPoint(i, now) : (trail.Transform.Position, 0f);
            // Once emission stops, the trail must end at its newest point; a closing segment would
            // stretch after the object as it moves on.
            if (i == count && !trail.Emitting)
            {
                break;
            }

            // Zero is fresh, with the start width and colour, and one is at the end of its life:
            // an age of 0.5 in a lifetime of 2 gives 0.25. The clamp holds points older than the
            // lifetime at the end values.
            var t0 = Math.Clamp(previousAge / lifetime, 0f, 1f);
            var t1 = Math.Clamp(age / lifetime, 0f, 1f);
            Ribbon(Flat(view.Project(previous)), Flat(view.Project(point)), Width(trail, t0) * ppu, Width(trail, t1) * ppu, Color.Lerp(trail.Color, trail.EndColor, t0), Color.Lerp(trail.Color, trail.EndColor, t1));
            previous = point;
            previousAge = age;
        }
    }

    /// <summary>
    /// Joins neighbouring positions at constant width, so fewer than two positions draw nothing.
    /// Colour runs by index and not by length: with five positions, the second segment goes from
    /// 0.25 to 0.5 of the way.
    /// </summary>
    public void Line(LineRenderer line, in CameraView view)
    {
        var count = line.PositionCount;
        var width = line.Width * view.PixelsPerUnit;
        for (var i = 1; i < count; i++)
        {
            var t0 = (i - 1) / (float)Math.Max(count - 1, 1);
            var t1 = i / (float)Math.Max(count - 1, 1);
            Ribbon(Flat(view.Project(line.GetPosition(i - 1))), Flat(view.Project(line.GetPosition(i))), width, width, Color.Lerp(line.Color, line.EndColor, t0), Color.Lerp(line.Color, line.EndColor, t1));
        }
    }

    /// <summary>
    /// Draws one line of text centred on the object's projected position. It is always upright,
    /// since only the object's Y scale is used and not its rotation.
    /// </summary>
    public void Text(TextRenderer text, in CameraView view)
    {
        var characters = text.Text;
        if (characters.Length == 0)
        {
            return;
        }

        // Numbers over the fight use the game's own bold face, from the atlas nearest their size.
        var size = MathF.Max(MathF.Round(text.FontSize * MathF.Abs(text.Transform.LossyScale.Y) * view.PixelsPerUnit), 1f);
        var font = (_fonts ??= new RaylibUiFonts()).Pick(UiFont.Bold, size);

        // A font that did not load has no atlas to draw from.
        if (font.Texture.Id == 0)
        {
            return;
        }

        // The glyph measures must come from the same font whose texture is drawn below, or the
        // quads would sample the wrong places.
        var glyphs = Glyphs(font);
        var width = TextQuads.Width(glyphs, characters, size);
        var centre = Flat(view.Project(text.Transform.Position));
        // Rounded so the text starts on a whole pixel: a centre of 100.3 and a width of 41 give
        // 79.8, which becomes 80.
        var origin = new Vector2(MathF.Round(centre.X - (width / 2f)), MathF.Round(centre.Y - (size / 2f)));
        var fill = Blend(text.Color, text.FillColor, text.FillPhase);

        // An outline on four sides keeps numbers readable over a busy crowd and any ground colour.
        var outline = text.OutlineColor.A > 0f ? ToRaylib(text.OutlineColor.WithAlpha(text.OutlineColor.A * text.Color.A)) : (Raylib_cs.Color?)null;
        // The outline's offset is a fourteenth of the size in whole pixels and at least one: size
        // 28 gives 2, size 10 gives 1.
        TextQuads.Outlined(_batch, font.Texture.Id, glyphs, characters, origin, size, fill, outline, MathF.Max(1f, MathF.Round(size / 14f)));
    }

    public void Dispose() => _fonts?.Dispose();

    /// <summary>A picture centred on a window pixel, for overlays that show pictures made by code.</summary>
    public void Picture(Picture picture, Vector2 centre, Vector2 size, float degrees, Color tint)
    {
        var region = _atlas.Get(picture);
        _batch.Billboard(Texture, centre, size, degrees, false, region.U0, region.V0, region.U1, region.V1, region.Opaque, ToRaylib(tint));
    }

    /// <summary>
    /// The shadow lies on the plane Y = 0 whatever the height of the position, and is deeper in X
    /// than in Z: width 2 gives 2.2 by 1.6. The white colour leaves the picture's own colours
    /// unchanged.
    /// </summary>
    public void Shadow(Vector3 position, float width, in CameraView view)
    {
        var ground = new Vector3(position.X, 0f, position.Z);
        GroundQuad(_atlas.Get(StockPictures.Shadow), ground, Quaternion.Identity, new Vector2(width * 1.1f, width * 0.8f), Vector2.One, new Raylib_cs.Color(255, 255, 255, 255), view);
    }

    public void DrainDebugLines(in CameraView view, float delta)
    {
        if (DebugDraw.Count == 0)
        {
            return;
        }

        // Must come before Drain, which calls back into DrawDebugLine.
        _debugView = view;
        DebugDraw.Drain(delta, _drawDebugLine);
    }

    /// <summary>
    /// Channels are clamped, then cut down and not rounded: 0.5 gives 127 and 0.999 gives 254. An
    /// alpha of 255 thus means fully opaque, which Hides and GroundQuad rely on.
    /// </summary>
    public static Raylib_cs.Color ToRaylib(Color color) =>
        new((byte)(Math.Clamp(color.R, 0f, 1f) * 255f), (byte)(Math.Clamp(color.G, 0f, 1f) * 255f), (byte)(Math.Clamp(color.B, 0f, 1f) * 255f), (byte)(Math.Clamp(color.A, 0f, 1f) * 255f));

    private static Vector2 Flat(Vector3 screen) => new(screen.X, screen.Y);

    /// <summary>Whether a point lies within a convex outline, either way round; never within one of no area (or of no number).</summary>
    private static bool Inside(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        // The cross product tells which side of each edge the point is on. In the square (0, 0) to
        // (2, 2), point (1, 1) has all four on one side and is inside; (3, 1) has some on each and
        // is outside. A point on an edge line gives zero there, which counts for neither side.
        var (ahead, behind) = (false, false);
        for (var i = 0; i < outline.Length; i++)
        {
            var from = outline[i];
            var edge = outline[(i + 1) % outline.Length] - from;
            var side = (edge.X * (point.Y - from.Y)) - (edge.Y * (point.X - from.X));
            ahead |= side > 0f;
            behind |= side < 0f;
        }

        return ahead != behind;
    }

    private static float Width(TrailRenderer trail, float t) => trail.StartWidth + ((trail.EndWidth - trail.StartWidth) * t);

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The fill takes on the base colour's alpha, so the phase changes the hue but never how
    /// transparent the result is.
    /// </summary>
    private static Raylib_cs.Color Blend(Color color, Color fill, float phase) =>
        ToRaylib(phase > 0f ? Color.Lerp(color, fill.WithAlpha(color.A), phase) : color);

    /// <summary>A font's glyphs, read once for each of its atlases.</summary>
    private GlyphTable Glyphs(Raylib_cs.Font font)
    {
        // Keyed by texture, since different text sizes may pick different atlases. A linear search
        // does for a short list; entries stay for the painter's lifetime.
        var id = font.Texture.Id;
        for (var i = 0; i < _glyphTables.Count; i++)
        {
            if (_glyphTables[i].Texture == id)
            {
                return _glyphTables[i].Glyphs;
            }
        }

        var table = GlyphTable.Of(font);
        _glyphTables.Add((id, table));
        return table;
    }

    /// <summary>
    /// Queues an upright picture in the renderer's colour, then its mask in the fill colour on the
    /// same rectangle, so the fill follows the picture's shape.
    /// </summary>
    private void Picture(Picture? picture, Vector2 centre, Vector2 size, float degrees, bool flip, Renderer renderer)
    {
        var region = _atlas.Get(picture);
        _batch.Billboard(Texture, centre, size, degrees, flip, region.U0, region.V0, region.U1, region.V1, region.Opaque, ToRaylib(renderer.Color));
        if (renderer.FillPhase > 0f)
        {
            _batch.Billboard(Texture, centre, size, degrees, flip, region.MaskU0, region.MaskV0, region.MaskU1, region.MaskV1, region.Opaque, ToRaylib(renderer.FillColor.WithAlpha(renderer.FillPhase * renderer.Color.A)));
        }
    }

    /// <summary>
    /// Only the top and the face towards negative Z are drawn, and the box stays aligned to the
    /// axes. The size must not be negative, or the top would trade places with the bottom; Shape
    /// passes absolute values.
    /// </summary>
    private void Box(ShapeRenderer shape, Vector3 centre, Vector3 size, in CameraView view)
    {
        var half = size / 2f;
        var top = Blend(shape.Color, shape.FillColor, shape.FillPhase);
        // Shaded before the fill is mixed in, so at full phase both faces show the same fill
        // colour.
        var front = Blend(Shade(shape.Color, 0.7f), shape.FillColor, shape.FillPhase);
        var white = _atlas.White;
        var a = Flat(view.Project(centre + new Vector3(-half.X, half.Y, half.Z)));
        var b = Flat(view.Project(centre + new Vector3(half.X, half.Y, half.Z)));
        var c = Flat(view.Project(centre + new Vector3(half.X, half.Y, -half.Z)));
        var d = Flat(view.Project(centre + new Vector3(-half.X, half.Y, -half.Z)));
        var e = Flat(view.Project(centre + new Vector3(half.X, -half.Y, -half.Z)));
        var f = Flat(view.Project(centre + new Vector3(-half.X, -half.Y, -half.Z)));
        // The two faces share the edge from d to c, taken from the same projected points, so no
        // gap opens between them.
        _batch.Quad(Texture, d, c, e, f, white.U0, white.V0, white.U1, white.V1, front);
        _batch.Quad(Texture, a, b, c, d, white.U0, white.V0, white.U1, white.V1, top);
    }

    private static Color Shade(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>A rectangle lying on the ground, split into tiles that each show the whole picture.</summary>
    private void GroundQuad(AtlasRegion region, Vector3 centre, Quaternion rotation, Vector2 size, Vector2 tiling, Raylib_cs.Color color, in CameraView view)
    {
        // At least one tile is drawn even for a tiling of zero or less, and at most 256 each way.
        // Halves round to the even number, so 2.5 gives 2 tiles.
        var columns = Math.Clamp((int)MathF.Round(tiling.X), 1, 256);
        var rows = Math.Clamp((int)MathF.Round(tiling.Y), 1, 256);
        // These vectors span a single tile: a width of 10 in 4 columns gives steps of 2.5, and the
        // corner then lies two steps back from the centre.
        var right = Vector3.Transform(Vector3.UnitX, rotation) * (size.X / columns);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation) * (size.Y / rows);
        var corner = centre - (right * (columns / 2f)) - (forward * (rows / 2f));

        // A camera's own effect decides its colours, opaque or not.
        var solid = region.Solid && color.A == 255 && !Replacing;
        // Row 0 starts at the corner and rows advance along forward, so the top of each tile's
        // picture points forward.
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Each corner from its own indices, so neighbouring tiles share exact vertices and leave no seams.
                var topLeft = Flat(view.Project(corner + (right * column) + (forward * (row + 1))));
                var topRight = Flat(view.Project(corner + (right * (column + 1)) + (forward * (row + 1))));
                var bottomRight = Flat(view.Project(corner + (right * (column + 1)) + (forward * row)));
                var bottomLeft = Flat(view.Project(corner + (right * column) + (forward * row)));
                if (MathF.Max(topLeft.Y, topRight.Y) < view.Top && MathF.Min(bottomLeft.Y, bottomRight.Y) < view.Top)
                {
                    continue;
                }

                if (MathF.Min(topLeft.Y, topRight.Y) > view.Top + view.Height || MathF.Max(topRight.X, bottomRight.X) < view.Left || MathF.Min(topLeft.X, bottomLeft.X) > view.Left + view.Width)
                {
                    continue;
                }

                _batch.Quad(Texture, topLeft, topRight, bottomRight, bottomLeft, region.U0, region.V0, region.U1, region.V1, color, solid);
            }
        }
    }

    private void Ribbon(Vector2 from, Vector2 to, float fromWidth, float toWidth, Color fromColor, Color toColor)
    {
        var along = to - from;
        var length = along.Length();
        // Also keeps the division by length below away from zero when both ends meet.
        if (length < 0.01f)
        {
            return;
        }

        // A unit vector across the segment: along (3, 4) has length 5 and gives (-0.8, 0.6).
        var normal = new Vector2(-along.Y, along.X) / length;
        var white = _atlas.White;

        // One colour per quad: the segment's mean keeps the fade smooth at trail resolution.
        var color = ToRaylib(Color.Lerp(fromColor, toColor, 0.5f));
        // Half the width goes to either side of each end, so unequal widths taper the quad. The
        // corners run round the outline, down one side and back up the other.
        _batch.Quad(Texture, from - (normal * fromWidth / 2f), to - (normal * toWidth / 2f), to + (normal * toWidth / 2f), from + (normal * fromWidth / 2f), white.U0, white.V0, white.U1, white.V1, color);
    }

    /// <summary>
    /// The width is 2 window pixels and not scaled by the view, so debug lines stay equally thick
    /// at any zoom.
    /// </summary>
    private void DrawDebugLine(Vector3 from, Vector3 to, Color color) =>
        Ribbon(Flat(_debugView.Project(from)), Flat(_debugView.Project(to)), 2f, 2f, color, color);
}
