/*
 * Draws the joystick as a ring with a knob inside and connects it to the run's input and to the
 * joystick setting. Build makes the shapes first, then two components on the holder that refer to
 * them, and passes the setting to the popup controller.
 */
using Tarnwick.Framework.Audio;
using Tarnwick.Framework.Inputs;
using Tarnwick.RunScreens.Controller;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>The drawn joystick under the run's popups; the settings' joystick switch shows or hides it.</summary>
internal static class RunJoystickLook
{
    public static void Build(Transform stack, RunAssets run, GamePopupController controller)
    {
        var holder = UiFactory.CreateRect(stack, "JoystickLook");
        holder.Stretch();
        var ring = Shapes.Disc(holder.Transform, "Ring", 130f, Vector2.Zero, new Color(1f, 1f, 1f, 0.12f));
        ring.OutlineColor = new Color(1f, 1f, 1f, 0.45f);
        ring.OutlineWidth = 3f;
        ring.RaycastTarget = false;
        // A child of the ring, so it moves and hides with it.
        var knob = Shapes.Disc(ring.Transform, "Knob", 56f, Vector2.Zero, new Color(1f, 1f, 1f, 0.55f));
        knob.RaycastTarget = false;
        // Only the ring starts hidden; the holder carrying the components stays active.
        ring.GameObject.SetActive(false);

        var look = holder.GameObject.AddComponent<JoystickLook>();
        look.input = run.Input;
        look.area = holder;
        look.ring = ring.Rect;
        look.knob = knob.Rect;
        var setting = holder.GameObject.AddComponent<SettingJoyStick>();
        setting.isJoyStickEnable = SoundSwitches.Joystick();
        setting.bg = ring;
        setting.handle = knob;
        controller.settingJoystick = setting;
    }
}
