/*
 * Makes two pictures for every base rune in ArtifactTable, one lit and one locked. AddTo joins the
 * layers of Rune, the stone, with those of Sign, the mark, in that order so the mark lies on top;
 * Glow gives the lit pair its colour from the rune's stat. Id and LockedId are public, so callers
 * can form the same keys that AddTo registers.
 */
using Stalwen.Content.Heroes;
using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>
/// The runes of the evolve track, "rune.{id}": a round stone with its stat's sign cut in it, glowing in
/// the stat's colour once unlocked; "rune.{id}.locked" is the same stone cold and grey, its sign dark.
/// </summary>
public static class RuneIcons
{
    private static readonly Color Stone = new(0.42f, 0.46f, 0.56f);
    private static readonly Color ColdStone = new(0.3f, 0.32f, 0.38f);
    /// <summary>
    /// The ink of a locked rune's sign, and at 0.6 alpha the line that splits the diamond sign.
    /// </summary>
    private static readonly Color Cut = new(0.16f, 0.17f, 0.22f);

    public static string Id(string runeId) => "rune." + runeId;

    /// <summary>
    /// Builds on Id so both keys share one prefix. A rune whose own id ended in ".locked" would
    /// clash: the lit key of "x.locked" equals the locked key of "x".
    /// </summary>
    public static string LockedId(string runeId) => Id(runeId) + ".locked";

    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        // The row is taken apart by position, with the id first and the stat third, so reordering
        // the table's columns affects this line.
        foreach (var (runeId, _, stat, _) in ArtifactTable.BaseRunes)
        {
            // Declared inside the loop, so each lambda captures the ids of its own rune.
            var lit = Id(runeId);
            var locked = LockedId(runeId);
            makers[lit] = () => Icon(lit, [.. Rune(Stone, Glow(stat), true), .. Sign(stat, Glow(stat))]);
            // Cut fills the glow parameter only because one is required; with lit false, Rune does
            // not read it.
            makers[locked] = () => Icon(locked, [.. Rune(ColdStone, Cut, false), .. Sign(stat, Cut)]);
        }
    }

    /// <summary>
    /// The last arm takes every stat not named above, so a new stat turns violet without any error.
    /// </summary>
    private static Color Glow(ArtifactTable.RuneStat stat) => stat switch
    {
        ArtifactTable.RuneStat.Attack => new Color(1f, 0.45f, 0.2f),
        ArtifactTable.RuneStat.Hp => new Color(0.35f, 0.9f, 0.45f),
        ArtifactTable.RuneStat.Speed => new Color(0.4f, 0.85f, 1f),
        ArtifactTable.RuneStat.CritRate => new Color(1f, 0.85f, 0.3f),
        _ => new Color(0.8f, 0.45f, 1f),
    };

    private static IEnumerable<PictureLayer> Rune(Color stone, Color glow, bool lit)
    {
        if (lit)
        {
            // Listed first, so the stone hides its middle and only the outer 0.1 of the icon shows
            // it. The second colour is the same hue at alpha 0, which makes the glow fade out
            // without changing tint.
            yield return new PictureLayer(PictureShape.Ellipse, 0f, 0f, 1f, 1f, new Color(glow.R, glow.G, glow.B, 0.6f)) { Radial = true, FillBottom = new Color(glow.R, glow.G, glow.B, 0f) };
        }

        yield return Solid(PictureShape.Ellipse, 0.1f, 0.1f, 0.8f, 0.8f, stone, Darker(stone, 0.6f));
        // Set 0.06 inside the stone's edge. When locked it is only a darker tone of the stone:
        // ColdStone's red of 0.3 becomes 0.24.
        yield return Ring(0.16f, 0.16f, 0.68f, 0.68f, lit ? glow : Darker(stone, 0.8f), 2.5f);
        yield return Shine(0.24f, 0.18f, 0.2f, 0.1f);
    }

    /// <summary>
    /// Only Attack and Hp have signs of their own; other stats share the split diamond, and their
    /// lit runes differ by the colour from Glow.
    /// </summary>
    private static PictureLayer[] Sign(ArtifactTable.RuneStat stat, Color ink) => stat switch
    {
        // A sword pointing up.
        ArtifactTable.RuneStat.Attack =>
        [
            Flat(PictureShape.Capsule, 0.46f, 0.24f, 0.08f, 0.4f, ink),
            Flat(PictureShape.Capsule, 0.34f, 0.58f, 0.32f, 0.07f, ink),
            Flat(PictureShape.Capsule, 0.47f, 0.62f, 0.06f, 0.14f, ink),
        ],

        // A heart.
        ArtifactTable.RuneStat.Hp =>
        [
            Flat(PictureShape.Ellipse, 0.3f, 0.3f, 0.22f, 0.22f, ink),
            Flat(PictureShape.Ellipse, 0.48f, 0.3f, 0.22f, 0.22f, ink),
            Flat(PictureShape.Triangle, 0.31f, 0.42f, 0.38f, 0.28f, ink) with { Turn = 2 },
        ],

        // A split diamond: the edge that cuts deep.
        _ =>
        [
            Flat(PictureShape.Diamond, 0.32f, 0.24f, 0.36f, 0.52f, ink),
            Flat(PictureShape.Capsule, 0.48f, 0.3f, 0.04f, 0.4f, new Color(Cut.R, Cut.G, Cut.B, 0.6f)),
        ],
    };
}
