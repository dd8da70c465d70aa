namespace Tarnwick.Framework.UI.Buttons;

/// <summary>A priced button: grey and unresponsive when the price cannot be paid.</summary>
public class CostButton : GrayScaleButton
{
    public Text? cost;
    public RippleButton? button;

    public void Setup(string costText, bool gray)
    {
        if (cost != null)
        {
            cost.Value = costText;
        }

        Enabled = gray;
        if (button != null)
        {
            button.Enabled = !gray;
        }
    }
}
