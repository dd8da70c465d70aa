/*
 * Builds a world with scripted pointer input and a headless host, then starts the game's scenes in
 * it. A test advances frames through Host, looks at Active and Find to see how far the game has
 * come, and presses things with Tap.
 */
using System.Numerics;
using Stalwen.Content.Scenes;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;

namespace Stalwen.Game.Tests.SceneFlow;

/// <summary>The game started as the App starts it, in a headless host, with a pointer the test moves.</summary>
internal sealed class StartUpGame
{
    private readonly ScriptedInputSource _input = new();

    public StartUpGame(Tarnwick.Online.ServiceDirectory? services = null)
    {
        World = new World(5);
        World.AddSystem(new InputState(_input));
        Host = new HeadlessHost(World);
        // Clearing comes before the scenes start, so values a test wants the game to see must be
        // set after construction.
        GameData.Clear();
        GameScenes.Start(World, services);
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public string Active => World.Scenes.ActiveScene.Name;

    public T Find<T>()
        where T : Stalwen.Engine.Objects.Component => GameSceneTestSetup.Find<T>(World);

    public void Tap(RectTransform target)
    {
        var centre = target.WorldRect.Center;
        // The pointer's vertical axis runs opposite to the world rectangle's: on a screen 1000
        // high, a centre at 100 becomes 900.
        _input.PointerPosition = new Vector2(centre.X, Screen.Height - centre.Y);
        _input.PointerHeld = true;
        // Press and release each get a frame of their own; within a single frame the held state
        // would never be seen.
        Host.Step();
        _input.PointerHeld = false;
        Host.Step();
    }
}
