using Stalwen.Engine.Localization;
using Tarnwick.Framework.UI.Buttons;

namespace Tarnwick.Home.Widgets;

/// <summary>An upgrade button: its label, then the grey look that also stops its clicks.</summary>
public class UpgradeButton : GrayScaleButton
{
    public Text? content;
    public RippleButton? button;

    public void Setup(string label, bool gray)
    {
        ArgumentNullException.ThrowIfNull(content, nameof(content));
        if (content.GameObject.GetComponent<LocalizedText>() is { } localized)
        {
            localized.SetTerm(label);
        }
        else
        {
            content.Value = label;
        }

        Enabled = gray;
        if (button != null)
        {
            button.Enabled = !gray;
        }
    }
}
