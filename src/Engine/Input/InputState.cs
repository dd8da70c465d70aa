using System.Numerics;
using Stalwen.Engine.Loop;

namespace Stalwen.Engine.Input;

/// <summary>
/// This frame's input, sampled once at the start of the frame from the world's input source:
/// the pointer as one finger (down, up, held), keys (held, pressed, released) and typed text.
/// </summary>
public sealed class InputState : IEngineSystem
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private readonly bool[] _held = new bool[AllKeys.Length];
    private readonly bool[] _previous = new bool[AllKeys.Length];
    private readonly char[] _typed = new char[64];
    private int _typedCount;

    public InputState(IInputSource source) => Source = source;

    public IInputSource Source { get; set; }

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The pointer went up this frame.</summary>
    public bool PointerUp { get; private set; }

    public float ScrollDelta { get; private set; }

    public ReadOnlySpan<char> TypedText => _typed.AsSpan(0, _typedCount);

    /// <summary>The input of a world, or null when it has none.</summary>
    public static InputState? Of(World world) => world.GetSystem<InputState>();

    public bool IsKeyHeld(Key key) => _held[(int)key];

    public bool WasKeyPressed(Key key) => _held[(int)key] && !_previous[(int)key];

    public bool WasKeyReleased(Key key) => !_held[(int)key] && _previous[(int)key];

    void IEngineSystem.OnFrameStart(World world) => Sample();

    /// <summary>Reads the source now; the loop does this at the start of every frame.</summary>
    public void Sample()
    {
        Array.Copy(_held, _previous, _held.Length);
        for (var i = 1; i < AllKeys.Length; i++)
        {
            _held[i] = Source.IsKeyHeld(AllKeys[i]);
        }

        var wasHeld = PointerHeld;
        PointerHeld = Source.PointerHeld;
        PointerDown = PointerHeld && !wasHeld;
        PointerUp = !PointerHeld && wasHeld;
        PointerPosition = Source.PointerPosition;
        ScrollDelta = Source.ScrollDelta;
        var typed = Source.TypedText;
        _typedCount = Math.Min(typed.Length, _typed.Length);
        typed[.._typedCount].CopyTo(_typed);
    }
}
