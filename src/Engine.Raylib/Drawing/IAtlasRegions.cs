using Stalwen.Engine.Rendering.Pictures;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>Where each picture sits on the atlas the world draws from.</summary>
internal interface IAtlasRegions
{
    AtlasRegion Get(Picture? picture);
}
