using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Rendering;

namespace Stalwen.Engine.Input;

/// <summary>
/// This frame's input, sampled once at the start of the frame from the world's input source:
/// the pointer as one finger (down, up, held, tap, where it started and whether over the UI), keys
/// (held, pressed, released), the keyboard's joystick direction and typed text. Multi-touch is off:
/// there is never more than one finger.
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

    /// <summary>Where the pointer went down last.</summary>
    public Vector2 PointerStartPosition { get; private set; }

    /// <summary>Seconds (unscaled) since the pointer went down, while held and in the frame it goes up.</summary>
    public float PointerHeldTime { get; private set; }

    /// <summary>The pointer went up this frame after a short press that barely moved.</summary>
    public bool Tap { get; private set; }

    /// <summary>The longest press, in seconds, that still counts as a tap.</summary>
    public float TapTime { get; set; } = 0.25f;

    /// <summary>The farthest a tap may wander from where it went down, in pixels.</summary>
    public float TapDistance { get; set; } = 12f;

    /// <summary>
    /// True when the current (or last) press began over a piece of UI. The UI layer sets it in the
    /// frame the pointer goes down, through <see cref="MarkPointerOverUI"/>; a new press clears it.
    /// </summary>
    public bool PointerStartedOverUI { get; private set; }

    /// <summary>WASD and the arrow keys as one joystick: x right, y up, length 0 or 1.</summary>
    public Vector2 KeyboardDirection { get; private set; }

    /// <summary>Escape, the device's Back key, went down this frame.</summary>
    public bool BackPressed => WasKeyPressed(Key.Escape);

    /// <summary>The point on the ground under the pointer through the main camera, or null with no camera.</summary>
    public Vector3? PointerWorldPosition => Camera.Main?.ScreenToGroundPoint(PointerPosition);

    /// <summary>The world point under the pointer <paramref name="distance"/> units along the main camera's view.</summary>
    public Vector3? PointerWorldPositionAt(float distance) => Camera.Main?.ScreenToWorldPoint(new Vector3(PointerPosition, distance));

    /// <summary>The finger this frame, held or lifted this frame; none when the pointer is idle.</summary>
    public Finger? CurrentFinger => PointerHeld || PointerUp
        ? new Finger(0, PointerPosition, PointerStartPosition, PointerDown, PointerUp, PointerHeld, Tap, PointerStartedOverUI, PointerHeldTime)
        : null;

    /// <summary>
    /// Writes this frame's fingers, those lifted this frame included, into <paramref name="buffer"/>
    /// and returns how many; fingers that began over the UI are left out when asked.
    /// </summary>
    public int GetFingers(Span<Finger> buffer, bool ignoreStartedOverGui)
    {
        if (buffer.Length == 0 || CurrentFinger is not { } finger || (ignoreStartedOverGui && finger.StartedOverGui))
        {
            return 0;
        }

        buffer[0] = finger;
        return 1;
    }

    /// <summary>The UI layer says the press that begins this frame landed on it.</summary>
    public void MarkPointerOverUI() => PointerStartedOverUI = true;

    public ReadOnlySpan<char> TypedText => _typed.AsSpan(0, _typedCount);

    /// <summary>The input of a world, or null when it has none.</summary>
    public static InputState? Of(World world) => world.GetSystem<InputState>();

    public bool IsKeyHeld(Key key) => _held[(int)key];

    public bool WasKeyPressed(Key key) => _held[(int)key] && !_previous[(int)key];

    public bool WasKeyReleased(Key key) => !_held[(int)key] && _previous[(int)key];

    void IEngineSystem.OnFrameStart(World world) => Sample(world.Time.UnscaledDeltaTime);

    /// <summary>Reads the source now, as a frame of no length.</summary>
    public void Sample() => Sample(0f);

    /// <summary>Reads the source now; the loop does this at the start of every frame with the frame's unscaled delta.</summary>
    public void Sample(float unscaledDelta)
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
        if (PointerDown)
        {
            PointerStartPosition = PointerPosition;
            PointerHeldTime = 0f;
            PointerStartedOverUI = false;
        }
        else if (PointerHeld || PointerUp)
        {
            PointerHeldTime += unscaledDelta;
        }

        Tap = PointerUp && PointerHeldTime <= TapTime && Vector2.Distance(PointerPosition, PointerStartPosition) <= TapDistance;
        KeyboardDirection = ReadDirection();
        ScrollDelta = Source.ScrollDelta;
        var typed = Source.TypedText;
        _typedCount = Math.Min(typed.Length, _typed.Length);
        typed[.._typedCount].CopyTo(_typed);
    }

    private Vector2 ReadDirection()
    {
        var x = (IsKeyHeld(Key.D) || IsKeyHeld(Key.Right) ? 1f : 0f) - (IsKeyHeld(Key.A) || IsKeyHeld(Key.Left) ? 1f : 0f);
        var y = (IsKeyHeld(Key.W) || IsKeyHeld(Key.Up) ? 1f : 0f) - (IsKeyHeld(Key.S) || IsKeyHeld(Key.Down) ? 1f : 0f);
        var direction = new Vector2(x, y);
        return direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction);
    }
}
