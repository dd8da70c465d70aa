namespace Stalwen.Engine.UI.Scrolling;

/// <summary>A component on a carousel cell that shows one item.</summary>
public interface ICarouselCell
{
    /// <summary>The cell now shows item <paramref name="index"/>.</summary>
    void UpdateContent(int index);

    /// <summary>
    /// Where the cell sits across the visible window: 0 at the left edge, 0.5 in the centre (the
    /// selected slot), 1 at the right edge; for scaling or fading cells by position.
    /// </summary>
    void UpdatePosition(float position);
}
