using Stalwen.Engine.Assets;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.UI.Core;
using Color = Stalwen.Engine.Rendering.Color;

namespace Stalwen.Engine.Raylib.UI;

/// <summary>
/// UI images that show a generated picture, drawn through the world renderer's atlas, so menus and
/// the world share one set of pictures and a screen of them batches. The UI's rectangles have their
/// origin at the bottom left.
/// </summary>
internal sealed class AtlasUiPictures : IUiPictureDrawer
{
    private readonly SceneRenderer _renderer;

    public AtlasUiPictures(SceneRenderer renderer) => _renderer = renderer;

    public bool Draw(IAsset picture, UiRect rect, Color color, bool greyscale, bool turned)
    {
        if (picture is not Rendering.Pictures.Picture generated)
        {
            return false;
        }

        var tint = greyscale ? Greyed(color) : color;
        var centre = new Vector2(rect.Center.X, Screen.Height - rect.Center.Y);
        _renderer.DrawPicture(generated, centre, rect.Size, tint, 0f, turned);
        return true;
    }

    public void Flush() => _renderer.FlushPictures();

    private static Color Greyed(Color color)
    {
        var grey = (color.R * 0.3f) + (color.G * 0.59f) + (color.B * 0.11f);
        return new Color(grey * 0.8f, grey * 0.8f, grey * 0.8f, color.A);
    }
}
