namespace Tarnwick.Framework.SceneFlow;

/// <summary>
/// One background of the splash: a picture when the art has one, drawn over a vertical gradient
/// that also stands alone while a picture is missing.
/// </summary>
public sealed class SplashBackground : Asset
{
    public IAsset? picture;
    public Color top = new(0.1f, 0.12f, 0.2f);
    public Color bottom = new(0.03f, 0.03f, 0.06f);
}
