using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Widgets;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Hud.Bars;
using Tarnwick.RunScreens.Hud.Boss;

namespace Stalwen.Game.Tests.RunScreens.Hud;

/// <summary>The run's labels that change all through a fight (the kill count, the clocks) make no garbage once they have shown once.</summary>
public sealed class HudLabelBytesTests
{
    private const int Changes = 500;

    public static TheoryData<string> Labels => new() { "kills", "run clock", "boss clock" };

    [Theory]
    [MemberData(nameof(Labels))]
    public void A_label_shows_each_new_value_and_lays_it_out_without_allocating(string label)
    {
        using var rig = new HudRig();
        var text = UiFactory.CreateText(new GameObject("canvas").Transform, "t", string.Empty, 24f, size: new System.Numerics.Vector2(200f, 40f));
        var time = new FloatVariable();
        Action<int> show = label switch
        {
            "kills" => Kills(rig, text),
            "run clock" => RunClock(rig, text, time),
            _ => BossClock(rig, text, time),
        };

        // The first values lay the label out and give its buffers their size.
        for (var i = 0; i < 3; i++)
        {
            show(i);
            text.EnsureLayout();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 3; i < Changes; i++)
        {
            show(i);
            text.EnsureLayout();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var last = Changes - 1;
        var expected = label == "kills" ? "499" : label == "run clock" ? "08:19" : "01:40";
        Assert.Equal(expected, text.Value);
        Assert.Equal(expected.Length, text.Layout.Glyphs.Count);
        Assert.True(allocated == 0, $"{label}: {allocated} bytes over {last - 2} changes");
    }

    private static Action<int> Kills(HudRig rig, Stalwen.Engine.UI.Typography.Text text)
    {
        var kills = rig.Add<IntegerVariableText>();
        kills.text = text;
        return kills.OnEventRaised;
    }

    // The run counts up: value i is second i.
    private static Action<int> RunClock(HudRig rig, Stalwen.Engine.UI.Typography.Text text, FloatVariable time)
    {
        var timer = rig.Add<TimerUI>();
        var mode = new IntegerVariable();
        mode.WriteMode(GameMode.Normal);
        (timer.gameMode, timer.gameTime, timer.maxTimeCombat, timer.text) = (mode, time, new FloatVariable(), text);
        return i =>
        {
            time.runtimeValue = i + 0.5f;
            timer.Tick();
        };
    }

    // The boss comes at 600 s: value i is second i of the run.
    private static Action<int> BossClock(HudRig rig, Stalwen.Engine.UI.Typography.Text text, FloatVariable time)
    {
        var bar = rig.Add<BossTimerBar>();
        (bar.varBossTime, bar.gameTime, bar.text) = (new FloatVariable { runtimeValue = 600f }, time, text);
        return i =>
        {
            time.runtimeValue = i + 0.5f;
            bar.Tick();
        };
    }
}
