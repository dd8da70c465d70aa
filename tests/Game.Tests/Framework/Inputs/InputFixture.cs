using System.Numerics;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;

namespace Stalwen.Game.Tests.Framework.Inputs;

/// <summary>A world whose input is scripted by hand: the mouse stands in for the one finger.</summary>
internal sealed class InputFixture
{
    public InputFixture()
    {
        World = new World(seed: 1);
        Input = new InputState(Source);
        World.AddSystem(Input);
    }

    public World World { get; }

    public ScriptedInputSource Source { get; } = new();

    public InputState Input { get; }

    public void Press(Vector2 at)
    {
        Source.PointerPosition = at;
        Source.PointerHeld = true;
    }

    public void MoveTo(Vector2 at) => Source.PointerPosition = at;

    public void Release() => Source.PointerHeld = false;

    public void Frame() => World.Step(TestFrame.Delta);
}
