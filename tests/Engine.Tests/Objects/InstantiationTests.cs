/*
 * Pins down what a copy of a template object or of an asset owns and what it shares. Plain data,
 * lists and nested data objects are copied; assets and objects outside the tree stay shared;
 * references and delegates that point into the tree are turned to the copy's counterparts. The
 * main test fills a Holder on a template, instantiates it and compares the two sides by value and
 * by reference, since equal content alone would not reveal a shared list.
 */
using System.Numerics;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

public class InstantiationTests
{
    /// <summary>
    /// A world must exist before the tests make objects, since new GameObject is given none; xUnit
    /// builds this class anew for each test, so the worlds are not shared.
    /// </summary>
    private readonly World _world = new(1);

    [Fact]
    public void Copy_has_its_own_data_shares_assets_and_points_inside_at_the_copy()
    {
        var sharedAsset = new SampleAsset { Name = "shared" };
        var outside = new GameObject("outside");
        var template = GameObject.CreateTemplate("enemy");
        template.Transform.LocalPosition = new Vector3(1, 2, 3);
        var weapon = template.CreateChild("weapon");
        var holder = template.AddComponent<Holder>();
        holder.speed = 4.5f;
        holder.numbers = [1, 2];
        holder.stats = new Stats { hp = 10, tags = ["a"] };
        holder.asset = sharedAsset;
        holder.child = weapon;
        holder.sibling = weapon.AddComponent<Marker>();
        // Stands outside the template's tree, so the copier has no counterpart for it and must
        // keep the reference.
        holder.outside = outside;
        holder.callback = holder.Fire;

        var copy = Instantiation.Instantiate(template);
        var copied = copy.GetComponent<Holder>()!;

        Assert.Equal("enemy", copy.Name);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        Assert.Equal(4.5f, copied.speed);
        Assert.Equal([1, 2], copied.numbers);
        Assert.NotSame(holder.numbers, copied.numbers);
        Assert.NotSame(holder.stats, copied.stats);
        Assert.Equal(10, copied.stats!.hp);
        Assert.NotSame(holder.stats.tags, copied.stats.tags);
        Assert.Same(sharedAsset, copied.asset);
        // Find searches the copy's own tree, so this fails if the reference still leads to the
        // template's weapon.
        Assert.Same(copy.Transform.Find("weapon")!.GameObject, copied.child);
        Assert.Same(copy.Transform.Find("weapon")!.GameObject.GetComponent<Marker>(), copied.sibling);
        Assert.Same(outside, copied.outside);

        // The delegate was made from the template's Fire; only if it was bound anew does the copy
        // count 1 and the template stay at 0.
        copied.callback!();
        Assert.Equal(1, copied.fired);
        Assert.Equal(0, holder.fired);
    }

    [Fact]
    public void Copies_do_not_share_mutable_data_with_each_other()
    {
        var template = GameObject.CreateTemplate("t");
        template.AddComponent<Holder>().numbers = [1];
        var a = Instantiation.Instantiate(template).GetComponent<Holder>()!;
        var b = Instantiation.Instantiate(template).GetComponent<Holder>()!;
        a.numbers.Add(2);
        Assert.Equal([1], b.numbers);
    }

    [Fact]
    public void Instantiating_under_a_parent_keeps_local_values_and_inherits_the_scene()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var template = GameObject.CreateTemplate("t");
        template.Transform.LocalPosition = new Vector3(1, 0, 0);
        var copy = Instantiation.Instantiate(template, parent.Transform);
        // The local x of 1 is kept under the parent at x = 10, which gives 11 in the world.
        Assert.Equal(new Vector3(11, 0, 0), copy.Transform.Position);
        Assert.Same(parent.Scene, copy.Scene);
        Assert.DoesNotContain(copy, _world.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void Cloned_asset_copies_its_data_and_shares_other_assets()
    {
        var other = new SampleAsset { Name = "other" };
        var asset = new SampleAsset { Name = "boss action", values = [1f, 2f], link = other };
        var clone = asset.Clone<SampleAsset>();
        clone.values.Add(3f);
        Assert.Equal("boss action", clone.Name);
        // The clone now holds three values; the source still holding two shows that the lists are
        // separate.
        Assert.Equal([1f, 2f], asset.values);
        Assert.Same(other, clone.link);
    }

    [Fact]
    public void Inactive_template_children_stay_inactive_in_the_copy()
    {
        var template = GameObject.CreateTemplate("t");
        var child = template.CreateChild("off");
        child.SetActive(false);
        var copy = Instantiation.Instantiate(template);
        Assert.False(copy.Transform.Find("off")!.GameObject.ActiveSelf);
        // The inactive flag belongs to the child alone and must not switch off the copy's root.
        Assert.True(copy.ActiveInHierarchy);
    }

    public sealed class SampleAsset : Asset
    {
        public List<float> values = [];
        public SampleAsset? link;
    }

    public sealed class Stats
    {
        public int hp;
        public List<string> tags = [];
    }

    public sealed class Marker : Component;

    public sealed class Holder : Component
    {
        public float speed;
        public List<int> numbers = [];
        public Stats? stats;
        public SampleAsset? asset;
        public GameObject? child;
        public Marker? sibling;
        public GameObject? outside;
        public Action? callback;
        public int fired;

        public void Fire() => fired++;
    }
}
