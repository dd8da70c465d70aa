/*
 * Composes the title picture in two independent halves that a caller places over a sky. Landscape
 * lays stars, moon, ridges, keep, hills and ground from back to front, and Title builds the crest
 * and lettering under one holder. Both rely on Shapes for the pieces and on creation order for
 * depth, so moving a call changes what covers what.
 */
namespace Stalwen.Content.Scenes.Art;

/// <summary>The title picture: a moonlit frontier, a keep on its hill, the crest and the game's name.</summary>
internal static class TitleArt
{
    /// <summary>
    /// Positions count from the anchor with y pointing up, so pieces hung from Top need a negative
    /// y to be on screen.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>Everything but the sky, over a parent that fills the screen.</summary>
    public static void Landscape(Transform parent, ulong seed)
    {
        // The seed alone steers the star field. A skipped star uses two draws and a drawn one
        // four, so an added or moved draw shifts the stars after it.
        var stars = new Stalwen.Engine.Mathematics.RandomSource(seed);
        // Stars keep clear of the crest and the name, so the lettering stays clean.
        for (var i = 0; i < 60; i++)
        {
            var x = stars.Range(-265f, 265f);
            var y = stars.Range(15f, 600f);
            // A star at x 100, 300 below the top, is dropped, while one at x -250 and the same
            // height stays. Dropped stars are not replaced, so fewer than 60 can appear.
            if (MathF.Abs(x) < 230f && y is > 85f and < 490f)
            {
                continue;
            }

            var size = stars.Range(2f, 4.5f);
            Shapes.Disc(parent, "Star", size, new Vector2(x, -y), new Color(1f, 0.97f, 0.9f, stars.Range(0.35f, 0.9f)), Top);
        }

        Shapes.Disc(parent, "MoonHalo", 280f, new Vector2(190f, -95f), new Color(1f, 0.9f, 0.65f, 0.05f), Top);
        Shapes.Disc(parent, "MoonGlow", 160f, new Vector2(190f, -95f), new Color(1f, 0.9f, 0.7f, 0.1f), Top);
        Shapes.Disc(parent, "Moon", 92f, new Vector2(190f, -95f), new Color(1f, 0.95f, 0.82f), Top);
        // Sits 14 left of and 15 above the moon's middle; with a radius of 13 it stays inside the
        // moon's 46.
        Shapes.Disc(parent, "MoonShade", 26f, new Vector2(176f, -80f), new Color(0.92f, 0.86f, 0.72f), Top);

        // Ridges and hills are huge discs with their centres below the screen's bottom edge, so
        // just the caps show: this one tops out at 410 - 170 = 240.
        Shapes.Disc(parent, "FarRidgeR", 820f, new Vector2(330f, -170f), new Color(0.13f, 0.13f, 0.29f), Bottom);
        Shapes.Disc(parent, "FarRidgeL", 760f, new Vector2(-240f, -80f), new Color(0.16f, 0.15f, 0.34f), Bottom);
        // Made after the far ridges and before the hills, so it stands in front of the first and
        // behind the second.
        Keep(parent, new Vector2(-150f, 345f));
        Shapes.Disc(parent, "HillR", 820f, new Vector2(300f, -300f), new Color(0.08f, 0.07f, 0.17f), Bottom);
        Shapes.Disc(parent, "HillL", 760f, new Vector2(-300f, -250f), new Color(0.1f, 0.09f, 0.2f), Bottom);
        // Starts in the right hill's colour, so the two run together.
        Shapes.Band(parent, "Ground", 0f, 70f, new Color(0.08f, 0.07f, 0.17f), Palette.Ink);
    }

    /// <summary>The crest with its sword and the game's name, centred at a height from the top.</summary>
    public static void Title(Transform parent, float fromTop)
    {
        var crest = UiFactory.CreateRect(parent, "Crest", new Vector2(400f, 300f), new Vector2(0f, -fromTop));
        crest.AnchorMin = crest.AnchorMax = Top;
        var ring = Shapes.Disc(crest.Transform, "Ring", 210f, new Vector2(0f, 40f), new Color(0.1f, 0.1f, 0.24f, 0.85f));
        ring.OutlineColor = Palette.Gold;
        ring.OutlineWidth = 4f;
        // The fill is fully transparent; the outline is what shows, as a thinner second ring.
        var inner = Shapes.Disc(crest.Transform, "Inner", 176f, new Vector2(0f, 40f), new Color(0f, 0f, 0f, 0f));
        inner.OutlineColor = new Color(0.98f, 0.8f, 0.34f, 0.4f);
        inner.OutlineWidth = 2f;
        Shapes.Sword(crest.Transform, "Sword", new Vector2(0f, 48f), 190f, new Color(0.86f, 0.9f, 0.96f), Palette.Gold);
        Shapes.Lettering(crest.Transform, "Over", "CORVEL", 26f, Palette.Parchment, new Vector2(0f, -78f));
        var name = Shapes.Lettering(crest.Transform, "Name", "STALWEN", 76f, Palette.Gold, new Vector2(0f, -138f), new Vector2(540f, 100f), shadow: 5f);
        name.Bold = true;
        var rule = Shapes.Box(crest.Transform, "Rule", new Vector2(300f, 3f), new Vector2(0f, -190f), new Color(0.98f, 0.8f, 0.34f, 0.7f), radius: 1.5f);
        rule.GradientBottom = null;
        Shapes.Lettering(crest.Transform, "Motto", "Hold the line. Break the tide.", 20f, new Color(0.86f, 0.86f, 0.95f), new Vector2(0f, -214f), bold: false, shadow: 2f);
    }

    private static void Keep(Transform parent, Vector2 at)
    {
        // Hall and both towers share a base 75 below this holder's centre, which puts their feet
        // 270 above the screen's bottom.
        var keep = UiFactory.CreateRect(parent, "Keep", new Vector2(200f, 200f), at);
        keep.AnchorMin = keep.AnchorMax = Bottom;
        var stone = new Color(0.09f, 0.09f, 0.2f);
        Shapes.Box(keep.Transform, "Hall", new Vector2(120f, 70f), new Vector2(0f, -40f), stone);
        Shapes.Box(keep.Transform, "TowerL", new Vector2(34f, 120f), new Vector2(-58f, -15f), stone);
        Shapes.Box(keep.Transform, "TowerR", new Vector2(34f, 150f), new Vector2(58f, 0f), stone);
        Shapes.Box(keep.Transform, "Spire", new Vector2(12f, 40f), new Vector2(58f, 92f), stone);
        Shapes.Box(keep.Transform, "Banner", new Vector2(22f, 12f), new Vector2(70f, 104f), Palette.Ember);
        for (var i = 0; i < 4; i++)
        {
            // The four windows fall at x -36, -12, 12 and 36, even about the hall's middle and
            // between the towers.
            Shapes.Box(keep.Transform, "Window", new Vector2(7f, 11f), new Vector2(-36f + (i * 24f), -38f), new Color(1f, 0.75f, 0.35f, 0.9f), radius: 2f);
        }
    }
}
