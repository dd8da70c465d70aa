/*
 * Holds the summoners' pictures as fixed data, built once when the class is first used. Each has a
 * name, a width and height, and layers listed from back to front. A layer's four numbers are left,
 * top, width and height as fractions of the picture, with top counted downwards, so shapes keep
 * their place if the size changes.
 */
namespace Stalwen.Content.Art;

/// <summary>The summoners' pictures: the golemancer's rod, the staff, the thrown staff and the falling palm.</summary>
public static class AllyArt
{
    /// <summary>
    /// Static fields are set in the order written, so these two colours must stay above the staffs
    /// that use them; below, the staffs would be built with default colours.
    /// </summary>
    private static readonly Color Gold = new(0.98f, 0.78f, 0.25f);
    private static readonly Color Red = new(0.8f, 0.2f, 0.15f);

    /// <summary>
    /// The gem ends at 0.26 and the shaft starts at 0.2, so they overlap by 0.06 of 128, nearly 8
    /// units, and no gap shows at the joint.
    /// </summary>
    public static readonly Picture Rod = new(
        "ally-rod",
        32,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.38f, 0.2f, 0.24f, 0.8f, new Color(0.45f, 0.42f, 0.38f)) { Corner = 0.4f, Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Diamond, 0.1f, 0f, 0.8f, 0.26f, new Color(0.55f, 0.9f, 0.55f)) { Outline = 2f, OutlineColor = RunArt.Ink });

    /// <summary>The staff in hand and thrown: a red bar with gold caps.</summary>
    public static readonly Picture Staff = new(
        "ally-staff",
        24,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.3f, 0f, 0.4f, 1f, Red) { Corner = 0.5f, Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.22f, 0f, 0.56f, 0.14f, Gold) { Corner = 0.3f, Outline = 1.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.22f, 0.86f, 0.56f, 0.14f, Gold) { Corner = 0.3f, Outline = 1.5f, OutlineColor = RunArt.Ink });

    /// <summary>The giant staff lying along the ground, pointing right.</summary>
    public static readonly Picture GiantStaff = new(
        "ally-giant-staff",
        256,
        48,
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.25f, 1f, 0.5f, Red) { Corner = 0.5f, Outline = 3f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.15f, 0.12f, 0.7f, Gold) { Corner = 0.3f, Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.88f, 0.15f, 0.12f, 0.7f, Gold) { Corner = 0.3f, Outline = 2f, OutlineColor = RunArt.Ink });

    /// <summary>
    /// The fingers start every 0.2 of the width and are 0.15 wide: on 96 that is 14.4 each with 4.8
    /// between. They reach down to between 0.4 and 0.47, past the palm's top edge at 0.3, so that
    /// they join it; keep that overlap when changing their length.
    /// </summary>
    public static readonly Picture Palm = new(
        "ally-palm",
        96,
        96,
        new PictureLayer(PictureShape.Ellipse, 0.1f, 0.3f, 0.8f, 0.7f, new Color(1f, 0.82f, 0.45f)) { Outline = 3f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.12f, 0f, 0.15f, 0.45f, new Color(1f, 0.82f, 0.45f)) { Corner = 0.5f, Outline = 2.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.32f, 0f, 0.15f, 0.4f, new Color(1f, 0.82f, 0.45f)) { Corner = 0.5f, Outline = 2.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.52f, 0f, 0.15f, 0.4f, new Color(1f, 0.82f, 0.45f)) { Corner = 0.5f, Outline = 2.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.72f, 0.05f, 0.15f, 0.42f, new Color(1f, 0.82f, 0.45f)) { Corner = 0.5f, Outline = 2.5f, OutlineColor = RunArt.Ink });

    /// <summary>
    /// A single star that fills the whole square, from 0 to 1 both ways.
    /// </summary>
    public static readonly Picture Taunt = new(
        "ally-taunt",
        48,
        48,
        new PictureLayer(PictureShape.Star, 0f, 0f, 1f, 1f, new Color(1f, 0.35f, 0.2f)) { Points = 5, Thickness = 0.5f, Outline = 2f, OutlineColor = RunArt.Ink });
}
