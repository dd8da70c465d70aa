/*
 * Measures a world step while 10, 100 and 1,000 cooldown skills run, then one random skill roll.
 * Run builds a new world, ticker, pools and hero for each count, activates the skills and hands
 * world.Step to the shared Measure helper. Roll builds a full set of skill groups and a manager
 * instead, and times only GetRandomSkill on it.
 */
using Stalwen.Bench.Support;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.Variables;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Stalwen.Bench.Skills;

/// <summary>
/// The skill host in the frame path: many cooldown levels ticking on pooled runners and firing on
/// short cooldowns, and the cost of one level-up roll (made once per level-up, not per frame).
/// </summary>
public static class SkillBench
{
    private const float Frame = 1f / 60f;

    public static void Run(string[] args)
    {
        Measure.Header("Skills: cooldown host and level-up roll");
        foreach (var count in new[] { 10, 100, 1_000 })
        {
            var world = new World(1);
            var ticker = new Ticker();
            var pools = new Pools();
            // One template serves all levels of this count as their runner prefab; its tick flag
            // and ticker are set before any level is activated.
            var template = GameObject.CreateTemplate("Runner");
            var runner = template.AddComponent<SkillMono>();
            runner.tick = true;
            runner.ticker = ticker;
            var hero = new BenchHero();
            for (var i = 0; i < count; i++)
            {
                // The cooldowns cycle through seven values from 0.05 s to 0.65 s, so the levels do
                // not all share one rhythm: i = 9 gives 9 % 7 = 2, hence 0.25 s.
                var level = new InstantSkill { Name = $"level_{i}", pools = pools, skillMonoPrefab = runner, cooldown = 0.05f + (i % 7 * 0.1f) };
                level.Initialize();
                level.Activate(hero);
            }

            Measure.Row($"one frame, {count:N0} cooldown levels firing", Measure.Time(() => world.Step(Frame), 600, 120));
        }

        Roll();
    }

    private static void Roll()
    {
        // The instance is dropped; only the effect of constructing it matters here.
        _ = new World(1);
        var pools = new Pools();
        var runner = GameObject.CreateTemplate("Runner").AddComponent<SkillMono>();
        var hero = new BenchHero();
        var groups = new List<SkillGroup>();
        for (var i = 0; i < 24; i++)
        {
            // i % 3 deals the 24 groups evenly over the SkillType values 0, 1 and 2, eight to
            // each.
            var group = new SkillGroup { Name = $"g{i}", id = $"g{i}", type = (SkillType)(i % 3) };
            group.skills = [.. Enumerable.Range(0, 6).Select(l => new Skill { Name = $"g{i}_{l}", pools = pools, skillMonoPrefab = runner })];
            groups.Add(group);
        }

        foreach (var passive in groups.Where(g => g.type == SkillType.Passive))
        {
            passive.supportedSkillGroups = [groups[0]];
        }

        var manager = new SkillManager
        {
            groups = [.. groups],
            playerVariable = hero,
            activeSkillGroup = new SkillGroupCollection(),
            passiveSkillGroup = new SkillGroupCollection(),
            combinedSkillGroup = new SkillGroupCollection(),
            equippedSkillsJson = new StringVariable(),
            selectGotSkillProb = [0.5f, 0.5f, 0.5f],
            selectActiveSkillProb = [0.6f, 0.6f, 0.6f],
        };
        manager.Initialize();
        // One roll outside the measurement, so first-call costs are not charged to it.
        manager.GetRandomSkill(3, false, null);
        Measure.Row("one level-up roll of 3 among 24 groups", Measure.Time(() => manager.GetRandomSkill(3, false, null), 20_000, 1_000));
    }

    /// <summary>A level whose use ends the moment it begins, so it fires once per cooldown.</summary>
    private sealed class InstantSkill : CooldownSkill
    {
        /// <summary>
        /// The base call must come first: it begins the use that DoStopUse then ends.
        /// </summary>
        public override void DoUse()
        {
            base.DoUse();
            DoStopUse();
        }
    }
}
