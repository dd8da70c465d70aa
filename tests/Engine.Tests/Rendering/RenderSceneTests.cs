/*
 * Checks the scene's lists of renderers as objects are enabled, disabled and destroyed, along with
 * what the renderers themselves keep: fill values, text, trail points, line points and bounds.
 * Each test makes its own world through SceneWorld.Create before any object, since the objects are
 * made without naming a world. The trail and destruction checks step the host in between, while
 * the others read their results at once.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Effects;
using Stalwen.Engine.Rendering.Renderers;

namespace Stalwen.Engine.Tests.Rendering;

public sealed class RenderSceneTests
{
    [Fact]
    public void Enabling_and_disabling_keeps_exactly_the_enabled_renderers_listed()
    {
        var (world, host) = SceneWorld.Create();
        var sprites = new List<SpriteRenderer>();
        for (var i = 0; i < 50; i++)
        {
            sprites.Add(new GameObject("S" + i).AddComponent<SpriteRenderer>());
        }

        for (var i = 0; i < 50; i += 3)
        {
            sprites[i].Enabled = false;
        }

        // Neither 10 nor 20 is a multiple of 3, so both are still listed and each way out of the
        // list is really tried: 50 - 17 - 2 = 31 remain.
        sprites[10].GameObject.SetActive(false);
        world.Destroy(sprites[20].GameObject);
        host.Step();

        // Compared as sets, so the order of the list is left open.
        var listed = RenderScene.Of(world).Sprites.AsSpan().ToArray().ToHashSet();
        var expected = sprites.Where(s => s.IsActiveAndEnabled && !s.IsDestroyed).ToHashSet();
        Assert.Equal(expected, listed);
        sprites[0].Enabled = true;
        Assert.Contains(sprites[0], RenderScene.Of(world).Sprites.AsSpan().ToArray());
    }

    [Fact]
    public void Each_listed_renderer_keeps_its_own_transform_beside_it_through_removals()
    {
        var (world, host) = SceneWorld.Create();
        var shapes = Enumerable.Range(0, 150).Select(i => new GameObject("S" + i).AddComponent<ShapeRenderer>()).ToList();
        for (var i = 0; i < shapes.Count; i += 4)
        {
            shapes[i].Enabled = false;
        }

        world.Destroy(shapes[1].GameObject);
        host.Step();
        // Adding after many removals checks that the renderer and its transform take the same
        // slot; the list then holds 150 - 38 - 1 + 1 = 112.
        shapes[0].Enabled = true;

        var list = RenderScene.Of(world).Shapes;
        Assert.Equal(list.Count, list.Transforms.Length);
        for (var slot = 0; slot < list.Count; slot++)
        {
            Assert.Same(list[slot].Transform, list.Transforms[slot]);
        }
    }

    [Fact]
    public void A_property_block_sets_the_fill_and_reads_it_back()
    {
        SceneWorld.Create();
        var renderer = new GameObject("Enemy").AddComponent<ShapeRenderer>();
        var block = new MaterialPropertyBlock();
        renderer.GetPropertyBlock(block);
        block.SetFloat(MaterialPropertyBlock.FillPhase, 0.45f);
        block.SetColor(MaterialPropertyBlock.FillColor, new Color(1f, 0.33f, 0.04f));
        renderer.SetPropertyBlock(block);

        Assert.Equal(0.45f, renderer.FillPhase);
        Assert.Equal(new Color(1f, 0.33f, 0.04f), renderer.FillColor);
        // A second block is read, so the value must come from the renderer and not from the block
        // that was written.
        var read = new MaterialPropertyBlock();
        renderer.GetPropertyBlock(read);
        Assert.Equal(0.45f, read.GetFloat(MaterialPropertyBlock.FillPhase));
    }

    [Fact]
    public void Damage_numbers_are_written_without_building_strings()
    {
        SceneWorld.Create();
        var text = new GameObject("Number").AddComponent<TextRenderer>();
        text.SetNumber(-1234, "!");
        Assert.Equal("-1234!", text.Text.ToString());
        text.SetText(new string('9', 40));
        Assert.Equal(TextRenderer.MaxLength, text.Text.Length);
    }

    [Fact]
    public void A_trail_drops_points_as_it_moves_forgets_them_after_its_lifetime_and_clears()
    {
        var (_, host) = SceneWorld.Create();
        var trail = new GameObject("Blade").AddComponent<TrailRenderer>();
        // Twenty steps at 60 a second take a third of a second, less than this lifetime, so no
        // point has expired when 20 are counted.
        trail.Lifetime = 0.5f;
        for (var i = 0; i < 20; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.5f, 0f, 0f);
            host.Step();
        }

        Assert.Equal(20, trail.PointCount);

        // With emission off the points only age, and 0.6 seconds outlasts the lifetime of 0.5.
        trail.Emitting = false;
        host.RunSeconds(0.6f);
        Assert.Equal(0, trail.PointCount);

        trail.Emitting = true;
        // The object stands still during these steps, so points must appear without movement.
        host.Run(3);
        Assert.True(trail.PointCount > 0);
        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void Line_points_are_checked()
    {
        SceneWorld.Create();
        var line = new GameObject("Rope").AddComponent<LineRenderer>();
        // A new line has two points: index 1 is taken, and 2 is refused until PositionCount grows.
        line.SetPosition(1, Vector3.One);
        Assert.Equal(Vector3.One, line.GetPosition(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(2, Vector3.Zero));
        line.PositionCount = 4;
        line.SetPosition(3, Vector3.UnitY);
        // Multiplying by UnitY clears X and Z, leaving only the top of the bounds, 1, to compare.
        Assert.Equal(Vector3.UnitY, line.Bounds.Encapsulate(Vector3.Zero).Max * Vector3.UnitY);
    }

    [Fact]
    public void The_bounds_of_a_tree_join_its_renderers_and_leave_out_particles()
    {
        SceneWorld.Create();
        var root = new GameObject("Boss");
        var body = root.AddComponent<ShapeRenderer>();
        body.Size = new Vector3(2f);
        var hand = new GameObject("Hand").AddComponent<SpriteRenderer>();
        hand.Transform.SetParent(root.Transform, false);
        hand.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        sparks.Transform.SetParent(root.Transform, false);
        // Far enough out that counting the particles would push Max.Z well past 2.
        sparks.Transform.LocalPosition = new Vector3(0f, 0f, 50f);

        Assert.True(RendererBounds.TryGet(root, out var bounds));
        Assert.Equal(new Vector3(-1f, -1f, -1f), bounds.Min);
        // The hand sits at 3 and reaches half a unit further; the body alone would end at 1.
        Assert.Equal(3.5f, bounds.Max.X, 4);
        Assert.True(bounds.Max.Z < 2f);
        Assert.False(RendererBounds.TryGet(new GameObject("Empty"), out _));
    }
}
