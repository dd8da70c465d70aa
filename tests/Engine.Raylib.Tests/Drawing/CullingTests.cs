/*
 * Checks which renderers SceneRenderer keeps for a camera's view and which it leaves out. The
 * tests build objects in the world from Create, let Drawn gather the scene, and compare the
 * resulting set with what the projection rule in Projected or a hand-worked position calls for.
 * Sprites and skeletons are tested against the view grown by a margin, while ground pieces, quads
 * and lines stay however far away they are. The world is process-wide, so Create must run before a
 * test makes its objects, and random samples must not run in parallel.
 */
using System.Numerics;
using CsCheck;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Renderers;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

public sealed class CullingTests
{
    // The margins the scene renderer gives standing pictures and skeletons, in world units.
    private const float SpriteMargin = 3f;
    private const float SkeletonMargin = 4f;

    public enum Edge
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    /// <summary>
    /// The rows use both kinds of renderer, a lone sprite and a skeleton under a turned, doubled
    /// root, and touch all four edges. A quarter pixel on either side of the limit catches a margin
    /// that is even slightly wrong.
    /// </summary>
    [Theory]
    [InlineData(false, Edge.Right)]
    [InlineData(false, Edge.Top)]
    [InlineData(true, Edge.Left)]
    [InlineData(true, Edge.Bottom)]
    [InlineData(true, Edge.Right)]
    public void A_renderer_a_hair_inside_the_grown_view_is_drawn_and_a_hair_outside_is_not(bool onTurnedScaledChild, Edge edge)
    {
        var (world, camera) = Create();
        var inside = Place(camera, onTurnedScaledChild, edge, -0.25f);
        var outside = Place(camera, onTurnedScaledChild, edge, 0.25f);

        var drawn = Drawn(world, camera);

        Assert.Contains(inside, drawn);
        Assert.DoesNotContain(outside, drawn);
    }

    /// <summary>
    /// Projecting every renderer is the plain, slow rule, and the gathered set must equal it. A
    /// renderer wrongly dropped and one needlessly kept both fail, so a quicker test may go first
    /// only if the exact one still settles doubtful cases.
    /// </summary>
    [Fact]
    public void What_the_view_draws_is_what_projecting_every_renderer_would_draw()
    {
        // The x scale runs from -2.5 to 2.5, so mirrored and almost flat objects come up too, and
        // with them the absolute value and the lower limit of 1 in the margin.
        var level = Gen.Select(Gen.Float[-12f, 12f], Gen.Float[-1f, 3f], Gen.Float[-12f, 12f], Gen.Float[0f, 360f], Gen.Float[-2.5f, 2.5f], Gen.Float[0.2f, 2f]);
        var chain = Gen.Select(level.Array[1, 4], Gen.Float[-30f, 30f], Gen.Float[-30f, 30f]);
        // The world is process-wide: one sample at a time.
        chain.Array[200].Sample(
            chains =>
            {
                var (world, camera) = Create();
                var renderers = new List<Renderer>();
                foreach (var (levels, x, z) in chains)
                {
                    Transform? parent = null;
                    foreach (var (lx, ly, lz, turn, scaleX, scaleY) in levels)
                    {
                        var node = new GameObject("Node").Transform;
                        node.SetParent(parent, false);
                        // The wide offset of up to 30 units goes to the root alone. It spreads the
                        // chains across and beyond the view, while the levels below add their own
                        // smaller offsets.
                        node.LocalPosition = new Vector3(lx, ly, lz) + (parent == null ? new Vector3(x, 0f, z) : Vector3.Zero);
                        node.LocalRotation = Rotation.Euler(0f, turn, 0f);
                        node.LocalScale = new Vector3(scaleX, scaleY, 1f);
                        parent = node;
                    }

                    // Chains of two or four levels end in a skeleton, those of one or three in a
                    // sprite, so both margins are used within a sample.
                    renderers.Add(levels.Length % 2 == 0 ? parent!.GameObject.AddComponent<SkeletonAnimation>() : parent!.GameObject.AddComponent<SpriteRenderer>());
                }

                var view = camera.View;
                var expected = renderers.Where(r => Projected(view, r, r is SkeletonAnimation ? SkeletonMargin : SpriteMargin)).ToHashSet();
                return expected.SetEquals(Drawn(world, camera));
            },
            iter: 40,
            threads: 1);
    }

    /// <summary>
    /// Anchor gives a point, a reach and a scale that must never be too small: the object lies
    /// within reach of the point, and its world x scale is no larger than the scale. An estimate
    /// that is too small could cull something visible, while one that is too large only costs an
    /// exact test. In a straight chain with offsets 2 and 3 and a first x scale of 2, the child
    /// stands at 2 + 3 × 2 = 8, and there the reach must be exact.
    /// </summary>
    [Fact]
    public void The_rough_reach_covers_any_parent_chain_and_is_exact_for_a_straight_one()
    {
        var level = Gen.Select(Gen.Float[-6f, 6f], Gen.Float[-6f, 6f], Gen.Float[0f, 360f], Gen.Float[-3f, 3f], Gen.Float[-3f, 3f]);
        Gen.Select(level.Array[1, 5], Gen.Bool).Sample(
            (levels, straight) =>
            {
                Create();
                Transform? parent = null;
                foreach (var (x, z, turn, scaleX, scaleZ) in levels)
                {
                    var node = new GameObject("Node").Transform;
                    node.SetParent(parent, false);

                    // Straight: every offset along x, scaled up along x alone and unturned, so the offsets add up exactly.
                    node.LocalPosition = straight ? new Vector3(MathF.Abs(x), 0f, 0f) : new Vector3(x, 0f, z);
                    node.LocalRotation = straight ? Quaternion.Identity : Rotation.Euler(0f, turn, 0f);
                    node.LocalScale = straight ? new Vector3(1f + MathF.Abs(scaleX), 1f, 1f) : new Vector3(scaleX, 1f, scaleZ);
                    parent = node;
                }

                var anchor = RoughCull.Anchor(parent!, out var reach, out var scale);
                var distance = Vector3.Distance(parent!.Position, anchor);
                // Float error grows with the distance, so the slack does too: 0.005 at 50 units,
                // and never less than 0.0001.
                var slack = 1e-4f * MathF.Max(1f, distance);
                // The upper limit holds for straight chains only; in a turned chain offsets may
                // partly cancel, and the reach may then be larger than the distance.
                return reach >= distance - slack && (!straight || reach <= distance + slack) && scale >= MathF.Abs(parent.LossyScale.X) - slack;
            },
            threads: 1);
    }

    [Fact]
    public void A_child_is_culled_again_wherever_its_root_moves_turns_or_hands_it()
    {
        var (world, camera) = Create();
        var root = new GameObject("Enemy").Transform;
        var look = new GameObject("Look").AddComponent<SkeletonAnimation>();
        look.Transform.SetParent(root, false);
        look.Transform.LocalPosition = new Vector3(20f, 0f, 0f);

        // The crowd's case: the root far off screen; the same renderer gathers frame after frame.
        using var renderer = new SceneRenderer();
        // The child's world x is 60 + 20 = 80, out of view.
        root.Position = new Vector3(60f, 0f, 0f);
        Assert.DoesNotContain(look, Drawn(world, camera, renderer));

        // The child comes to -20 + 20 = 0, the middle of the view. Using one SceneRenderer
        // throughout means a result remembered from the gather before would show up here.
        root.Position = new Vector3(-20f, 0f, 0f);
        Assert.Contains(look, Drawn(world, camera, renderer));

        // Turned half round, the child swings off to the left.
        root.LocalRotation = Rotation.Euler(0f, 180f, 0f);
        // The offset now points the other way, so the child is at -20 - 20 = -40.
        Assert.DoesNotContain(look, Drawn(world, camera, renderer));

        // Halved, it lies ten units to the root's left.
        root.LocalScale = new Vector3(0.5f, 1f, 1f);
        // The root's scale shrinks the offset to 20 × 0.5 = 10, so the child is at 10 - 10 = 0.
        root.Position = new Vector3(10f, 0f, 0f);
        Assert.Contains(look, Drawn(world, camera, renderer));

        var far = new GameObject("Far").Transform;
        far.Position = new Vector3(0f, 0f, 200f);
        // With false the child keeps its local offset and lands at (20, 0, 200). Its old root has
        // not moved, so only the change of parent can take it out of view.
        look.Transform.SetParent(far, false);
        Assert.DoesNotContain(look, Drawn(world, camera, renderer));
    }

    [Fact]
    public void Ground_pieces_and_effects_far_away_are_kept_and_hidden_or_masked_renderers_are_not()
    {
        var (world, camera) = Create();
        var far = new Vector3(500f, 0f, 0f);
        var ground = Sprite(far);
        ground.OnGround = true;
        var floor = new GameObject("Floor").AddComponent<ShapeRenderer>();
        floor.Shape = ShapeKind.Quad;
        floor.Transform.Position = far;
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.Transform.Position = far;
        // The hidden and the masked sprite stand at the origin like the shown one, so their
        // position cannot be what leaves them out.
        var hidden = Sprite(Vector3.Zero);
        hidden.Visible = false;
        var masked = Sprite(Vector3.Zero);
        masked.GameObject.Layer = 5;
        camera.CullingMask = LayerMask.Everything & ~LayerMask.FromLayer(5);
        var shown = Sprite(Vector3.Zero);

        var drawn = Drawn(world, camera);

        // Comparing the whole set also catches anything drawn beyond these four.
        Assert.Equal(new HashSet<Renderer> { ground, floor, line, shown }, drawn);
    }

    private static (World World, Camera Camera) Create() => ViewRig.Create();

    private static SpriteRenderer Sprite(Vector3 position)
    {
        var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        sprite.Transform.Position = position;
        return sprite;
    }

    /// <summary>A renderer whose position lands <paramref name="past"/> pixels beyond <paramref name="edge"/> of the view grown by its margin.</summary>
    private static Renderer Place(Camera camera, bool onTurnedScaledChild, Edge edge, float past)
    {
        Renderer renderer;
        if (onTurnedScaledChild)
        {
            var root = new GameObject("Enemy").Transform;
            root.LocalRotation = Rotation.Euler(0f, 30f, 0f);
            root.LocalScale = new Vector3(2f, 2f, 2f);
            renderer = new GameObject("Look").AddComponent<SkeletonAnimation>();
            renderer.Transform.SetParent(root, false);
            renderer.Transform.LocalPosition = new Vector3(0.5f, 0f, 0.3f);
        }
        else
        {
            renderer = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        }

        var view = camera.View;
        // The margin grows with the world x scale but never drops below its plain size. The
        // skeleton under the doubled root gets 4 × 2 = 8 units, the sprite 3 × 1 = 3, each turned
        // into pixels.
        var margin = (renderer is SkeletonAnimation ? SkeletonMargin : SpriteMargin) * view.PixelsPerUnit * MathF.Max(1f, MathF.Abs(renderer.Transform.LossyScale.X));
        // The other coordinate stays at the middle of the view, so only the chosen edge can decide
        // the result.
        var centre = new Vector2(view.Left + (view.Width / 2f), view.Top + (view.Height / 2f));
        var screen = edge switch
        {
            Edge.Left => centre with { X = view.Left - margin - past },
            Edge.Right => centre with { X = view.Left + view.Width + margin + past },
            Edge.Top => centre with { Y = view.Top - margin - past },
            _ => centre with { Y = view.Top + view.Height + margin + past },
        };

        var target = view.Unproject(screen, 0f);
        var parent = renderer.Transform.Parent;
        if (parent != null)
        {
            // The root goes where the child then lands on the target.
            parent.Position += target - renderer.Transform.Position;
        }
        else
        {
            renderer.Transform.Position = target;
        }

        return renderer;
    }

    /// <summary>The rule before any rough test: the projected position inside the view grown by the margin times the object's width scale.</summary>
    private static bool Projected(in CameraView view, Renderer renderer, float marginUnits)
    {
        var screen = view.Project(renderer.Transform.Position);
        // A renderer scaled to 0.2 keeps the full margin, and one mirrored to -2.5 gets 2.5 times
        // as much.
        var extent = marginUnits * view.PixelsPerUnit * MathF.Max(1f, MathF.Abs(renderer.Transform.LossyScale.X));
        return screen.X >= view.Left - extent && screen.X <= view.Left + view.Width + extent && screen.Y >= view.Top - extent && screen.Y <= view.Top + view.Height + extent;
    }

    private static HashSet<Renderer> Drawn(World world, Camera camera)
    {
        // A new renderer for each call means nothing carries over from an earlier gather; the
        // overload below takes one from the caller when that is the point of the test.
        using var renderer = new SceneRenderer();
        return Drawn(world, camera, renderer);
    }

    private static HashSet<Renderer> Drawn(World world, Camera camera, SceneRenderer renderer)
    {
        // The scene is read anew on each call, and the indices in the list refer to this scene's
        // own lists.
        var scene = RenderScene.Of(world);
        renderer.Gather(scene, camera, camera.View);
        var drawn = new HashSet<Renderer>();
        for (var i = 0; i < renderer.List.Count; i++)
        {
            var (kind, index) = renderer.List[i];
            // Each entry holds a kind and an index into the scene's list of that kind, so the same
            // index means different renderers for different kinds. A new kind needs its own case
            // here, or it would be looked up among the texts. The set ignores draw order and
            // repeats.
            drawn.Add(kind switch
            {
                DrawKind.Shape => scene.Shapes[index],
                DrawKind.Sprite => scene.Sprites[index],
                DrawKind.Skeleton => scene.Skeletons[index],
                DrawKind.Baked => scene.BakedMeshes[index],
                DrawKind.Particles => scene.Particles[index],
                DrawKind.Trail => scene.Trails[index],
                DrawKind.Line => scene.Lines[index],
                _ => scene.Texts[index],
            });
        }

        return drawn;
    }
}
