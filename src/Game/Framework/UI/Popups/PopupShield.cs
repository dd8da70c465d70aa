using Stalwen.Engine.UI.Drawing;

namespace Tarnwick.Framework.UI.Popups;

/// <summary>
/// An unseen cover over the whole window under a popup's own graphics, on while the popup grows in:
/// its blocker lives in the animated group, which starts at scale zero, so without the cover a press
/// in the first frames would reach the screen under the popup.
/// </summary>
public sealed class PopupShield : Graphic
{
    public override void Paint(IUiPainter painter, float alpha)
    {
    }

    public override bool HitTest(Vector2 screenPoint) => true;
}
