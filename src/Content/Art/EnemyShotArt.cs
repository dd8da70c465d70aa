using Stalwen.Content.Enemies;

namespace Stalwen.Content.Art;

/// <summary>Enemy shots: a soft glow round a bright core with an ink rim, so a shot reads over grass and crowd alike.</summary>
public static class EnemyShotArt
{
    public static Picture For(EnemyShot shot) => new(
        "enemy-shot-" + shot.Id,
        48,
        48,
        PictureLayer.Whole(PictureShape.Ellipse, shot.Glow with { A = 0.55f }) with { Softness = 8f },
        new PictureLayer(PictureShape.Ellipse, 0.22f, 0.22f, 0.56f, 0.56f, shot.Core) { FillBottom = shot.Glow, Outline = 2.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.34f, 0.3f, 0.18f, 0.14f, new Color(1f, 1f, 1f, 0.8f)));
}
