/*
 * Runs a crowd of slimes held in parallel arrays, where one index means the same slime in each.
 * Build creates them and must run after the hero is set, since Respawn places slimes round the
 * hero's position or round the origin without one. HitAround takes health and starts flashes and
 * deaths by setting timers; Tick counts those timers down, moves the living and calls Respawn when
 * a death has run out. Slimes are thus reused, and the arrays keep their length.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Audio;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Tarnwick.Core;

namespace Stalwen.Content.Demo;

/// <summary>
/// A crowd of slimes that closes in on the hero and circles it, flashes white when hit, falls over
/// when its health runs out and comes back from the edge of the field.
/// </summary>
public sealed class DemoHorde : BaseMono
{
    private const float FlashHold = 0.2f;
    private const float FlashFade = 0.2f;
    private const float FlashStrength = 0.7f;

    public Transform? hero;
    public DamageNumbers? numbers;
    public HitSparks? sparks;
    public HitSparks? puffs;
    public SkeletonAnimation[] enemies = [];
    public float[] health = [];
    /// <summary>
    /// Seconds of white flash left: full strength while above FlashFade, then falling to nothing.
    /// </summary>
    public float[] flash = [];
    /// <summary>
    /// The distance from the hero at which this slime stops closing in and only circles.
    /// </summary>
    public float[] ring = [];
    public float[] pace = [];
    /// <summary>
    /// Seconds left of the death; above zero the slime cannot be hit and does not move.
    /// </summary>
    public float[] dying = [];
    public float hitSoundCooldown;

    public void Build(int count, RandomSource random)
    {
        enemies = new SkeletonAnimation[count];
        health = new float[count];
        flash = new float[count];
        ring = new float[count];
        pace = new float[count];
        dying = new float[count];
        for (var i = 0; i < count; i++)
        {
            var enemy = new GameObject("Enemy");
            var skeleton = enemy.AddComponent<SkeletonAnimation>();
            skeleton.Data = DemoArt.EnemySkeleton(i % 3);
            skeleton.Extent = new Vector2(1f, 0.9f);
            skeleton.FillColor = Stalwen.Engine.Rendering.Color.White;
            var size = random.Range(0.75f, 1.15f);
            enemy.Transform.LocalScale = new Vector3(size);
            enemies[i] = skeleton;
            ring[i] = random.Range(1.3f, 9f);
            pace[i] = random.Range(1.2f, 2.6f);
            // Has to come after the skeleton is stored and given its data, because Respawn reads
            // it from the array and uses its animation state.
            Respawn(i, random, random.Range(3f, 18f));
            // Shifts each slime's first animation by up to a second, so the crowd does not move in
            // step. It needs the track that Respawn has just set.
            skeleton.State!.GetCurrent(0)!.TrackTime = random.Range(0f, 1f);
        }
    }

    /// <summary>Damages every standing enemy within <paramref name="reach"/> of <paramref name="centre"/>.</summary>
    public void HitAround(Vector3 centre, float reach)
    {
        var random = World.Current!.Random;
        var hits = 0;
        for (var i = 0; i < enemies.Length; i++)
        {
            if (dying[i] > 0f)
            {
                continue;
            }

            var position = enemies[i].Transform.Position;
            if (Vector3.DistanceSquared(position, centre) > reach * reach)
            {
                continue;
            }

            hits++;
            var critical = random.Value < 0.15f;
            // A roll of 20 becomes 50 when critical. Even the largest critical, 38 * 2.5 = 95,
            // leaves a fresh slime with 100 health standing.
            var damage = (int)(random.Range(14f, 38f) * (critical ? 2.5f : 1f));
            health[i] -= damage;
            flash[i] = FlashHold + FlashFade;
            numbers?.Show(position + new Vector3(random.Range(-0.3f, 0.3f), 1.1f, 0f), damage, critical);
            sparks?.Play(position + new Vector3(0f, 0.5f, -0.2f));
            var state = enemies[i].State!;
            if (health[i] <= 0f)
            {
                // Longer than the 0.6 second "die" animation, so the slime lies still for a moment
                // while it fades.
                dying[i] = 0.9f;
                state.SetAnimation(0, "die", false);
                puffs?.Play(position + new Vector3(0f, 0.3f, 0f));
            }
            else
            {
                // Plays on track 1 over the walk on track 0, and the empty animation then clears
                // it so the walk shows alone again.
                state.SetAnimation(1, "hit", false);
                state.AddEmptyAnimation(1, 0f);
            }
        }

        // One sound covers all the hits of a call, and the cooldown keeps calls in quick
        // succession from stacking sounds.
        if (hits > 0 && hitSoundCooldown <= 0f && World.Current is { } world)
        {
            hitSoundCooldown = 0.1f;
            AudioSystem.Of(world).PlayOneShot(DemoSounds.Hit, volume: 0.6f);
        }
    }

    public override void Tick()
    {
        if (hero == null)
        {
            return;
        }

        var delta = Time.DeltaTime;
        hitSoundCooldown -= delta;
        var random = World.Current!.Random;
        var target = hero.Position;
        var time = Time.TimeSinceStart;
        for (var i = 0; i < enemies.Length; i++)
        {
            var enemy = enemies[i];
            if (flash[i] > 0f)
            {
                flash[i] -= delta;
                // With 0.1 seconds left the fill is 0.7 * 0.1 / 0.2 = 0.35.
                enemy.FillPhase = flash[i] > FlashFade ? FlashStrength : FlashStrength * MathF.Max(flash[i], 0f) / FlashFade;
            }

            if (dying[i] > 0f)
            {
                dying[i] -= delta;
                // Stays opaque until the last 0.3 seconds; at 0.15 left the alpha is 0.5.
                enemy.Color = enemy.Color.WithAlpha(MathF.Min(1f, dying[i] / 0.3f));
                if (dying[i] <= 0f)
                {
                    Respawn(i, random, random.Range(14f, 20f));
                }

                continue;
            }

            // Close in to this slime's own ring round the hero, then drift round it.
            var transform = enemy.Transform;
            var offset = transform.Position - target;
            offset.Y = 0f;
            var distance = offset.Length();
            // A slime standing on the hero has no direction, so a fixed one avoids dividing by
            // zero.
            var inward = distance > 0.001f ? -offset / distance : Vector3.UnitX;
            // The inward direction turned a quarter circle; odd and even slimes circle opposite
            // ways.
            var tangent = new Vector3(-inward.Z, 0f, inward.X) * (i % 2 == 0 ? 1f : -1f);
            // Full speed from one unit away, easing to zero on the ring. A slime inside it gets a
            // negative value and backs out.
            var approach = Math.Clamp(distance - ring[i], -1f, 1f);
            // Varies the circling speed between 0.05 and 0.65, so it never reverses.
            var wobble = MathF.Sin((time * 1.7f) + i) * 0.3f;
            var velocity = ((inward * approach) + (tangent * (0.35f + wobble))) * pace[i];
            transform.Position += velocity * delta;
            // Ignores very small sideways speeds, so a slime moving nearly straight up or down
            // does not flicker between facings.
            if (MathF.Abs(velocity.X) > 0.05f)
            {
                enemy.FlipX = velocity.X < 0f;
            }
        }
    }

    private void Respawn(int i, RandomSource random, float distance)
    {
        var angle = random.Range(0f, MathF.Tau);
        var centre = hero?.Position ?? Vector3.Zero;
        var enemy = enemies[i];
        enemy.Transform.Position = centre + new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance);
        // Restores the opacity that the death fade took away.
        enemy.Color = Stalwen.Engine.Rendering.Color.White;
        enemy.FillPhase = 0f;
        health[i] = 100f;
        dying[i] = 0f;
        flash[i] = 0f;
        var state = enemy.State!;
        state.ClearTracks();
        state.SetAnimation(0, "appear", false);
        // Queued behind "appear", so walking starts when that ends.
        state.AddAnimation(0, "walk", true, 0f);
    }
}
