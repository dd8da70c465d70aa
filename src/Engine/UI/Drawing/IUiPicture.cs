namespace Stalwen.Engine.UI.Drawing;

/// <summary>A picture an image can show and size itself to; generated pictures implement it.</summary>
public interface IUiPicture : IAsset
{
    /// <summary>The picture's own size in pixels, used by <see cref="Image.SetNativeSize"/>.</summary>
    Vector2 NativeSize { get; }
}
