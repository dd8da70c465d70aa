/*
 * Checks which empty wires WiringCheck finds, where it looks for them and how it words them. Each
 * test builds a small scene from the private components below, leaves a marked field empty or
 * points it at a destroyed object, then runs the check on the active scene. Spawner, SpawnTable
 * and Wave carry no marked field themselves: they are the routes by which the walk reaches
 * templates outside the scene.
 */
using Stalwen.Engine.Assets;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

public class WiringCheckTests
{
    private readonly World _world = new(1);

    [Fact]
    public void An_empty_wire_is_reported_by_path_component_and_field_and_a_set_one_is_not()
    {
        var root = new GameObject("run");
        var hero = root.CreateChild("hero");
        var needs = hero.AddComponent<NeedsTarget>();
        // This field is null too but not marked as wired, so the result must hold the target
        // alone.
        needs.optional = null;

        var missing = WiringCheck.Find(_world.Scenes.ActiveScene);

        Assert.Equal([new MissingWire(_world.Scenes.ActiveScene.Name + "/run/hero", nameof(NeedsTarget), nameof(NeedsTarget.target))], missing);

        needs.target = root;
        Assert.Empty(WiringCheck.Find(_world.Scenes.ActiveScene));
    }

    [Fact]
    public void A_wire_to_a_destroyed_object_counts_as_missing()
    {
        var target = GameObject.CreateTemplate("gone");
        new GameObject("holder").AddComponent<NeedsTarget>().target = target;
        // The field still holds a reference after this, so a plain null test would not find the
        // wire missing.
        _world.Destroy(target);

        Assert.Single(WiringCheck.Find(_world.Scenes.ActiveScene));
    }

    [Fact]
    public void Templates_reached_through_components_assets_data_and_lists_are_checked()
    {
        var direct = GameObject.CreateTemplate("direct");
        direct.AddComponent<NeedsTarget>();
        var inAsset = GameObject.CreateTemplate("in_asset");
        inAsset.CreateChild("body").AddComponent<NeedsTarget>();
        var inList = GameObject.CreateTemplate("in_list");
        inList.AddComponent<NeedsTarget>();
        var inData = GameObject.CreateTemplate("in_data");
        inData.AddComponent<NeedsTarget>();

        var spawner = new GameObject("spawner").AddComponent<Spawner>();
        // Four routes lead to four templates: a component reference, an asset, a list of plain
        // objects and a single plain object. Each template has one empty wire.
        spawner.template = direct.GetComponent<NeedsTarget>();
        spawner.table = new SpawnTable { entry = inAsset };
        spawner.waves = [new Wave { template = inList }];
        spawner.next = new Wave { template = inData };

        // Sorting makes the comparison independent of the order in which the walk meets the
        // templates.
        var paths = WiringCheck.Find(_world.Scenes.ActiveScene).Select(m => m.Path).Order().ToArray();

        Assert.Equal(["template:direct", "template:in_asset/body", "template:in_data", "template:in_list"], paths);
    }

    [Fact]
    public void A_read_only_template_is_not_entered_and_a_cycle_is_walked_once()
    {
        var card = GameObject.CreateTemplate("card");
        card.AddComponent<NeedsTarget>();
        // The card has an empty wire, so the empty result below holds only if the mark stops the
        // walk from entering it.
        WiringCheck.MarkReadOnly(card);
        var a = new GameObject("a").AddComponent<Spawner>();
        var b = new GameObject("b").AddComponent<Spawner>();
        a.template = card.GetComponent<NeedsTarget>();
        // These two lines lead from a to b and back, so a walk that entered visited objects again
        // would not end.
        a.next = new Wave { spawner = b };
        b.next = new Wave { spawner = a };

        Assert.Empty(WiringCheck.Find(_world.Scenes.ActiveScene));
    }

    [Fact]
    public void Throwing_names_the_scene_and_every_missing_wire()
    {
        new GameObject("first").AddComponent<NeedsTarget>();
        new GameObject("second").AddComponent<NeedsTarget>();

        var thrown = Assert.Throws<InvalidOperationException>(() => WiringCheck.ThrowIfMissing(_world.Scenes.ActiveScene));

        Assert.Contains("2 missing wire(s)", thrown.Message, StringComparison.Ordinal);
        // The path in front of the name is left out of the match, as it begins with the scene's
        // name.
        Assert.Contains("first: NeedsTarget.target", thrown.Message, StringComparison.Ordinal);
        Assert.Contains("second: NeedsTarget.target", thrown.Message, StringComparison.Ordinal);
    }

    private sealed class NeedsTarget : Component
    {
        [Wired]
        public GameObject? target;

        public GameObject? optional;
    }

    private sealed class Spawner : Component
    {
        public NeedsTarget? template;
        public SpawnTable? table;
        public List<Wave> waves = [];
        public Wave? next;
    }

    private sealed class SpawnTable : Asset
    {
        public GameObject? entry;
    }

    /// <summary>
    /// Neither a component nor an asset, so it is reached only through the fields that hold it.
    /// </summary>
    private sealed class Wave
    {
        public GameObject? template;
        public Spawner? spawner;
    }
}
