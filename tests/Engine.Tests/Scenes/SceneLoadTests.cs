/*
 * Checks an asynchronous load from request to activation, with the world stepped by hand, and the
 * refusal of a scene name that was never registered.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;

namespace Stalwen.Engine.Tests.Scenes;

public class SceneLoadTests
{
    private readonly World _world = new(1);

    [Fact]
    public void A_held_load_climbs_to_0_9_and_waits_for_activation()
    {
        var built = 0;
        _world.Scenes.Register("HomeScene", _ =>
        {
            built++;
            new GameObject("home root").Tag = "built";
        });
        var old = new GameObject("old");

        var load = _world.Scenes.LoadSceneAsync("HomeScene")!;
        load.AllowSceneActivation = false;
        for (var i = 0; i < 20; i++)
        {
            _world.Step(TestFrame.Delta);
        }

        // A held load stops at 0.9 however long it waits; the builder has not run and the old
        // object lives on.
        Assert.Equal(0.9f, load.Progress, 3);
        Assert.False(load.IsDone);
        Assert.Equal(0, built);
        Assert.True(old.IsAlive());

        var completed = 0;
        // Subscribed while the load is held, so the single step that activates it must raise the
        // event once.
        load.Completed += _ => completed++;
        load.AllowSceneActivation = true;
        _world.Step(TestFrame.Delta);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, completed);
        Assert.Equal("HomeScene", _world.Scenes.ActiveScene.Name);
        Assert.NotNull(_world.Scenes.ActiveScene.FindRoot("home root"));
        Assert.True(old.IsDestroyed);
    }

    [Fact]
    public void Loading_an_unknown_scene_is_refused_and_logged()
    {
        using var recorder = new LogRecorder();
        // An unknown name gives null and a logged error, not an exception.
        Assert.Null(_world.Scenes.LoadSceneAsync("Nowhere"));
        Assert.Contains(recorder.Errors, e => e.Contains("Nowhere"));
    }
}
