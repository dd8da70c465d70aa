/*
 * Checks two helpers that walk a transform's hierarchy: one joins renderer boxes, the other shifts
 * the sorting order of particle systems. Both leave out inactive children, and the box also leaves
 * out particle systems. Each test builds a small tree and reads the result without stepping the
 * world.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Effects;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Utils;

public class TransformBoundsTests
{
    private readonly World _world = new(seed: 1);

    [Fact]
    public void An_object_without_renderers_has_an_empty_box_at_the_origin()
    {
        var o = new GameObject("bare");
        o.Transform.Position = new Vector3(5f, 5f, 5f);

        // The box is the default one at the world origin, not an empty box at the object's own
        // position of (5, 5, 5).
        Assert.Equal(default, o.Transform.GetBounds());
    }

    [Fact]
    public void The_box_holds_the_renderers_of_active_descendants_but_not_particles()
    {
        var root = new GameObject("root");
        root.AddComponent<ShapeRenderer>();
        var child = root.CreateChild("child");
        child.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        child.AddComponent<ShapeRenderer>();
        var hidden = root.CreateChild("hidden");
        // If this inactive child counted, the box would reach out to X -10.5.
        hidden.Transform.LocalPosition = new Vector3(-10f, 0f, 0f);
        hidden.AddComponent<ShapeRenderer>();
        hidden.SetActive(false);
        var spray = root.CreateChild("spray");
        // If the particle system counted, the box would stretch towards Z 20.
        spray.Transform.LocalPosition = new Vector3(0f, 0f, 20f);
        spray.AddComponent<ParticleSystem>();

        var box = root.Transform.GetBounds();

        // Each shape reaches half a unit from its centre, so the root gives -0.5 on each axis and
        // the child at X 3 extends the box to 3.5.
        Assert.Equal(new Vector3(-0.5f, -0.5f, -0.5f), box.Min);
        Assert.Equal(new Vector3(3.5f, 0.5f, 0.5f), box.Max);
    }

    [Fact]
    public void Particle_sorting_moves_every_active_system_by_the_offset()
    {
        var root = new GameObject("fx");
        var top = root.AddComponent<ParticleSystem>();
        top.SortingOrder = 3;
        var inner = root.CreateChild("inner").AddComponent<ParticleSystem>();
        var off = root.CreateChild("off");
        var skipped = off.AddComponent<ParticleSystem>();
        off.SetActive(false);

        top.SetSortingOrder(10);

        // The offset is added, not assigned: 3 becomes 13 and 0 becomes 10, while the inactive
        // system keeps its 0.
        Assert.Equal((13, 10, 0), (top.SortingOrder, inner.SortingOrder, skipped.SortingOrder));
    }
}
