using Stalwen.Engine.Assets;
using Stalwen.Engine.UI.Core;
using Color = Stalwen.Engine.Rendering.Color;

namespace Stalwen.Engine.Raylib.UI;

/// <summary>Draws the UI's pictures, which may wait to be drawn together until <see cref="Flush"/>.</summary>
internal interface IUiPictureDrawer
{
    /// <summary>Draws a picture over a screen rectangle (y up); false when it does not know the picture.</summary>
    bool Draw(IAsset picture, UiRect rect, Color color, bool greyscale, bool turned);

    /// <summary>Draws what is waiting: called before the UI draws anything else, and as its pass ends.</summary>
    void Flush();
}
