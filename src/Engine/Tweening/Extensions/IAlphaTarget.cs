namespace Stalwen.Engine.Tweening.Extensions;

/// <summary>Something with an opacity of its own that tweens may fade, such as a canvas group.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
