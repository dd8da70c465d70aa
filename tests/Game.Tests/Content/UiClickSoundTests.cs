/*
 * Starts the whole game headless, taps a real home button through a scripted pointer and reads the
 * last clip the silent audio device was given. The input source and the device must be in place
 * before the scenes start.
 */
using System.Numerics;
using Stalwen.Content.Audio;
using Stalwen.Content.Scenes;
using Stalwen.Engine.Audio;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.SceneFlow;

namespace Stalwen.Game.Tests.Content;

/// <summary>A tap on a button of the game sounds its click.</summary>
public sealed class UiClickSoundTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Tapping_a_home_button_plays_the_click()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var input = new ScriptedInputSource();
        var world = new World(5);
        world.AddSystem(new InputState(input));
        var device = new SilentAudioDevice();
        AudioSystem.Of(world).UseDevice(device);
        var host = new HeadlessHost(world);
        GameScenes.Start(world);
        Assert.True(host.RunUntil(() => world.Scenes.ActiveScene.Name == SceneNames.Home, 60 * 5));
        var loading = GameSceneTestSetup.Find<LoadingScreen>(world);
        // The loading screen can outlast the scene change, so the tap waits until it is gone.
        Assert.True(host.RunUntil(() => !loading.Loading, 120));
        var button = GameSceneTestSetup.Find<Tarnwick.Home.Fight.FightTab>(world).challengeButton!.Rect;
        host.Run(30);
        // The start-up offer covers home; it is put away without a click.
        GameSceneTestSetup.Find<Tarnwick.Home.Popups.HomePopupController>(world).Current?.CloseAnim(false);
        host.Run(30);
        // Rules out a click left over from the start, so the last check can be met by the tap
        // alone.
        Assert.NotSame(SoundBank.UiClick, device.LastClip);

        var centre = button.WorldRect.Center;
        // The pointer's y runs opposite to the rect's: with a height of 1000, a centre at 200 is
        // tapped at 800.
        input.PointerPosition = new Vector2(centre.X, Screen.Height - centre.Y);
        input.PointerHeld = true;
        host.Step();
        // Press and release each get a frame of their own, so the input sees both changes.
        input.PointerHeld = false;
        host.Step();

        Assert.Same(SoundBank.UiClick, device.LastClip);
        world.Quit();
    }
}
