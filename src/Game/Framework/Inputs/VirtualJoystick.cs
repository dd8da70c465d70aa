using Stalwen.Engine.Input;

namespace Tarnwick.Framework.Inputs;

/// <summary>
/// The run's move control. It publishes its own touch state and writes its <see cref="InputHandlerData.Direction"/>
/// every tick: from WASD and the arrow keys while any is held, else from the gamepad's left stick past
/// its dead zone, else from a drag of the game's finger (one that did not start over a control), full
/// length at <see cref="radius"/> pixels from where it went down. A touch (a finger going down, a move
/// key pressed, the stick leaving its dead zone) is raised on <see cref="touchDownEvent"/> (the
/// first-run hints clear on it) and hands the hero back to the player: auto-play goes off.
/// </summary>
public class VirtualJoystick : InputHandler
{
    /// <summary>How far, in window pixels, a drag must go for a full-length direction.</summary>
    public float radius = 80f;

    public Tarnwick.Framework.Events.Event? touchDownEvent;
    public Tarnwick.Framework.Variables.BooleanVariable? isAutoPlay;

    private bool _steering;

    /// <summary>The scene's touch state first (the game's finger, unless input was stopped), then the direction.</summary>
    public override void Tick()
    {
        base.Tick();
        if (data.Stopped)
        {
            data.Direction = Vector2.Zero;
            return;
        }

        var world = WorldOrNull;
        var steer = world != null && InputState.Of(world) is { } input ? input.MoveDirection : Vector2.Zero;
        if ((steer != Vector2.Zero && !_steering) || data.Finger is { Down: true })
        {
            OnTouchDown();
        }

        _steering = steer != Vector2.Zero;
        data.Direction = steer != Vector2.Zero ? steer : DragDirection();
    }

    private void OnTouchDown()
    {
        touchDownEvent?.Raise();
        if (isAutoPlay is { Value: true })
        {
            isAutoPlay.Value = false;
        }
    }

    private Vector2 DragDirection()
    {
        if (!data.Drag)
        {
            return Vector2.Zero;
        }

        var finger = data.Finger!.Value;

        // Window pixels grow downwards; the joystick's y points up the screen.
        var offset = finger.ScreenPosition - finger.StartScreenPosition;
        var direction = new Vector2(offset.X, -offset.Y) / MathF.Max(radius, 1e-3f);
        var length = direction.Length();
        return length > 1f ? direction / length : direction;
    }
}
