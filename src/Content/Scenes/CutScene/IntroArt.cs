/*
 * Describes the intro's sword and flare pictures as stacks of simple shapes, with positions and
 * sizes given as fractions of the picture. The three swords share one builder and differ in
 * colours and in an optional glow behind the blade. The layers run from back to front, so their
 * order is part of the look.
 */
namespace Stalwen.Content.Scenes.CutScene;

/// <summary>The intro battle's own pictures: the fallen swords, plain and elite, and the boss's entrance flare.</summary>
internal static class IntroArt
{
    /// <summary>A steel sword standing point up.</summary>
    public static readonly Picture Sword = Blade("intro-sword", new Color(0.86f, 0.9f, 0.96f), new Color(0.55f, 0.62f, 0.72f), new Color(0.45f, 0.3f, 0.2f));

    /// <summary>The sword of light: a golden blade in a glow.</summary>
    public static readonly Picture EliteSword = Blade("intro-elite-sword", new Color(1f, 0.92f, 0.55f), new Color(1f, 0.62f, 0.2f), new Color(0.7f, 0.2f, 0.15f), glow: true);

    /// <summary>The troll's swords: dark iron with an ember edge.</summary>
    public static readonly Picture BossSword = Blade("intro-boss-sword", new Color(0.95f, 0.45f, 0.25f), new Color(0.3f, 0.25f, 0.28f), new Color(0.25f, 0.15f, 0.12f));

    /// <summary>
    /// The ellipse's fill goes from an orange at 0.45 alpha to a redder one at zero, so the flare
    /// has no hard rim of its own; the ring inset by 0.1 gives it an edge.
    /// </summary>
    public static readonly Picture Flare = new(
        "intro-boss-flare",
        128,
        128,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.5f, 0.15f, 0.45f)) with { Radial = true, FillBottom = new Color(1f, 0.3f, 0.1f, 0f), Softness = 20f },
        new PictureLayer(PictureShape.Ring, 0.1f, 0.1f, 0.8f, 0.8f, new Color(1f, 0.8f, 0.4f, 0.8f)) { Thickness = 6f, Softness = 3f });

    private static Picture Blade(string name, Color edge, Color core, Color grip, bool glow = false)
    {
        var layers = new List<PictureLayer>();
        if (glow)
        {
            // The glow has to be added before the blade, or it would tint the steel instead of
            // lying behind it.
            layers.Add(PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.85f, 0.4f, 0.35f)) with { Softness = 14f });
        }

        layers.Add(new PictureLayer(PictureShape.Diamond, 0.36f, 0.02f, 0.28f, 0.7f, edge) { Outline = 2f, OutlineColor = RunArt.Ink });
        layers.Add(new PictureLayer(PictureShape.RoundedRect, 0.47f, 0.12f, 0.06f, 0.52f, core));
        // The guard spans 0.66 to 0.73 of the height and so hides the blade's lower tip, which
        // ends at 0.02 + 0.7 = 0.72.
        layers.Add(new PictureLayer(PictureShape.RoundedRect, 0.18f, 0.66f, 0.64f, 0.07f, new Color(0.85f, 0.68f, 0.25f)) { Outline = 2f, OutlineColor = RunArt.Ink, Corner = 0.5f });
        layers.Add(new PictureLayer(PictureShape.RoundedRect, 0.43f, 0.73f, 0.14f, 0.18f, grip) { Outline = 2f, OutlineColor = RunArt.Ink });
        layers.Add(new PictureLayer(PictureShape.Ellipse, 0.39f, 0.9f, 0.22f, 0.09f, new Color(0.85f, 0.68f, 0.25f)) { Outline = 2f, OutlineColor = RunArt.Ink });
        return new Picture(name, 48, 128, [.. layers]);
    }
}
