using Stalwen.Engine.Rendering.Cameras;

namespace Stalwen.Engine.Input;

/// <summary>
/// This frame's input, sampled once at the start of the frame from the world's input source:
/// the pointer as one finger (down, up, held, tap, where it started and whether over the UI), keys
/// (held, pressed, released), the gamepad, the move direction of keys or stick, the actions the
/// player asked for (<see cref="InputAction"/>) and typed text. Multi-touch is off: there is never
/// more than one finger.
/// </summary>
public sealed class InputState : IEngineSystem
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly GamepadButton[] AllButtons = Enum.GetValues<GamepadButton>();
    private readonly bool[] _held = new bool[AllKeys.Length];
    private readonly bool[] _previous = new bool[AllKeys.Length];
    private readonly bool[] _buttons = new bool[AllButtons.Length];
    private readonly bool[] _previousButtons = new bool[AllButtons.Length];
    private readonly bool[] _actions = new bool[Enum.GetValues<InputAction>().Length];
    private readonly char[] _typed = new char[64];
    private int _typedCount;
    private bool _gamepadUsed;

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

    /// <summary>The device's Back (Escape, the gamepad's east button) was asked for this frame.</summary>
    public bool BackPressed => WasActionPressed(InputAction.Back);

    /// <summary>True while a gamepad is plugged in.</summary>
    public bool GamepadConnected { get; private set; }

    /// <summary>
    /// How far the stick must lean, as a share of its full travel, before it counts: a resting stick
    /// never sits exactly at the centre and must not walk the hero.
    /// </summary>
    public float StickDeadZone { get; set; } = 0.2f;

    /// <summary>The left stick past its dead zone, rescaled so the edge of the dead zone is 0 and full travel 1: x right, y up.</summary>
    public Vector2 GamepadStick { get; private set; }

    /// <summary>Where the player steers: the keyboard's direction while a move key is held, else the stick's.</summary>
    public Vector2 MoveDirection => KeyboardDirection != Vector2.Zero ? KeyboardDirection : GamepadStick;

    /// <summary>True in the frame the player asked for <paramref name="action"/>.</summary>
    public bool WasActionPressed(InputAction action) => _actions[(int)action];

    public bool IsGamepadButtonHeld(GamepadButton button) => _buttons[(int)button];

    public bool WasGamepadButtonPressed(GamepadButton button) => _buttons[(int)button] && !_previousButtons[(int)button];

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
        var removedInUse = SampleGamepad();
        ReadActions(removedInUse);
        ScrollDelta = Source.ScrollDelta;
        var typed = Source.TypedText;
        _typedCount = Math.Min(typed.Length, _typed.Length);
        typed[.._typedCount].CopyTo(_typed);
    }

    /// <summary>Reads the pad; true when a pad that was being played with went away this frame.</summary>
    private bool SampleGamepad()
    {
        var wasConnected = GamepadConnected;
        GamepadConnected = Source.GamepadConnected;
        Array.Copy(_buttons, _previousButtons, _buttons.Length);
        var anyHeld = false;
        for (var i = 0; i < AllButtons.Length; i++)
        {
            _buttons[i] = GamepadConnected && Source.IsGamepadButtonHeld(AllButtons[i]);
            anyHeld |= _buttons[i];
        }

        if (GamepadConnected && !wasConnected)
        {
            // A button already down as the pad is plugged in was not pressed in this game.
            Array.Copy(_buttons, _previousButtons, _buttons.Length);
            _gamepadUsed = false;
        }

        GamepadStick = GamepadConnected ? ApplyDeadZone(Source.GamepadLeftStick, StickDeadZone) : Vector2.Zero;
        _gamepadUsed |= anyHeld || GamepadStick != Vector2.Zero;
        if (!GamepadConnected && wasConnected)
        {
            var wasUsed = _gamepadUsed;
            _gamepadUsed = false;
            return wasUsed;
        }

        return false;
    }

    /// <summary>
    /// A radial dead zone: inside it the stick reads as still; outside, the lean is rescaled from the
    /// zone's edge so a direction grows from 0 without a jump, and capped at length 1 (square pads
    /// report corners past the circle).
    /// </summary>
    public static Vector2 ApplyDeadZone(Vector2 stick, float deadZone)
    {
        var length = stick.Length();
        if (length <= deadZone || length == 0f)
        {
            return Vector2.Zero;
        }

        var scaled = MathF.Min(1f, (length - deadZone) / MathF.Max(1f - deadZone, 1e-3f));
        return stick / length * scaled;
    }

    private void ReadActions(bool gamepadRemovedInUse)
    {
        var alt = IsKeyHeld(Key.LeftAlt) || IsKeyHeld(Key.RightAlt);
        var enter = WasKeyPressed(Key.Enter);
        _actions[(int)InputAction.Confirm] = (enter && !alt) || WasGamepadButtonPressed(GamepadButton.South);
        _actions[(int)InputAction.Back] = WasKeyPressed(Key.Escape) || WasGamepadButtonPressed(GamepadButton.East);
        _actions[(int)InputAction.Pause] = WasGamepadButtonPressed(GamepadButton.Start) || gamepadRemovedInUse;
        _actions[(int)InputAction.ToggleFullScreen] = WasKeyPressed(Key.F11) || (enter && alt);
        var tab = WasKeyPressed(Key.Tab);
        var shift = IsKeyHeld(Key.LeftShift);
        _actions[(int)InputAction.FocusNext] = (tab && !shift) || WasKeyPressed(Key.Right) || WasKeyPressed(Key.Down)
            || WasGamepadButtonPressed(GamepadButton.DPadRight) || WasGamepadButtonPressed(GamepadButton.DPadDown);
        _actions[(int)InputAction.FocusPrevious] = (tab && shift) || WasKeyPressed(Key.Left) || WasKeyPressed(Key.Up)
            || WasGamepadButtonPressed(GamepadButton.DPadLeft) || WasGamepadButtonPressed(GamepadButton.DPadUp);
    }

    private Vector2 ReadDirection()
    {
        var x = (IsKeyHeld(Key.D) || IsKeyHeld(Key.Right) ? 1f : 0f) - (IsKeyHeld(Key.A) || IsKeyHeld(Key.Left) ? 1f : 0f);
        var y = (IsKeyHeld(Key.W) || IsKeyHeld(Key.Up) ? 1f : 0f) - (IsKeyHeld(Key.S) || IsKeyHeld(Key.Down) ? 1f : 0f);
        var direction = new Vector2(x, y);
        return direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction);
    }
}
