/*
 * Builds the run's usual meadow and scatters burning vine patches over it, each a ground picture
 * with a sphere collider and a damage component. Patches are children of the ground, so their
 * positions are relative to it.
 */
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.Run.Ground;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>The endless spin event's maps: the meadow with patches of burning vines that hurt hero and foes alike.</summary>
public static class SpinEndlessVines
{
    public const int Patches = 24;
    public const float Radius = 1.4f;
    public const float Damage = 8f;

    public static readonly Picture Vine = new("run-spin-vine", 96, 96,
        new PictureLayer(PictureShape.Ellipse, 0.05f, 0.05f, 0.9f, 0.9f, new Color(0.3f, 0.5f, 0.18f, 0.85f)) with { FillBottom = new Color(0.45f, 0.25f, 0.1f, 0.85f), Outline = 3f },
        new PictureLayer(PictureShape.Star, 0.25f, 0.25f, 0.5f, 0.5f, new Color(0.95f, 0.45f, 0.15f)) with { Points = 7 });

    public static EndlessGround Meadow(Ticker ticker, PlayerVariable hero)
    {
        var ground = RunStage.Meadow(ticker, hero);
        // The fixed seed gives the same draws on each call; adding, removing or reordering draws
        // in the loop moves the patches.
        var random = new Stalwen.Engine.Mathematics.RandomSource(29);
        var span = RunStage.Tile * 1.5f;
        for (var i = 0; i < Patches; i++)
        {
            var patch = GameObject.CreateTemplate("vine");
            patch.Transform.SetParent(ground.Transform, false);
            var look = patch.AddComponent<SpriteRenderer>();
            look.Picture = Vine;
            look.OnGround = true;
            // The picture is as wide as the collider, 2.8, but its ellipse fills 0.9 of that,
            // about 2.52.
            look.Size = new Vector2(Radius * 2f, Radius * 2f);
            look.SortingOrder = -90;
            patch.AddComponent<SphereCollider>().Radius = Radius;
            var vine = patch.AddComponent<VineSpinEndless>();
            vine.damage = Damage;

            // Away from the middle, where the hero stands at the start.
            var angle = random.Range(0f, MathF.Tau);
            // With a radius of 1.4, a patch centred at the least distance of 5 leaves 3.6 free
            // around the middle. Nothing keeps patches apart, so they may overlap.
            var distance = random.Range(5f, span);
            patch.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance);
        }

        return ground;
    }
}
