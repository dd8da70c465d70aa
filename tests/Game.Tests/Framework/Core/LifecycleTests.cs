/*
 * Checks the order in which components and assets receive their lifecycle hooks, from
 * instantiation through ticking to disabling, and how a launcher brings up its templates.
 * `EntityProbe` components write their hooks into `_log`, and the tests compare that log, often
 * clearing it first so that only the step in question is seen. Templates themselves stay silent;
 * hooks come from the copies made of them.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Core;

namespace Stalwen.Game.Tests.Framework.Core;

public class LifecycleTests
{
    private readonly World _world = new(1);
    private readonly Ticker _ticker = new();
    private readonly List<string> _log = [];

    /// <summary>
    /// The probe's sink is static, so each test has to redirect it to its own list before it makes
    /// any probe.
    /// </summary>
    public LifecycleTests() => EntityProbe.Sink = _log;

    [Fact]
    public void Enabling_and_disabling_run_the_hooks_in_their_fixed_order()
    {
        var template = Template("t", "a");
        var copy = Instantiation.Instantiate(template);
        // Disabling undoes enabling in its own fixed order. `Initialize` is missing from the
        // expected log because no launcher takes part.
        copy.SetActive(false);
        Assert.Equal(
            ["a.BindVariable", "a.ListenEvents", "a.DoEnable", "a.DoDisable", "a.StopListenEvents", "a.UnbindVariable"],
            _log);
    }

    [Fact]
    public void A_launcher_enables_every_component_of_every_template_before_the_first_initialize()
    {
        var first = Template("first", "a");
        var second = Template("second", "b");
        var hidden = second.CreateChild("hidden");
        // An inactive child shows the difference between the two phases: it is initialised with
        // the rest but never gets `DoEnable`.
        hidden.SetActive(false);
        hidden.AddComponent<EntityProbe>().label = "c";
        var launcher = new GameObject("launcher").AddComponent<BaseLauncher>();
        launcher.prefabs = [first, second];
        _log.Clear();

        launcher.Initialize();

        var lastEnable = _log.FindLastIndex(l => l.EndsWith(".DoEnable", StringComparison.Ordinal));
        var firstInitialize = _log.FindIndex(l => l.EndsWith(".Initialize", StringComparison.Ordinal));
        // Compares the last enable with the first initialise over both templates, so `b` must be
        // enabled before even `a` is initialised; code in `Initialize` may count on that.
        Assert.True(lastEnable < firstInitialize);
        Assert.Equal(["a.Initialize", "b.Initialize", "c.Initialize"], _log.Where(l => l.EndsWith(".Initialize", StringComparison.Ordinal)));
        Assert.DoesNotContain("c.DoEnable", _log);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Templates_copied_ahead_wake_as_the_launcher_initialises_as_copies_made_then(bool copyAhead, bool listChanged)
    {
        var first = Template("first", "a");
        var second = Template("second", "b");
        second.CreateChild("child").AddComponent<EntityProbe>().label = "c";
        var launcher = new GameObject("launcher").AddComponent<BaseLauncher>();
        launcher.prefabs = [first, second];
        _log.Clear();
        if (copyAhead)
        {
            // Copying ahead must be invisible: no hook runs, and the active scene still has the
            // launcher as its only root.
            launcher.CopyTemplatesAhead();
            Assert.True(launcher.HasCopiesAhead);
            Assert.Empty(_log);
            Assert.Equal(1, _world.Scenes.ActiveScene.RootCount);
        }

        if (listChanged)
        {
            // Makes the copies taken ahead out of date. `Initialize` must follow the new list, so
            // no copy of `first` may wake or show up among the roots.
            launcher.prefabs = [second];
        }

        launcher.Initialize();

        var expected = listChanged ? new[] { "b", "c" } : ["a", "b", "c"];
        Assert.Equal(expected.Select(l => l + ".DoEnable"), _log.Where(l => l.EndsWith(".DoEnable", StringComparison.Ordinal)));
        Assert.Equal(expected.Select(l => l + ".Initialize"), _log.Where(l => l.EndsWith(".Initialize", StringComparison.Ordinal)));
        // The rule of enabling all before initialising any has to hold for copies made ahead as
        // well.
        Assert.True(_log.FindLastIndex(l => l.EndsWith(".DoEnable", StringComparison.Ordinal)) < _log.FindIndex(l => l.EndsWith(".Initialize", StringComparison.Ordinal)));
        var roots = new List<GameObject>();
        _world.Scenes.ActiveScene.GetRootGameObjects(roots);
        Assert.Equal(listChanged ? ["launcher", "second"] : ["launcher", "first", "second"], roots.Select(r => r.Name));
        Assert.All(roots, r => Assert.True(r.ActiveInHierarchy));
        Assert.False(launcher.HasCopiesAhead);
    }

    [Fact]
    public void Flagged_phases_tick_while_enabled_and_stop_when_disabled()
    {
        // The flags and the ticker are set on the template, so the copy has them from the moment
        // it is enabled.
        var probe = Template("t", "a").GetComponent<EntityProbe>()!;
        probe.tick = true;
        probe.fixedTick = true;
        probe.ticker = _ticker;
        var copy = Instantiation.Instantiate(probe.GameObject);
        // Gets the first frame out of the way, so that the counts below come from one step only.
        _world.Step(0.001f);
        _log.Clear();

        // A single step of 0.04 seconds spans two fixed steps, hence one `Tick` but two
        // `FixedTick` calls.
        _world.Step(0.04f);
        Assert.Equal(1, _log.Count(l => l == "a.Tick"));
        Assert.Equal(2, _log.Count(l => l == "a.FixedTick"));

        copy.SetActive(false);
        _log.Clear();
        _world.Step(0.04f);
        Assert.DoesNotContain("a.Tick", _log);
        Assert.DoesNotContain("a.FixedTick", _log);
    }

    [Fact]
    public void A_component_without_flags_never_subscribes_and_no_host_is_made()
    {
        Instantiation.Instantiate(Template("t", "a"));
        _world.Step(0.02f);
        Assert.DoesNotContain("a.Tick", _log);
        // The ticker's host object is made only on demand, so with no subscriber there is neither
        // a host reference nor a "Ticker" root.
        Assert.Null(_ticker.tickerMono);
        Assert.Null(_world.Scenes.ActiveScene.FindRoot("Ticker"));
    }

    [Fact]
    public void An_asset_with_a_tick_flag_is_not_ticked_until_an_owner_enables_it()
    {
        var asset = new TickingAsset { tick = true, ticker = _ticker };
        // Another user of the same ticker, to show that the asset's flag alone does not get it
        // subscribed; only `Enable` does.
        new GameObject("other").AddComponent<EntityProbe>().ticker = _ticker;
        _world.Step(0.02f);
        Assert.Equal(0, asset.ticks);

        asset.Enable();
        _world.Step(0.02f);
        Assert.Equal(1, asset.ticks);
        asset.Disable();
        _world.Step(0.02f);
        Assert.Equal(1, asset.ticks);
    }

    [Theory]
    [InlineData(nameof(BaseSO.DoEnable))]
    [InlineData(nameof(BaseSO.DoDisable))]
    public void Assets_cannot_override_their_enable_and_disable_work(string hook)
    {
        var method = typeof(BaseSO).GetMethod(hook)!;
        // Accepts a virtual method if it is final, because a plain method that implements an
        // interface member is marked virtual and final in metadata, yet cannot be overridden.
        Assert.True(!method.IsVirtual || method.IsFinal);
    }

    private static GameObject Template(string name, string label)
    {
        var template = GameObject.CreateTemplate(name);
        template.AddComponent<EntityProbe>().label = label;
        return template;
    }

    private sealed class TickingAsset : BaseSO
    {
        public int ticks;

        public override void Tick() => ticks++;
    }
}
