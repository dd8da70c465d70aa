/*
 * Checks that losing the window focus pauses the world and that regaining it resumes it. The
 * scripted source says whether the window has focus, InputState brings that into the world as one
 * of its systems, and a listening component records the callbacks in order.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tests.Rendering;

namespace Stalwen.Engine.Tests.Loop;

public sealed class ApplicationFocusTests
{
    [Fact]
    public void Losing_the_focus_is_a_phones_background_and_the_world_stands_until_it_comes_back()
    {
        var (world, host) = SceneWorld.Create();
        var source = new ScriptedInputSource();
        world.AddSystem(new InputState(source));
        var heard = new GameObject("Listener").AddComponent<ApplicationListener>();
        host.Run(3);
        var time = world.Time.UnscaledTime;

        source.HasFocus = false;
        host.Run(30);

        // Thirty frames without focus bring one pair of calls, not one pair per frame.
        Assert.Equal(["focus False", "pause True"], heard.Calls);
        Assert.Equal(time, world.Time.UnscaledTime);
        Assert.True(world.IsPaused);
        Assert.False(world.HasFocus);

        source.HasFocus = true;
        host.Run(2);

        // Coming back mirrors the order: the pause ends before the focus returns.
        Assert.Equal(["focus False", "pause True", "pause False", "focus True"], heard.Calls);
        Assert.True(world.Time.UnscaledTime > time);
        // The host goes on counting frames while the world stands still: 3 + 30 + 2 = 35.
        Assert.Equal(35, host.FramesRun);
    }

    private sealed class ApplicationListener : Component
    {
        public List<string> Calls { get; } = [];

        protected internal override void OnApplicationPause(bool paused) => Calls.Add($"pause {paused}");

        protected internal override void OnApplicationFocus(bool focused) => Calls.Add($"focus {focused}");
    }
}
