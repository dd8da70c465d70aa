using System.Numerics;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;

namespace Stalwen.Engine.Tests.UI;

/// <summary>A headless world with scripted input and a window of a chosen size, for pressing UI by position.</summary>
internal sealed class UiTestBed
{
    public UiTestBed(int width = 540, int height = 960)
    {
        Screen.Width = width;
        Screen.Height = height;
        World = new World(7);
        Input = new ScriptedInputSource();
        World.AddSystem(new InputState(Input));
        Host = new HeadlessHost(World);
    }

    public World World { get; }

    public ScriptedInputSource Input { get; }

    public HeadlessHost Host { get; }

    public UiSystem Ui => UiSystem.For(World);

    public void Step(int frames = 1) => Host.Run(frames);

    /// <summary>Presses and releases at a window point (pixels, y down from the top), a frame each.</summary>
    public void Tap(float x, float y)
    {
        Input.PointerPosition = new Vector2(x, y);
        Input.PointerHeld = true;
        Step();
        Input.PointerHeld = false;
        Step();
    }

    /// <summary>Drags from one window point to another over a few frames, then lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.PointerPosition = from;
        Input.PointerHeld = true;
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.PointerPosition = Vector2.Lerp(from, to, i / (float)frames);
            Step();
        }

        Input.PointerHeld = false;
        Step();
    }

    /// <summary>The window point (y down) at the centre of a rectangle.</summary>
    public static Vector2 CentreOf(RectTransform rect) => new(rect.WorldRect.Center.X, Screen.Height - rect.WorldRect.Center.Y);
}
