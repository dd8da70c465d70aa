namespace Stalwen.Engine.UI.Core;

/// <summary>
/// One graphic in the drawing order, with what the groups and masks above leave of it, and the turn
/// its own and its parents' rotations give it (screen pixels, y up; identity when nothing is turned).
/// </summary>
public readonly record struct DrawItem(Graphic Graphic, float Alpha, UiRect Clip, bool BlocksRaycasts, Matrix3x2 Turn)
{
    public DrawItem(Graphic graphic, float alpha, UiRect clip, bool blocksRaycasts)
        : this(graphic, alpha, clip, blocksRaycasts, Matrix3x2.Identity)
    {
    }
}
