/*
 * Resizes the RectTransform on its own object until it covers the canvas found from its parent
 * upward, on Initialize and on each call to Fit; a missing component or non-positive height leaves
 * the size alone.
 */
namespace Tarnwick.Framework.UI.Layouts;

/// <summary>Sizes a rectangle to cover its canvas while keeping a reference aspect ratio, overflowing in one direction.</summary>
public class FitScreenRectTransform : BaseMono
{
    public Vector2 refSize = new(1080f, 1920f);

    public override void Initialize() => Fit();

    public void Fit()
    {
        var rect = GameObject.GetComponent<RectTransform>();
        var canvas = Transform.Parent?.GameObject.GetComponentInParent<Canvas>();
        if (rect == null || canvas == null || refSize.Y <= 0f)
        {
            return;
        }

        var size = canvas.UnitSize;
        if (size.Y <= 0f)
        {
            return;
        }

        var aspect = refSize.X / refSize.Y;
        // A 0.5625 reference on a 1000x2000 canvas (0.5) gives 1125x2000, overflowing sideways.
        var fitted = aspect >= size.X / size.Y ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        rect.SetSizeWithCurrentAnchors(0, fitted.X);
        rect.SetSizeWithCurrentAnchors(1, fitted.Y);
    }
}
