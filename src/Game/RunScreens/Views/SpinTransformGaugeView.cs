using Stalwen.Engine.Rendering.Pictures;
using Tarnwick.RunScreens.Hud;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>Fills the spin HUD's corner with the spin-form gauge: the ultimate's picture in a round well, a glow and a ring that sweeps round it while the sword boost lasts.</summary>
public static class SpinTransformGaugeView
{
    public const float Size = 110f;

    private static readonly Color Well = new(0.1f, 0.11f, 0.16f, 0.92f);
    private static readonly Color Sweep = new(1f, 0.6f, 0.2f, 0.9f);

    public static SpinTransformCooldownUI Build(Transform parent, Vector2 position, Vector2 anchor)
    {
        var place = Rect(parent, "SpinTransform", new Vector2(Size), position, anchor);
        var glow = Panel(place.Transform, "Glow", RunScreensArt.Gold with { A = 0.4f }, new Vector2(Size + 32f), Vector2.Zero, (Size + 32f) / 2f);
        // Drawn under the well, the sweep shows as a ring round its edge.
        var sweep = Panel(place.Transform, "UseTime", Sweep, new Vector2(Size + 22f), Vector2.Zero, (Size + 22f) / 2f);
        sweep.Type = ImageType.Filled;
        sweep.FillMethod = FillMethod.Radial360;
        sweep.FillAmount = 0f;
        var well = Panel(place.Transform, "Background", Well, new Vector2(Size), Vector2.Zero, Size / 2f);
        well.OutlineColor = new Color(0.5f, 0.56f, 0.68f);
        well.OutlineWidth = 3f;
        var icon = Picture(well.Transform, "Icon", null, new Vector2(Size * 0.8f), Vector2.Zero);
        glow.GameObject.SetActive(false);
        sweep.GameObject.SetActive(false);

        var gauge = place.GameObject.AddComponent<SpinTransformCooldownUI>();
        gauge.rect = place;
        gauge.bg = well;
        gauge.icon = icon;
        gauge.useTime = sweep;
        gauge.fx = glow.GameObject;
        return gauge;
    }
}
