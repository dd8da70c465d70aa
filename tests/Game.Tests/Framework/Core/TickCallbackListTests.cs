/*
 * Checks the list that holds a ticker's callbacks and runs them in passes, above all when entries
 * are added, removed or throw in the middle of a pass. Random histories are replayed against a
 * simple model with copied arrays; the other tests cover entity hooks, early warm-up, row groups
 * and allocation. One rule runs through them: a pass runs the entries it started with, and changes
 * made during it count from the next one. The helper entities write to a shared log, and its order
 * is what gets compared.
 */
using System.Globalization;
using CsCheck;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.Core;

namespace Stalwen.Game.Tests.Framework.Core;

public class TickCallbackListTests
{
    /// <summary>What a change does: add or remove callback number <c>Key</c>.</summary>
    private readonly record struct Change(bool Add, int Key);

    /// <summary>Changes between passes, and changes the first callback of a pass makes while the pass runs.</summary>
    private readonly record struct Round(Change[] Between, Change[] During);

    /// <summary>
    /// Six kinds out of ten are additions, so lists tend to grow. Keys go from 0 to 39 to match the
    /// 40 callbacks in `Replay`, and they repeat, which produces duplicates as well as removals of
    /// absent callbacks.
    /// </summary>
    private static readonly Gen<Change> AnyChange = Gen.Select(Gen.Int[0, 9], Gen.Int[0, 39], (kind, key) => new Change(kind < 6, key));

    private static readonly Gen<Round> AnyRound = Gen.Select(AnyChange.Array[0, 30], AnyChange.Array[0, 6], (b, d) => new Round(b, d));

    [Fact]
    public void Any_mix_of_subscriptions_and_passes_runs_the_callbacks_a_copied_array_would()
    {
        // Both replays get the same rounds but build their own callbacks and logs, so equal logs
        // mean equal order and equal counts.
        AnyRound.Array[1, 25].Sample(rounds => Assert.Equal(Replay(rounds, new Model()), Replay(rounds, new Real())));
    }

    [Fact]
    public void Respawning_a_ticking_object_subscribes_without_allocating_once_warm()
    {
        _ = new World(1);
        var ticker = new Ticker();
        var crowd = new List<GameObject>();
        for (var i = 0; i < 200; i++)
        {
            var o = new GameObject("ticking");
            var entity = o.AddComponent<Counter>();
            (entity.ticker, entity.tick, entity.lateTick) = (ticker, true, true);
            // The flags were set after the component was added to an active object, so it is
            // switched off and on to subscribe with them.
            o.SetActive(false);
            o.SetActive(true);
            crowd.Add(o);
        }

        void Churn()
        {
            // Takes every third object, 67 of the 200, so that entries leave from the middle of
            // the list and come back at its end.
            for (var i = 0; i < crowd.Count; i += 3)
            {
                crowd[i].SetActive(false);
                crowd[i].SetActive(true);
            }
        }

        // The first round may allocate while buffers grow; only the second, identical one is
        // measured.
        Churn();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each churned object must be subscribed exactly once again, neither lost nor doubled.
        Assert.Equal(200, ticker.TickCount);
    }

    [Fact]
    public void An_entity_enabled_as_a_component_can_be_unsubscribed_by_hand()
    {
        var world = new World(1);
        var ticker = new Ticker();
        var o = new GameObject("ticking");
        var entity = o.AddComponent<Counter>();
        (entity.ticker, entity.tick) = (ticker, true);
        o.SetActive(false);
        o.SetActive(true);
        // The component subscribed itself when it was enabled, yet passing the entity must find
        // that same entry; the step afterwards shows that it no longer ticks.
        ticker.UnsubTick(entity);
        world.Step(0.1f);
        Assert.Equal(0, entity.Ticks);
        Assert.Equal(0, ticker.TickCount);
    }

    [Theory]
    [InlineData(TickPhase.Early, "early")]
    [InlineData(TickPhase.Tick, "tick")]
    [InlineData(TickPhase.Late, "late")]
    [InlineData(TickPhase.Fixed, "fixed")]
    public void A_phase_list_calls_each_entity_hook_of_its_phase_in_order_with_the_plain_callbacks(TickPhase phase, string hook)
    {
        var log = new List<string>();
        var list = new TickCallbackList(phase);
        var a = new Phases("a", log);
        var b = new Phases("b", log);
        list.AddHook(a, HookOf(a, phase));
        // A plain callback between two hooks shows that both kinds share one order.
        list.Add(() => log.Add("plain"));
        list.AddHook(b, HookOf(b, phase));
        list.Invoke();
        Assert.Equal([$"a {hook}", "plain", $"b {hook}"], log);
    }

    [Fact]
    public void An_entity_hook_goes_by_its_delegate_for_removal_during_a_pass_and_for_the_error_log()
    {
        using var recorder = new LogRecorder();
        var log = new List<string>();
        var list = new TickCallbackList(TickPhase.Tick);
        var later = new Phases("later", log);
        var thrower = new Phases("thrower", log, () => throw new InvalidOperationException("boom"));
        // `later.Tick` makes a new delegate here, which equals the stored one by target and
        // method; removal has to match by that equality and not by reference.
        var remover = new Phases("remover", log, () => list.Remove(later.Tick));
        list.AddHook(remover, remover.Tick);
        list.AddHook(thrower, thrower.Tick);
        list.AddHook(later, later.Tick);
        list.Invoke();
        // In the first pass `later` still runs although `remover` has taken it off; in this second
        // one it is gone. The thrower stays subscribed and runs both times.
        list.Invoke();
        Assert.Equal(["remover tick", "thrower tick", "later tick", "remover tick", "thrower tick"], log);
        Assert.Equal(2, list.Count);
        // The log entry must name the entity's type along with the message, so that a failing hook
        // can be traced.
        Assert.Contains(recorder.Errors, e => e.Contains(nameof(Phases)) && e.Contains("boom"));
    }

    // Warming up reads entries ahead of the pass: it must neither change which entities tick nor in
    // what order, nor reach an entity after its turn, when entries are removed or added mid-pass.
    [Fact]
    public void Entities_warmed_up_ahead_tick_as_the_others_do_and_only_before_their_turn()
    {
        var log = new List<string>();
        // Zero lets the warm-up run for a list as short as 40 entries, which the last assert of
        // this test needs.
        var list = new TickCallbackList(TickPhase.Tick) { WarmUpFrom = 0 };
        var entities = new List<Warmed>();
        for (var i = 0; i < 40; i++)
        {
            var name = i.ToString(CultureInfo.InvariantCulture);
            // Entity 3 removes 20, which is still ahead in the pass, and entity 5 adds entity 0 a
            // second time at the end. Both act again in the second pass, where 20 is already
            // absent and the new entry for 0 would only run in a third.
            entities.Add(new Warmed(name, log, i switch
            {
                3 => () => list.Remove(entities[20].Tick),
                5 => () => list.AddHook(entities[0], entities[0].Tick),
                _ => null,
            }));
        }

        foreach (var entity in entities)
        {
            list.AddHook(entity, entity.Tick);
        }

        list.Remove(entities[30].Tick);
        list.Invoke();
        list.Invoke();

        var ticks = log.Where(e => e.EndsWith(" tick", StringComparison.Ordinal)).ToList();
        // The first pass has 39 ticks: all but 30, which was removed beforehand, and still
        // including 20.
        string[] first = [.. Enumerable.Range(0, 40).Where(i => i != 30).Select(i => $"{i} tick")];
        // The second pass has 38 of the original entries, without 20 and 30, plus the extra 0 at
        // the end.
        string[] second = [.. Enumerable.Range(0, 40).Where(i => i is not 20 and not 30).Select(i => $"{i} tick"), "0 tick"];
        Assert.Equal([.. first, .. second], ticks);

        // Within each pass, an entity's warm-ups come before its tick: fields first, then what they point at.
        var split = log.IndexOf("39 tick") + 1;
        // The log is cut after the first "39 tick", the last entry of the first pass, because each
        // pass has to be judged by itself.
        foreach (var pass in new[] { log[..split], log[split..] })
        {
            foreach (var entity in entities.Where(e => pass.Contains($"{e.Label} referenced")))
            {
                // The last tick is taken because entity 0 ticks twice in the second pass and may
                // be warmed for its later turn after its first. An entity without a tick in the
                // pass gives -1 and is accepted below.
                var tick = pass.LastIndexOf($"{entity.Label} tick");
                Assert.True(pass.IndexOf($"{entity.Label} fields") < pass.IndexOf($"{entity.Label} referenced"));
                Assert.True(tick < 0 || pass.LastIndexOf($"{entity.Label} referenced") < tick, $"{entity.Label} warmed after its turn");
            }
        }

        // The loop above looks only at entities that were warmed, so without this it would pass if
        // no warm-up ever happened.
        Assert.Contains("25 referenced", log);
    }

    // A thrower ends the guarded stretch of the pass, which then starts again after it: whether it is the
    // first entry, the last or one of a run of them, every other entry runs once, in order, warmed up.
    [Theory]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 11 })]
    [InlineData(new[] { 4, 5, 6 })]
    [InlineData(new[] { 0, 2, 11 })]
    public void Throwing_entities_are_logged_and_the_others_still_tick_once_in_order(int[] throwers)
    {
        using var recorder = new LogRecorder();
        var log = new List<string>();
        var list = new TickCallbackList(TickPhase.Tick) { WarmUpFrom = 0 };
        for (var i = 0; i < 12; i++)
        {
            var entity = new Warmed(i.ToString(CultureInfo.InvariantCulture), log, throwers.Contains(i) ? () => throw new InvalidOperationException("boom") : null);
            list.AddHook(entity, entity.Tick);
        }

        list.Invoke();
        list.Invoke();

        string[] pass = [.. Enumerable.Range(0, 12).Select(i => $"{i} tick")];
        Assert.Equal([.. pass, .. pass], log.Where(e => e.EndsWith(" tick", StringComparison.Ordinal)));
        // Each thrower is logged once per pass and stays in the list, so throwers 4, 5, 6 give six
        // errors over two passes.
        Assert.Equal(2 * throwers.Length, recorder.Errors.Count(e => e.Contains("boom")));
        // Nine of the twelve entries are warmed up in each pass whoever throws, so resuming after
        // a throw must neither repeat nor skip a warm-up.
        Assert.Equal(2 * 9, log.Count(e => e.EndsWith(" referenced", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Members of a row group tick from their rows in their own turns: a run of them is handed to the
    /// group, a member whose row does not hold runs its own tick right there, and entities of no group
    /// (or of another group) between them keep their places. "r" marks a row that holds, "o" one that
    /// does not, "p" a plain entity, "s" a row of a second group.
    /// </summary>
    [Theory]
    [InlineData("r r r r", "0 row,1 row,2 row,3 row")]
    [InlineData("r o r p r", "0 row,1 tick,2 row,3 tick,4 row")]
    [InlineData("o o p o", "0 tick,1 tick,2 tick,3 tick")]
    [InlineData("r s r s o", "0 row,1 row,2 row,3 row,4 tick")]
    [InlineData("p r r o", "0 tick,1 row,2 row,3 tick")]
    public void Row_members_tick_from_their_rows_in_their_turns_and_fall_back_to_their_own_tick(string members, string expected)
    {
        var log = new List<string>();
        var list = new TickCallbackList(TickPhase.Tick) { WarmUpFrom = 0 };
        // Two groups number their rows separately: for "r s r s o" entities 0, 2 and 4 are rows 0,
        // 1 and 2 of the first, while 1 and 3 are rows 0 and 1 of the second.
        var first = new RowGroup(log);
        var second = new RowGroup(log);
        var kinds = members.Split(' ');
        for (var i = 0; i < kinds.Length; i++)
        {
            var name = i.ToString(CultureInfo.InvariantCulture);
            IEntity entity = kinds[i] switch
            {
                "p" => new Phases(name, log),
                "s" => second.Member(name, holds: true),
                _ => first.Member(name, holds: kinds[i] == "r"),
            };
            list.AddHook(entity, entity.Tick);
        }

        list.Invoke();
        // For "r o r p r" the first group logs "0 row" and stops at row 1, entity 1 runs its own
        // tick, row 2 follows, then the plain entity 3, then the row of entity 4.
        Assert.Equal(expected.Split(','), log);

        // A member taken off during a pass is still run in it, and from the next pass on no longer.
        var leaving = first.Member("x", holds: true);
        var remover = new Phases("y", log, () => list.Remove(leaving.Tick));
        // Added before `leaving`, so the removal happens while that member is still ahead in the
        // pass.
        list.AddHook(remover, remover.Tick);
        list.AddHook(leaving, leaving.Tick);
        log.Clear();
        list.Invoke();
        Assert.Equal([.. expected.Split(','), "y tick", "x row"], log);
        list.Remove(remover.Tick);
        log.Clear();
        list.Invoke();
        Assert.Equal(expected.Split(','), log);
    }

    [Fact]
    public void A_list_without_a_phase_refuses_entity_hooks()
    {
        var entity = new Phases("a", []);
        // The parameterless constructor gives no phase, so the list cannot know which hook of an
        // entity to call; it must refuse when the hook is added and not later in a pass.
        Assert.Throws<InvalidOperationException>(() => new TickCallbackList().AddHook(entity, entity.Tick));
    }

    /// <summary>
    /// The last arm serves `Fixed`, the one phase left in the test's data.
    /// </summary>
    private static Action HookOf(IEntity entity, TickPhase phase) => phase switch
    {
        TickPhase.Early => entity.EarlyTick,
        TickPhase.Tick => entity.Tick,
        TickPhase.Late => entity.LateTick,
        _ => entity.FixedTick,
    };

    /// <summary>
    /// Plays one history on a list and returns the log of callbacks and counts. Everything but the
    /// rounds is created here, so two replays cannot influence each other.
    /// </summary>
    private static List<string> Replay(Round[] rounds, IList list)
    {
        var log = new List<string>();
        var callbacks = new Action[40];
        Round? current = null;
        var first = true;
        for (var key = 0; key < callbacks.Length; key++)
        {
            var name = key.ToString(CultureInfo.InvariantCulture);
            callbacks[key] = () =>
            {
                log.Add(name);
                // Only the first callback of a pass applies the changes meant for the middle of
                // it. If the list is empty no callback runs and those changes are dropped, in the
                // same way for model and real list.
                if (first && current is { } round)
                {
                    // Cleared before the changes are applied, so that later callbacks in this pass
                    // do not apply them again.
                    first = false;
                    Apply(round.During, list, callbacks);
                }
            };
        }

        foreach (var round in rounds)
        {
            Apply(round.Between, list, callbacks);
            (current, first) = (round, true);
            // Logging the count before each pass makes a wrong count fail the comparison even when
            // the callbacks agree.
            log.Add($"pass of {list.Count}");
            list.Invoke();
        }

        return log;
    }

    private static void Apply(Change[] changes, IList list, Action[] callbacks)
    {
        foreach (var change in changes)
        {
            if (change.Add)
            {
                list.Add(callbacks[change.Key]);
            }
            else
            {
                // The callback may not be in the list at all; both implementations must then do
                // nothing.
                list.Remove(callbacks[change.Key]);
            }
        }
    }

    private interface IList
    {
        int Count { get; }

        void Add(Action callback);

        void Remove(Action callback);

        void Invoke();
    }

    private sealed class Real : IList
    {
        /// <summary>
        /// Made without a phase, as the replay uses plain callbacks only.
        /// </summary>
        private readonly TickCallbackList _list = new();

        public int Count => _list.Count;

        public void Add(Action callback) => _list.Add(callback);

        public void Remove(Action callback) => _list.Remove(callback);

        public void Invoke() => _list.Invoke();
    }

    /// <summary>The plain meaning: a fresh array on every change, and a pass walks the array it started with.</summary>
    private sealed class Model : IList
    {
        private Action[] _entries = [];

        public int Count => _entries.Length;

        public void Add(Action callback) => _entries = [.. _entries, callback];

        public void Remove(Action callback)
        {
            // Removal takes the latest of several equal entries: 4, 7, 4 without 4 becomes 4, 7.
            // The real list must do the same, or the order in later passes differs.
            var index = Array.LastIndexOf(_entries, callback);
            if (index >= 0)
            {
                _entries = [.. _entries[..index], .. _entries[(index + 1)..]];
            }
        }

        public void Invoke()
        {
            // `foreach` reads the field once, and changes replace the array instead of editing it,
            // so the pass ends on the entries it began with.
            foreach (var entry in _entries)
            {
                entry();
            }
        }
    }

    /// <summary>Logs which of its hooks ran, then does what it was given.</summary>
    private sealed class Phases(string name, List<string> log, Action? then = null) : BaseSO
    {
        public override void EarlyTick() => Record("early");

        public override void Tick() => Record("tick");

        public override void LateTick() => Record("late");

        public override void FixedTick() => Record("fixed");

        private void Record(string hook)
        {
            // Logged before `then` runs, so a hook that throws still leaves its line.
            log.Add($"{name} {hook}");
            then?.Invoke();
        }
    }

    /// <summary>
    /// Logs its two warm-up calls as well as its tick, so a test can check their order for each
    /// entity by name.
    /// </summary>
    private sealed class Warmed(string name, List<string> log, Action? then = null) : BaseSO, IPrefetchedTick
    {
        public string Label => name;

        public override void Tick()
        {
            log.Add($"{name} tick");
            then?.Invoke();
        }

        public void PrefetchOwnFields() => log.Add($"{name} fields");

        public void PrefetchReferenced() => log.Add($"{name} referenced");
    }

    /// <summary>A group whose rows hold or not as each member was made; a row that holds logs its frame.</summary>
    private sealed class RowGroup(List<string> log) : ITickRows
    {
        /// <summary>
        /// A member's position in this list is its `TickRow`, so entries may only be appended.
        /// </summary>
        private readonly List<(string Name, bool Holds)> _rows = [];

        public RowMember Member(string name, bool holds)
        {
            _rows.Add((name, holds));
            return new RowMember(name, log, this, _rows.Count - 1);
        }

        /// <summary>
        /// Returns how many rows ran, counted from the start. With rows 0, 1, 2 where 1 does not
        /// hold, it logs row 0 and returns 1, and the caller continues with that member's own tick.
        /// </summary>
        public int TickRows(ReadOnlySpan<int> rows, bool warm)
        {
            for (var i = 0; i < rows.Length; i++)
            {
                var (name, holds) = _rows[rows[i]];
                if (!holds)
                {
                    return i;
                }

                log.Add($"{name} row");
            }

            return rows.Length;
        }
    }

    /// <summary>
    /// Its own `Tick` writes "tick" where the group writes "row", so the log shows which of the two
    /// ways a member was run.
    /// </summary>
    private sealed class RowMember(string name, List<string> log, ITickRows group, int row) : BaseSO, IRowTicked
    {
        public ITickRows? TickRows => group;

        public int TickRow => row;

        public override void Tick() => log.Add($"{name} tick");
    }

    private sealed class Counter : BaseMono
    {
        public int Ticks;

        public override void Tick() => Ticks++;
    }
}
