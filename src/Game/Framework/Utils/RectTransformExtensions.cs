namespace Tarnwick.Framework.Utils;

/// <summary>Layout-rectangle helpers of the screens.</summary>
public static class RectTransformExtensions
{
    public static void SetActive(this RectTransform rect, bool active) => rect.GameObject.SetActive(active);

    /// <summary>Puts the rectangle's anchored x at 0, keeping y; nothing for a missing rectangle.</summary>
    public static void ResetPosX(this RectTransform? rect)
    {
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(0f, rect.AnchoredPosition.Y);
        }
    }

    /// <summary>Puts the rectangle's anchored y at 0, keeping x; nothing for a missing rectangle.</summary>
    public static void ResetPosY(this RectTransform? rect)
    {
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, 0f);
        }
    }
}
