using Tarnwick.Framework.UI.Buttons;

namespace Tarnwick.Home.Widgets.Common;

/// <summary>A ripple button with a mask over it while it cannot be pressed.</summary>
public class MaskedRippleButton : RippleButton
{
    public GameObject? blockMask;

    public override void Initialize()
    {
        base.Initialize();
        SetInteractable(true);
    }

    public void SetInteractable(bool status)
    {
        isInteractable = status;
        blockMask?.SetActive(!status);
    }
}
