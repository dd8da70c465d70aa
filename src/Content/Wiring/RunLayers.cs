using Stalwen.Engine.Physics;

namespace Stalwen.Content.Wiring;

/// <summary>
/// The run's physics layers: bodies of each side and the hits each side deals. A side's hits pass
/// through its own bodies and through the other side's hits, so a slash never wounds its hero.
/// </summary>
public static class RunLayers
{
    public const int Hero = 8;
    public const int Enemy = 9;
    public const int HeroHits = 10;
    public const int EnemyHits = 11;

    public static LayerMask HeroMask => LayerMask.FromLayer(Hero);

    public static LayerMask EnemyMask => LayerMask.FromLayer(Enemy);

    public static LayerMask HeroHitsMask => LayerMask.FromLayer(HeroHits);

    public static LayerMask EnemyHitsMask => LayerMask.FromLayer(EnemyHits);

    /// <summary>Names the layers (the boss bullets' layer is the one auto-play dodges) and sets what meets what.</summary>
    public static void Configure()
    {
        Layers.SetName(Hero, "Player");
        Layers.SetName(Enemy, "Enemy");
        Layers.SetName(HeroHits, "Damage1");
        Layers.SetName(EnemyHits, "Damage2");
        Physics.IgnoreLayerCollision(HeroHits, Hero, true);
        Physics.IgnoreLayerCollision(HeroHits, HeroHits, true);
        Physics.IgnoreLayerCollision(EnemyHits, Enemy, true);
        Physics.IgnoreLayerCollision(EnemyHits, EnemyHits, true);
        Physics.IgnoreLayerCollision(HeroHits, EnemyHits, true);
        Physics.IgnoreLayerCollision(Hero, Enemy, true);
        Physics.IgnoreLayerCollision(Enemy, Enemy, true);
    }
}
