using Stalwen.Engine.UI.Drawing;

namespace Stalwen.Engine.UI.Graphics;

/// <summary>
/// Something a canvas draws in its object's rectangle. A graphic with <see cref="RaycastTarget"/>
/// set also catches the pointer, even when fully transparent (that is how a full-screen blocker works).
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rect;

    public Color Color = Color.White;

    public bool RaycastTarget = true;

    public RectTransform Rect => _rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws the graphic; <paramref name="alpha"/> is what the canvas groups above leave of it.</summary>
    public abstract void Paint(IUiPainter painter, float alpha);

    /// <summary>Whether a screen point (pixels, y up) hits the graphic; the rectangle by default.</summary>
    public virtual bool HitTest(Vector2 screenPoint) => Rect.WorldRect.Contains(screenPoint);

    protected static Color Tint(Color color, float alpha) => color.WithAlpha(color.A * alpha);

    /// <summary>A unit length of the canvas in screen pixels here.</summary>
    protected float PixelsPerUnit => Rect.WorldScale.Y;
}
