using Stalwen.Engine.UI.Drawing;

namespace Stalwen.Engine.UI.Graphics;

/// <summary>A texture drawn as it is over the rectangle, showing the part <see cref="UvRect"/>.</summary>
public sealed class RawImage : Graphic
{
    public IAsset? Texture;

    public UiRect UvRect = new(0f, 0f, 1f, 1f);

    public override void Paint(IUiPainter painter, float alpha)
    {
        var color = Tint(Color, alpha);
        if (color.A <= 0f)
        {
            return;
        }

        if (Texture != null)
        {
            painter.DrawPicture(Texture, Rect.WorldRect, UvRect, color, false);
        }
        else
        {
            painter.FillRect(Rect.WorldRect, color, 0f);
        }
    }
}
