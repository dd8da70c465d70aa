/*
 * Checks typed variables, the references that point at them and the listener components that pass
 * their values on. A savable variable reads and writes the GameData store under its id, while
 * others keep their value in runtimeValue. Writing raises the variable's event if isRaiseEvent is
 * set, and an enabled listener hands that value to its response. GameData is shared static state,
 * so the constructor points it at a temporary folder and Dispose lets go of it again.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;

namespace Stalwen.Game.Tests.Framework.Variables;

public sealed class VariablesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly World _world = new(3);

    public VariablesTests() => GameData.UseFolder(_folder.Path);

    public void Dispose()
    {
        // The store leaves the folder before the folder is deleted, so it is not left pointing at
        // a path that is gone.
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    [Fact]
    public void A_savable_variable_reads_its_initial_value_until_written_then_the_store()
    {
        var level = new IntegerVariable { id = "hero_level", isSavable = true, initializeValue = 5 };

        Assert.Equal(5, level.Value);
        // Reading the initial value must not write it, or a later change of the default would not
        // reach players who never changed the value.
        Assert.False(GameData.Contains("hero_level"));

        level.Value = 7;
        Assert.Equal(7, GameData.Get("hero_level", 0));
        Assert.Equal(7, level.Value);
        // A savable write goes to the store alone; runtimeValue keeps its default.
        Assert.Equal(0, level.runtimeValue);
    }

    [Fact]
    public void Savable_variables_keep_their_values_across_a_restart_of_the_store()
    {
        var gold = new ShortDoubleVariable { id = "gold", isSavable = true };
        var spot = new Vector3Variable { id = "spot", isSavable = true };
        var box = new RectVariable { id = "box", isSavable = true };
        var seen = new BooleanVariable { id = "seen", isSavable = true };
        gold.Value = new ShortDouble(1.5e12);
        spot.Value = new Vector3(1.5f, -2, 3);
        box.Value = new System.Drawing.RectangleF(1, 2, 3, 4);
        seen.Value = true;
        // The values have to be on disk before Clear, since the reads after it can come only from
        // the files.
        Assert.True(GameData.Save());

        GameData.Clear();
        Assert.Equal(new ShortDouble(1.5e12), gold.Value);
        Assert.Equal(new Vector3(1.5f, -2, 3), spot.Value);

        // The primary file lost: the secondary file still gives every value back with its type.
        File.Delete(_folder.File("data.dat"));
        // Clearing once more drops what the earlier reads loaded, so these reads have to use the
        // remaining file.
        GameData.Clear();
        Assert.Equal(new ShortDouble(1.5e12), gold.Value);
        Assert.Equal(new Vector3(1.5f, -2, 3), spot.Value);
        Assert.Equal(new System.Drawing.RectangleF(1, 2, 3, 4), box.Value);
        Assert.True(seen.Value);
    }

    [Fact]
    public void Two_savable_variables_with_one_id_share_the_value()
    {
        var a = new StringVariable { id = "name", isSavable = true };
        var b = new StringVariable { id = "name", isSavable = true };

        a.Value = "Rook";

        // The value lives under the id in the store, so the second object sees the write without
        // any event or link between them.
        Assert.Equal("Rook", b.Value);
    }

    [Fact]
    public void A_run_time_variable_returns_to_its_initial_value_when_loaded_again()
    {
        var speed = new FloatVariable { initializeValue = 1f };
        // Loading copies the initial value into the run-time one; the variable is not savable, so
        // the written 3 has nowhere to survive.
        speed.OnAfterLoad();
        speed.Value = 3f;
        Assert.Equal(3f, speed.Value);

        speed.OnAfterLoad();

        Assert.Equal(1f, speed.Value);
    }

    /// <summary>
    /// The variable already holds 4 and is written 4 twice. With raising on, the listener hears two
    /// calls, so listeners cannot take a raise as proof of a change.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Every_write_raises_when_asked_even_with_the_same_value(bool raise, int calls)
    {
        var count = new IntegerVariable { isRaiseEvent = raise, runtimeValue = 4 };
        var listener = new Listener<int>();
        count.AddListener(listener);

        count.Value = 4;
        count.Value = 4;

        Assert.Equal(calls, listener.Values.Count);
    }

    [Fact]
    public void Add_and_revert_read_once_write_once_and_raise_once()
    {
        var count = new IntegerVariable { isRaiseEvent = true, runtimeValue = 10 };
        var counted = new Listener<int>();
        count.AddListener(counted);
        var flag = new BooleanVariable();

        // 10 plus -2 is stored and raised as one write, so the listener sees a single 8 and no
        // value in between.
        count.Add(-2);
        flag.Revert();

        Assert.Equal(8, count.Value);
        Assert.Equal([8], counted.Values);
        Assert.True(flag.Value);
    }

    [Fact]
    public void A_reference_reads_its_constant_or_its_variable()
    {
        var variable = new IntegerVariable { runtimeValue = 9 };
        // The variable is set too, but useVariable is off, so reads and writes stay with the
        // constant and the variable keeps its 9.
        var constant = new IntegerReference { constantValue = 2, variable = variable };

        constant.Value = 3;
        Assert.Equal(3, constant.Value);
        Assert.Equal(9, variable.Value);

        var linked = new IntegerReference { useVariable = true, variable = variable };
        linked.Value = 11;
        // With useVariable on, a write through the reference changes the variable itself, for
        // everyone else who reads it.
        Assert.Equal(11, variable.Value);
        Assert.Equal("11", linked.ToString());
    }

    [Theory]
    [InlineData(true, false, new[] { false })]
    [InlineData(true, true, new[] { true })]
    [InlineData(false, true, new bool[0])]
    public void A_boolean_listener_pushes_on_enable_only_when_asked_and_reverses_when_set(bool setOnEnable, bool variableValue, bool[] expected)
    {
        var variable = new BooleanVariable { runtimeValue = true };
        var recorder = new ValueRecorder<bool>();
        var holder = new GameObject("Label");
        // The holder is inactive while the listener is set up; otherwise enabling would happen
        // inside AddComponent, before the event and response are in place.
        holder.SetActive(false);
        var listener = holder.AddComponent<BooleanVariableListener>();
        listener.@event = variable;
        listener.setOnEnable = setOnEnable;
        // The variable itself is true in each case, so this argument is really the value expected
        // out: false turns reverse on and true leaves it off.
        listener.reverse = !variableValue;
        listener.response = new BooleanEventResponse();
        listener.response.Add(recorder.Record);

        holder.SetActive(true);

        // Without setOnEnable nothing is pushed, because enabling raises no event of its own.
        Assert.Equal(expected, recorder.Values);
    }

    [Fact]
    public void A_listener_passes_every_raise_while_enabled_and_pushes_again_on_initialize()
    {
        var variable = new IntegerVariable { isRaiseEvent = true };
        var recorder = new ValueRecorder<int>();
        var holder = new GameObject("Counter");
        holder.SetActive(false);
        var listener = holder.AddComponent<IntegerVariableListener>();
        listener.@event = variable;
        listener.response = new IntegerEventResponse();
        listener.response.Add(recorder.Record);
        holder.SetActive(true);

        variable.Value = 1;
        // The flag is set after enabling, so it has had no effect until Initialize reads it.
        listener.setOnEnable = true;
        listener.Initialize();
        holder.SetActive(false);
        // The listener is disabled by now, so the 2 is not recorded. The two ones are the raise
        // and the push from Initialize.
        variable.Value = 2;

        Assert.Equal([1, 1], recorder.Values);
    }

    [Fact]
    public void An_experience_curve_listener_hands_on_the_run_s_curve_when_enabled_and_each_new_one()
    {
        var chapter = new Tarnwick.Run.Chapters.Chapter { id = "chapter_1" };
        var trial = new Tarnwick.Run.Chapters.Chapter { id = "trial_chapter" };
        // Setting runtimeValue directly raises nothing, so the first chapter can reach the
        // response only through the push on enable.
        var curve = new Tarnwick.Run.Chapters.ExpConfigVariable { isRaiseEvent = true, runtimeValue = chapter };
        var seen = new ValueRecorder<Tarnwick.Run.Experience.IExpConfig?>();
        var holder = new GameObject("ExperienceBar");
        holder.SetActive(false);
        var listener = holder.AddComponent<Tarnwick.Run.Chapters.ExpConfigVariableListener>();
        listener.@event = curve;
        listener.setOnEnable = true;
        listener.response = new Tarnwick.Run.Chapters.ExpConfigEventResponse();
        listener.response.Add(seen.Record);

        holder.SetActive(true);
        // This write raises while the listener is enabled, which adds the second chapter.
        curve.Value = trial;

        Assert.Equal([chapter, trial], seen.Values);
    }

    [Fact]
    public void A_big_number_variable_shows_its_short_text()
    {
        var gold = new ShortDoubleVariable { runtimeValue = new ShortDouble(1234) };

        // Compared with the number's own text rather than a fixed string, so the test does not
        // depend on the short format.
        Assert.Equal(new ShortDouble(1234).ToString(), gold.ToString());
    }

    private sealed class Listener<T> : IEventListener<T>
    {
        public List<T> Values { get; } = [];

        /// <summary>
        /// Keeps each raised value in order, so a test can check both the count and the values.
        /// </summary>
        public void OnEventRaised(T value) => Values.Add(value);
    }
}
