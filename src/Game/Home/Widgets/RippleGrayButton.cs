using Stalwen.Engine.Localization;
using Tarnwick.Framework.UI.Buttons;

namespace Tarnwick.Home.Widgets;

/// <summary>
/// A button with a usable and a grey look. Grey, it takes no clicks: the grey look is this
/// component itself, and the ripple button is switched off with it.
/// </summary>
public class RippleGrayButton : GrayScaleButton
{
    public Text? content;
    public RippleButton? button;

    public virtual void Setup(string label, bool gray)
    {
        Enabled = gray;
        if (button != null)
        {
            button.Enabled = !gray;
        }

        if (content == null)
        {
            return;
        }

        if (content.GameObject.GetComponent<LocalizedText>() is { } localized)
        {
            localized.SetTerm(label);
        }
        else
        {
            content.Value = label;
        }
    }

    public virtual void SetupValue(string label, bool gray, double value, string paramName)
    {
        content?.GameObject.GetComponent<LocalizedText>()?.SetParameter(paramName, value.ToString(CultureInfo.CurrentCulture));
        Setup(label, gray);
    }
}
