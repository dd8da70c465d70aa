/*
 * Exercises the extension helpers for component lookup, layer masks, rotation, copying and tweens
 * on real game objects. Lookup, mask and copy tests call a helper and read its result at once,
 * while the two tween tests start a tween and then drive it through StepTweens, since nothing
 * moves until the world is stepped. The test of cached lookups also steps the world, so that a
 * destruction has taken effect before the caches are read again.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Utils;

public class MonoBehaviorExtensionHelperTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each one starts with its own
    /// world.
    /// </summary>
    private readonly World _world = new(seed: 7);

    [Fact]
    public void The_cached_component_is_looked_up_again_only_by_the_first_lookup_once_destroyed()
    {
        var go = new GameObject("owner");
        var owner = go.AddComponent<Part>();
        // A second component of the same type gives the repeated lookup something to find once the
        // first is gone.
        var part = go.AddComponent<Part>();
        Part? cache = null;
        Part? childCache = null;

        Assert.Same(owner, owner.GetAndCacheComponent(ref cache));
        Assert.Same(owner, owner.GetAndCacheComponentInChildren(ref childCache));
        _world.Destroy(owner);
        _world.Step(0.1f);

        // Both caches still hold the destroyed owner. The plain lookup notices this and searches
        // again, finding part, while the lookup in children hands back the stale reference.
        Assert.Same(part, part.GetAndCacheComponent(ref cache));
        Assert.Same(owner, part.GetAndCacheComponentInChildren(ref childCache));
    }

    [Fact]
    public void The_allocation_free_lookup_finds_the_first_component_of_the_type()
    {
        var go = new GameObject("owner");
        // The other type comes first and a second Part last, so neither taking the first component
        // nor taking the last match would pass.
        go.AddComponent<Other>();
        var first = go.AddComponent<Part>();
        go.AddComponent<Part>();

        Assert.Same(first, go.GetComponentNoAlloc<Part>());
        Assert.Same(first, go.GetComponentNoAlloc(typeof(Part)));
        Assert.Null(new GameObject("empty").GetComponentNoAlloc(typeof(Part)));
    }

    /// <summary>
    /// With bits 3 and 9 set the mask is 520 and the answer is 9, the higher one. int.MinValue has
    /// just the sign bit, which must count as layer 31, and an empty mask gives -1.
    /// </summary>
    [Theory]
    [InlineData(1 << 8, 8)]
    [InlineData(1, 0)]
    [InlineData((1 << 3) | (1 << 9), 9)]
    [InlineData(int.MinValue, 31)]
    [InlineData(0, -1)]
    public void A_mask_names_its_highest_layer(int mask, int layer) =>
        Assert.Equal(layer, new LayerMask(mask).ToGameObjectLayer());

    [Fact]
    public void A_random_flat_rotation_turns_about_the_vertical_only()
    {
        var transform = new GameObject("spun").Transform;
        for (var i = 0; i < 20; i++)
        {
            transform.RandomRotation(onlyY: true);
            // A rotation about the vertical leaves the up vector where it was, so any tilt in one
            // of the twenty draws shows as a distance.
            var up = Vector3.Transform(Vector3.UnitY, transform.Rotation);
            Assert.True(Vector3.Distance(Vector3.UnitY, up) < 1e-4f);
        }
    }

    [Fact]
    public void Copy_takes_the_lossy_scale_only_when_asked()
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalScale = new Vector3(2f, 2f, 2f);
        var source = parent.GameObject.CreateChild("source").Transform;
        source.LocalScale = new Vector3(3f, 1f, 1f);
        source.Position = new Vector3(1f, 2f, 3f);
        var target = new GameObject("target").Transform;

        target.Copy(source, position: true, rotation: false, scale: true, otherLossyScale: false);
        // The target takes the source's own local scale, without the parent's factor of 2.
        Assert.Equal(new Vector3(3f, 1f, 1f), target.LocalScale);
        Assert.Equal(new Vector3(1f, 2f, 3f), target.Position);

        target.Copy(source, position: false, rotation: false, scale: true, otherLossyScale: true);
        // The lossy scale multiplies in the parent: 2 times (3, 1, 1) is (6, 2, 2), written to the
        // target's local scale.
        Assert.Equal(new Vector3(6f, 2f, 2f), target.LocalScale);
    }

    [Fact]
    public void A_flat_turn_tween_ends_looking_along_the_ground_towards_the_point()
    {
        var transform = new GameObject("turner").Transform;
        transform.Position = new Vector3(1f, 5f, 1f);

        // The offset to the point is (0, -25, 3). With the height dropped it is (0, 0, 3), so the
        // turn must end facing straight along Z.
        transform.DORotateQuaternionXZ(new Vector3(1f, -20f, 4f), 0.2f);
        // Five frames of 0.05 come to 0.25 seconds, past the tween's 0.2.
        StepTweens(5, 0.05f);

        Assert.True(Vector3.Distance(Vector3.UnitZ, transform.Forward) < 1e-4f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_flick_squashes_to_its_extreme_and_returns_keeping_the_mirror(float xScale)
    {
        var visual = new GameObject("visual").Transform;
        visual.LocalScale = new Vector3(xScale, 1f, 3f);
        var widest = 0f;

        visual.FlickScale();
        for (var i = 0; i < 20; i++)
        {
            StepTweens(1, 0.01f);
            // The size is compared without its sign, because a mirrored visual has a negative X;
            // the sign is checked on its own in each frame.
            widest = MathF.Max(widest, MathF.Abs(visual.LocalScale.X));
            Assert.Equal(MathF.Sign(xScale), MathF.Sign(visual.LocalScale.X));
        }

        Assert.Equal(1.2f, widest, 3);
        // After twenty frames of 0.01 seconds the scale must be exactly the starting one, or
        // repeated flicks would drift.
        Assert.Equal(new Vector3(xScale, 1f, 3f), visual.LocalScale);
    }

    private void StepTweens(int frames, float delta)
    {
        for (var i = 0; i < frames; i++)
        {
            // The world steps first and the manual tweens follow with the same delta, so both
            // clocks cover equal time per frame.
            _world.Step(delta);
            _world.AdvanceManualTweens(delta, delta);
        }
    }

    private sealed class Part : Component;

    private sealed class Other : Component;
}
