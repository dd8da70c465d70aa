using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;

namespace Stalwen.Content.Scenes.Art;

/// <summary>The title picture: a moonlit frontier, a keep on its hill, the crest and the game's name.</summary>
internal static class TitleArt
{
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>Everything but the sky, over a parent that fills the screen.</summary>
    public static void Landscape(Transform parent, ulong seed)
    {
        var stars = new Stalwen.Engine.Mathematics.RandomSource(seed);
        for (var i = 0; i < 46; i++)
        {
            var size = stars.Range(2f, 5f);
            var star = Shapes.Disc(parent, "Star", size, new Vector2(stars.Range(-270f, 270f), -stars.Range(20f, 520f)), new Color(1f, 0.97f, 0.9f, stars.Range(0.35f, 0.9f)), Top);
            star.CornerRadius = size / 2f;
        }

        Shapes.Disc(parent, "MoonHalo", 420f, new Vector2(120f, -250f), new Color(1f, 0.9f, 0.65f, 0.06f), Top);
        Shapes.Disc(parent, "MoonGlow", 240f, new Vector2(120f, -250f), new Color(1f, 0.9f, 0.7f, 0.12f), Top);
        Shapes.Disc(parent, "Moon", 130f, new Vector2(120f, -250f), new Color(1f, 0.95f, 0.82f), Top);
        Shapes.Disc(parent, "MoonShade", 40f, new Vector2(100f, -228f), new Color(0.9f, 0.84f, 0.7f), Top);

        Shapes.Disc(parent, "FarRidgeL", 760f, new Vector2(-260f, -80f), new Color(0.16f, 0.15f, 0.33f), Bottom);
        Shapes.Disc(parent, "FarRidgeR", 820f, new Vector2(330f, -140f), new Color(0.14f, 0.13f, 0.3f), Bottom);
        Keep(parent, new Vector2(-120f, 300f));
        Shapes.Disc(parent, "HillL", 700f, new Vector2(-300f, -260f), new Color(0.08f, 0.08f, 0.18f), Bottom);
        Shapes.Disc(parent, "HillR", 760f, new Vector2(300f, -330f), new Color(0.07f, 0.06f, 0.15f), Bottom);
        Shapes.Band(parent, "Ground", 0f, 90f, new Color(0.05f, 0.05f, 0.11f), Palette.Ink);
    }

    /// <summary>The crest with its sword and the game's name, centred at a height from the top.</summary>
    public static void Title(Transform parent, float fromTop)
    {
        var crest = UiFactory.CreateRect(parent, "Crest", new Vector2(400f, 300f), new Vector2(0f, -fromTop));
        crest.AnchorMin = crest.AnchorMax = Top;
        var ring = Shapes.Disc(crest.Transform, "Ring", 210f, new Vector2(0f, 40f), new Color(0.1f, 0.1f, 0.24f, 0.85f));
        ring.OutlineColor = Palette.Gold;
        ring.OutlineWidth = 4f;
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
        var keep = UiFactory.CreateRect(parent, "Keep", new Vector2(200f, 200f), at);
        keep.AnchorMin = keep.AnchorMax = Bottom;
        var stone = new Color(0.06f, 0.06f, 0.14f);
        Shapes.Box(keep.Transform, "Hall", new Vector2(120f, 70f), new Vector2(0f, -40f), stone);
        Shapes.Box(keep.Transform, "TowerL", new Vector2(34f, 120f), new Vector2(-58f, -15f), stone);
        Shapes.Box(keep.Transform, "TowerR", new Vector2(34f, 150f), new Vector2(58f, 0f), stone);
        Shapes.Box(keep.Transform, "Spire", new Vector2(12f, 40f), new Vector2(58f, 92f), stone);
        Shapes.Box(keep.Transform, "Banner", new Vector2(22f, 12f), new Vector2(70f, 104f), Palette.Ember);
        for (var i = 0; i < 4; i++)
        {
            Shapes.Box(keep.Transform, "Window", new Vector2(7f, 11f), new Vector2(-36f + (i * 24f), -38f), new Color(1f, 0.75f, 0.35f, 0.9f), radius: 2f);
        }
    }
}
