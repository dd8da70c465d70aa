namespace Tarnwick.Framework.Inputs;

/// <summary>
/// Draws the on-screen joystick while a finger drags: the ring where the drag began and the knob
/// pushed towards the finger, at most the ring's radius away.
/// </summary>
public class JoystickLook : BaseMono
{
    public InputHandlerDataVariable? input;
    public RectTransform? area;
    public RectTransform? ring;
    public RectTransform? knob;
    public float reach = 60f;

    public JoystickLook() => tick = true;

    public override void Tick()
    {
        base.Tick();
        var data = input?.Value;
        var dragging = data is { Drag: true } && area != null;
        ring?.GameObject.SetActive(dragging);
        if (!dragging || ring == null || data!.Finger is not { } finger)
        {
            return;
        }

        var start = area!.ScreenToLocal(new Vector2(finger.StartScreenPosition.X, Stalwen.Engine.Platform.Screen.Height - finger.StartScreenPosition.Y));
        ring.AnchoredPosition = start;
        if (knob != null)
        {
            var push = data.Direction;
            if (push.LengthSquared() > 1f)
            {
                push = Vector2.Normalize(push);
            }

            knob.AnchoredPosition = push * reach;
        }
    }
}
