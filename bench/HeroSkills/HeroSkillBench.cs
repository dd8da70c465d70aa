/*
 * Times a fight in which one hero keeps casting into a grid of foes that do not die. Run creates a
 * Fight per crowd size and steps its world. The Fight constructor builds the skill runner, the
 * hero and the foes in that order, then initializes and activates the skills, whose factory
 * methods read the runner, pools and ticker already held in fields. Level and Template supply the
 * wiring those factories have in common.
 */
using System.Numerics;
using Stalwen.Bench.Support;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Archer;
using Tarnwick.ClassSkills.Ninja;
using Tarnwick.ClassSkills.Sword;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Characters;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Fireball;
using Tarnwick.Skills.HeroSkills.Lightning;
using Tarnwick.Skills.Host;

namespace Stalwen.Bench.HeroSkills;

/// <summary>
/// Whole frames of a hero with the archer, ninja, sword, spread-sword, fireball and lightning skills
/// in a crowd of foes: every skill on a short cooldown, its hit objects flying, hitting and returning
/// to the pool.
/// </summary>
public static class HeroSkillBench
{
    private const float Frame = 1f / 50f;
    /// <summary>
    /// Used for the foes' objects as well as the hero's layer and mask, so that hits and targets
    /// agree.
    /// </summary>
    private const int EnemyLayer = 9;

    public static void Run(string[] args)
    {
        Measure.Header("Hero skills: a fight frame");
        foreach (var count in new[] { 50, 300 })
        {
            var fight = new Fight(count);
            // The step is a hair longer than FixedDeltaTime, so rounding cannot leave it short of
            // one fixed step. Over 1,500 calls the surplus adds up to only 0.0015 s, too little
            // for an extra one. The 500 warm-up calls are 10 simulated seconds, in which the pools
            // can fill.
            Measure.Row($"one frame, 6 skills, {count} foes", Measure.Time(() => fight.World.Step(Frame + 1e-6f), 1_000, 500));
        }
    }

    private sealed class Fight
    {
        private readonly Ticker _ticker = new();
        private readonly Pools _pools = new();
        private readonly SkillMono _runner;
        private readonly BenchHero _hero;

        public Fight(int foes)
        {
            World = new World(7);
            World.Time.FixedDeltaTime = Frame;
            _runner = GameObject.CreateTemplate("Runner").AddComponent<SkillMono>();
            _runner.tick = true;
            _runner.ticker = _ticker;
            _hero = new BenchHero
            {
                DamageLayer = 8,
                EnemyLayer = EnemyLayer,
                EnemyLayerMask = LayerMask.FromLayer(EnemyLayer),
                PhysicDamage = 10f,
                CriticalDamage = 2f,
                CriticalRate = 0.2f,
                CooldownReduce = 50f,
                LookingDistance = 15f,
                CastPosition = Vector3.UnitY,
            };
            // The smallest square grid that holds the crowd: 50 foes give side 8, 300 give side
            // 18.
            var side = (int)MathF.Ceiling(MathF.Sqrt(foes));
            for (var i = 0; i < foes; i++)
            {
                var o = new GameObject("foe") { Layer = EnemyLayer };
                // Column is i % side and row is i / side in whole numbers, spaced 2.5 apart and
                // centred. With side 8, foe 0 stands at (-8.8, 0, -8.8). Both sides used are even,
                // so without the 1.2 shift one foe would stand exactly on the origin, under the
                // cast position; with it the nearest is about 1.7 away.
                o.Transform.Position = new Vector3(((i % side) - (side / 2f)) * 2.5f, 0f, ((i / side) - (side / 2f)) * 2.5f) + new Vector3(1.2f, 0f, 1.2f);
                var body = o.AddComponent<CapsuleCollider>();
                (body.Radius, body.Height, body.Center) = (0.5f, 2f, Vector3.UnitY);
                var c = o.AddComponent<Character>();
                c.Initialize();
                // Large enough for the crowd to stay whole through all 1,500 frames, so the load
                // does not fall as the fight goes on.
                c.MaxHp = c.Hp = 1e12f;
                _hero.Enemies.Add(c);
            }

            // Five skill objects make up the six kinds in the row, because the sword skill carries
            // both its waves and the spread weapon.
            foreach (var skill in new CooldownSkill[] { Archer(), Ninja(), Sword(), Fireball(), Lightning() })
            {
                skill.Initialize();
                skill.Activate(_hero);
            }
        }

        public World World { get; }

        /// <summary>
        /// Builds a skill with the shared pools and runner and a group of its own under the same
        /// id. A cooldown of 0.5 s is 25 frames here, before the hero's CooldownReduce.
        /// </summary>
        private T Level<T>(string id)
            where T : CooldownSkill, new() =>
            new() { Name = id, id = id, pools = _pools, skillMonoPrefab = _runner, Group = new SkillGroup { id = id }, cooldown = 0.5f };

        /// <summary>
        /// Makes a pooled hit object with a sphere collider and returns its component, which the
        /// skill takes as its prefab. The ticker, tick flag and pools must be set here for the
        /// spawned copies to run.
        /// </summary>
        private T Template<T>(string name, float radius)
            where T : BaseMono, new()
        {
            var template = GameObject.CreateTemplate(name);
            template.AddComponent<SphereCollider>().Radius = radius;
            var c = template.AddComponent<T>();
            (c.ticker, c.tick, c.pools) = (_ticker, true, _pools);
            return c;
        }

        private SkillArcherShootArrow Archer()
        {
            var s = Level<SkillArcherShootArrow>("archer");
            (s.missilePrefab, s.missileSpeed, s.count, s.damageMult, s.aliveTime) = (Template<ArcherArrow>("arrow", 0.2f), 15f, 5, 1f, 1f);
            // At speed 15 for 1 second an arrow covers 15 units, the same as the hero's
            // LookingDistance.
            s.missilePrefab.penetration = 2;
            return s;
        }

        private SkillNinjaThrowKunai Ninja()
        {
            var s = Level<SkillNinjaThrowKunai>("ninja");
            (s.missilePrefab, s.missileSpeed, s.count, s.damageMult, s.aliveTime) = (Template<NinjaKunai>("kunai", 0.2f), 15f, 4, 1f, 1f);
            (s.attackExtra, s.triggerExtra, s.extraDuration) = (true, 2, 3f);
            return s;
        }

        private SkillSpreadSword Sword()
        {
            var s = Level<SkillSpreadSword>("sword");
            (s.swordPrefab, s.waves, s.countPerWave, s.damageMult, s.speed, s.aliveTime) = (Template<MeleeSword>("slash", 0.8f), 2, 3, 1f, 8f, 0.5f);
            (s.spreadWeapon, s.cooldownSpread) = (Template<MeleeSword>("wide", 3f), 2f);
            return s;
        }

        private SkillExplodeMissile Fireball()
        {
            var s = Level<SkillExplodeMissile>("fireball");
            var fireball = Template<ExplodeMissile>("fireball", 0.3f);
            // This missile has a collider field of its own that Template does not fill, so the
            // sphere added there is looked up and assigned.
            fireball.collider = fireball.GameObject.GetComponent<SphereCollider>();
            (s.missilePrefab, s.count, s.missileSpeed, s.physicDamageMult) = (fireball, 6, 8f, 1f);
            (s.explodeCount, s.aliveTime, s.explodeInterval, s.explodeRadius, s.rotate) = (3, 0.7f, 0.3f, 1.5f, 20f);
            return s;
        }

        private SkillLightningStrike Lightning()
        {
            var s = Level<SkillLightningStrike>("lightning");
            // Wired by hand rather than through Template, which would add a sphere collider; the
            // strike's radius is given to the skill instead.
            var bolt = GameObject.CreateTemplate("bolt").AddComponent<LightningStrike>();
            (bolt.ticker, bolt.tick, bolt.pools, bolt.aliveTime) = (_ticker, true, _pools, 0.3f);
            (s.lightningStrikePrefab, s.count, s.physicDamageMult, s.radius) = (bolt, 5, 1f, 1.5f);
            return s;
        }
    }
}
