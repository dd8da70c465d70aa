namespace Stalwen.Engine.Tweening.Extensions;

/// <summary>Something drawn in a colour that tweens may change: sprites, images, texts, shapes.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
