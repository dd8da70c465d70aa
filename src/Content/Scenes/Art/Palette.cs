/*
 * Holds fixed colours that the drawing code shares, so a change here recolours each place that
 * reads the field. The Top and Bottom pairs are the two ends of a vertical gradient.
 */
namespace Stalwen.Content.Scenes.Art;

/// <summary>The colours of the title, loading and intro screens, kept in one place.</summary>
internal static class Palette
{
    public static readonly Color NightTop = new(0.11f, 0.12f, 0.3f);
    public static readonly Color NightBottom = new(0.02f, 0.02f, 0.06f);
    public static readonly Color DuskTop = new(0.2f, 0.1f, 0.28f);
    public static readonly Color DuskBottom = new(0.05f, 0.02f, 0.06f);
    public static readonly Color DawnTop = new(0.98f, 0.62f, 0.36f);
    public static readonly Color DawnBottom = new(0.45f, 0.18f, 0.32f);
    public static readonly Color DayTop = new(0.36f, 0.62f, 0.92f);
    public static readonly Color DayBottom = new(0.78f, 0.9f, 0.98f);
    public static readonly Color Gold = new(0.98f, 0.8f, 0.34f);
    public static readonly Color GoldDeep = new(0.85f, 0.52f, 0.16f);
    public static readonly Color Ember = new(1f, 0.45f, 0.18f);
    public static readonly Color Ink = new(0.04f, 0.04f, 0.08f);
    public static readonly Color Panel = new(0.1f, 0.11f, 0.2f, 0.96f);
    /// <summary>
    /// Repeats the red, green and blue of Gold as plain numbers with an alpha of 0.55, so a change
    /// to Gold has to be made here as well.
    /// </summary>
    public static readonly Color PanelEdge = new(0.98f, 0.8f, 0.34f, 0.55f);
    public static readonly Color Parchment = new(0.96f, 0.93f, 0.84f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.55f);
}
