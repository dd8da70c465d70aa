/*
 * Holds the colours and panel styles that the run screens share, created once when the class is
 * first used. Views pass these same instances around as pictures, so a change here shows on every
 * view that uses the style. Card fills in what the four card faces have in common, and Emblem
 * makes a new disc style from a colour, shading down to half its brightness.
 */
using Tarnwick.RunScreens.Art;

namespace Tarnwick.RunScreens.Views;

/// <summary>The run screens' faces, drawn by the canvas: card faces by kind of skill, stars, slot frames and badges.</summary>
public static class RunScreensArt
{
    /// <summary>
    /// Ink, Gold and Cream must stay above the styles: static fields are initialised in written
    /// order, and a style placed earlier would read an unset colour.
    /// </summary>
    public static readonly Color Ink = new(0.07f, 0.08f, 0.11f);
    public static readonly Color Gold = new(1f, 0.8f, 0.3f);
    public static readonly Color Cream = new(0.98f, 0.95f, 0.88f);

    /// <summary>
    /// The arguments are the top, bottom and rim colours. The four faces differ only in these and
    /// in their names.
    /// </summary>
    public static readonly PanelStyle ActiveCard = Card("card-active", new Color(0.25f, 0.38f, 0.66f), new Color(0.12f, 0.17f, 0.34f), new Color(0.55f, 0.7f, 1f));
    public static readonly PanelStyle PassiveCard = Card("card-passive", new Color(0.2f, 0.5f, 0.4f), new Color(0.09f, 0.25f, 0.19f), new Color(0.5f, 0.92f, 0.7f));
    public static readonly PanelStyle EvolvedCard = Card("card-evolved", new Color(0.66f, 0.38f, 0.15f), new Color(0.33f, 0.15f, 0.07f), Gold);
    public static readonly PanelStyle DuoCard = Card("card-duo", new Color(0.52f, 0.27f, 0.64f), new Color(0.25f, 0.11f, 0.35f), new Color(0.95f, 0.62f, 1f));

    /// <summary>
    /// Black at 0.3 alpha, so it darkens whichever card face lies beneath and needs no version per
    /// kind.
    /// </summary>
    public static readonly PanelStyle IconWell = new("icon-well", new Color(0f, 0f, 0f, 0.3f), Corner: 0.22f);

    public static readonly PanelStyle StarOn = new("star-on", new Color(1f, 0.9f, 0.42f), new Color(1f, 0.6f, 0.12f), Ink, 1.5f, 0.5f);
    /// <summary>
    /// Named arguments skip the second colour, so an unlit star has one fill where a lit one has
    /// two.
    /// </summary>
    public static readonly PanelStyle StarOff = new("star-off", new Color(0.26f, 0.28f, 0.34f), Outline: Ink, OutlineWidth: 1.5f, Corner: 0.5f);

    public static readonly PanelStyle SlotFrame = new("slot-frame", new Color(0.2f, 0.23f, 0.31f, 0.92f), new Color(0.1f, 0.11f, 0.16f, 0.92f), new Color(0.48f, 0.53f, 0.64f), 2f, 0.2f);
    /// <summary>
    /// Shares the Gold rim with EvolvedCard, which ties a slot to its card; the duo frame and card
    /// share their rim colour likewise.
    /// </summary>
    public static readonly PanelStyle SlotFrameEvolved = new("slot-frame-evolved", new Color(0.5f, 0.28f, 0.1f), new Color(0.24f, 0.1f, 0.05f), Gold, 3f, 0.2f);

    /// <summary>The frame of a duo skill's timer.</summary>
    public static readonly PanelStyle SlotFrameDuo = new("slot-frame-duo", new Color(0.42f, 0.22f, 0.52f), new Color(0.2f, 0.09f, 0.28f), new Color(0.95f, 0.62f, 1f), 3f, 0.2f);

    public static readonly PanelStyle AdBadge = new("ad-badge", new Color(0.95f, 0.3f, 0.25f), new Color(0.75f, 0.14f, 0.14f), Ink, 2f, 0.35f);
    public static readonly PanelStyle Ribbon = new("ribbon", new Color(0.93f, 0.34f, 0.3f), new Color(0.62f, 0.12f, 0.16f), Ink, 3f, 0.5f);

    /// <summary>
    /// Keeps the outline width of 4 and the corner of 0.14 in one place for the card faces.
    /// </summary>
    private static PanelStyle Card(string name, Color top, Color bottom, Color rim) => new(name, top, bottom, rim, 4f, 0.14f);

    /// <summary>A stand-in skill icon, a coloured disc, for previews and for content that has no art yet.</summary>
    public static PanelStyle Emblem(string name, Color color) =>
        new(name, color, new Color(color.R * 0.5f, color.G * 0.5f, color.B * 0.5f), Cream, 2.5f, 0.5f);
}
