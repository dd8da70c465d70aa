using Stalwen.Content.Art;
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Run.Players;

namespace Stalwen.Content.Scenes.GameScene.Builders.HeroClasses;

/// <summary>
/// The hero's revive effect: a golden ring on the ground for the invincible seconds after a revive,
/// and a shower of sparks a moment after it shows, once the hero stands again.
/// </summary>
internal static class HeroReviveEffect
{
    /// <summary>Seconds of game time from the revive to the sparks.</summary>
    public const float SparksDelay = 0.25f;

    public static GameObject Build(GameObject hero)
    {
        var effect = new GameObject("revive_fx");
        effect.Transform.SetParent(hero.Transform, false);
        var ring = effect.AddComponent<SpriteRenderer>();
        ring.Picture = SkillArt.StrikeRing;
        ring.OnGround = true;
        ring.Size = new Vector2(2.6f, 2.6f);
        ring.Color = new Color(1f, 0.9f, 0.5f, 0.85f);
        ring.SortingOrder = -9;

        var sparks = effect.AddComponent<ParticleSystem>();
        sparks.Picture = SkillArt.Ember;
        sparks.Color = new Color(1f, 0.92f, 0.55f);
        sparks.EndColor = sparks.Color.WithAlpha(0f);
        sparks.Burst = 16;
        sparks.EmissionRate = 0f;
        sparks.Duration = 0.05f;
        sparks.MinLifetime = 0.4f;
        sparks.MaxLifetime = 0.8f;
        sparks.MinSpeed = 1.5f;
        sparks.MaxSpeed = 3.5f;
        sparks.UpwardBias = 0.8f;
        sparks.PlayOnEnable = false;
        var play = effect.AddComponent<PlayParticle>();
        play.ps = sparks;
        play.delay = SparksDelay;
        effect.SetActive(false);
        return effect;
    }
}
