namespace Tarnwick.Framework.Inputs;

/// <summary>Shows the on-screen joystick's ring and knob only while the joystick setting is on; the stick itself keeps working.</summary>
public class SettingJoyStick : BaseMono
{
    public BooleanVariable? isJoyStickEnable;
    public Graphic? bg;
    public Graphic? handle;

    public override void Initialize()
    {
        var shown = isJoyStickEnable?.Value != false;
        if (bg != null)
        {
            bg.Enabled = shown;
        }

        if (handle != null)
        {
            handle.Enabled = shown;
        }
    }
}
