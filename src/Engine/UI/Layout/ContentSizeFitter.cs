namespace Stalwen.Engine.UI.Layout;

/// <summary>Whether a size fitter sets an axis.</summary>
public enum FitMode
{
    Unconstrained,
    PreferredSize,
}

/// <summary>Sizes its rectangle to what its layout group or text prefers, before the rectangle is laid out.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit;

    public FitMode VerticalFit;

    /// <summary>Applies the fit now; the canvas does this every layout pass.</summary>
    public void Fit()
    {
        var rect = GameObject.GetComponent<RectTransform>();
        if (rect == null)
        {
            return;
        }

        if (HorizontalFit == FitMode.PreferredSize)
        {
            rect.SetSizeWithCurrentAnchors(0, PreferredOf(rect, 0));
        }

        if (VerticalFit == FitMode.PreferredSize)
        {
            rect.SetSizeWithCurrentAnchors(1, PreferredOf(rect, 1));
        }
    }

    private static float PreferredOf(RectTransform rect, int axis)
    {
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element and not LayoutElement)
            {
                return axis == 0 ? element.PreferredWidth : element.PreferredHeight;
            }
        }

        return LayoutUtility.GetPreferredSize(rect, axis);
    }
}
