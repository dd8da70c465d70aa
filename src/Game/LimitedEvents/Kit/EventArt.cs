/*
 * Fixed palette, in red, green and blue fractions, that the event popups and rows hand to their
 * widget builders; one colour can serve several widgets, so changing a value recolours all of
 * them.
 */
namespace Tarnwick.LimitedEvents.Kit;

/// <summary>The colours of the limited events' screens; their pictures come from the screens' catalogue (<see cref="RewardIcons"/>).</summary>
public static class EventArt
{
    /// <summary>
    /// Also the mission bar's track and the colour of the count drawn over its Gold fill, so keep
    /// it readable against Gold.
    /// </summary>
    public static readonly Color Sheet = new(0.12f, 0.16f, 0.26f);
    public static readonly Color Band = new(0.72f, 0.18f, 0.2f);
    public static readonly Color Row = new(0.19f, 0.24f, 0.36f);
    public static readonly Color Claim = new(0.3f, 0.75f, 0.4f);
    public static readonly Color Gray = new(0.38f, 0.38f, 0.42f);
    public static readonly Color Gold = new(1f, 0.8f, 0.3f);
    public static readonly Color Snow = new(0.92f, 0.95f, 1f);
    public static readonly Color Board = new(0.2f, 0.42f, 0.3f);
    public static readonly Color Shell = new(0.98f, 0.93f, 0.82f);
    public static readonly Color Leaf = new(0.35f, 0.72f, 0.35f);
    public static readonly Color Water = new(0.35f, 0.7f, 1f);
    public static readonly Color Steel = new(0.75f, 0.8f, 0.88f);
    public static readonly Color Dusk = new(0.3f, 0.22f, 0.45f);
}
