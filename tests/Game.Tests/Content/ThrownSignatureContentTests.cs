/*
 * Builds the archer's and the ninja's signature skills from the game's content and fires them at a
 * single dummy, checking what each upgrade level changes. Level picks one upgrade by its index,
 * Dummy puts a target on the +x side, and the skill is initialised before it is activated on the
 * hero. The kunai are judged by the directions seen in flight, the arrows by the last shot and its
 * damage data.
 */
using System.Numerics;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Stalwen.TestKit;
using Tarnwick.ClassSkills.Archer;
using Tarnwick.ClassSkills.Ninja;
using Tarnwick.Run.Enemies;
using Stalwen.Engine.Objects;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Content;

/// <summary>The archer's and the ninja's signatures as the run builds them: the variants their upgrades add.</summary>
public sealed class ThrownSignatureContentTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly ContentRun _run = new(7);

    public void Dispose()
    {
        // The run's world is shut down before the setup it was built alongside is disposed.
        _run.World.Quit();
        _setup.Dispose();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void The_kunai_s_upgraded_levels_throw_extra_volleys_back_and_to_both_sides(int index, bool extra)
    {
        var kunai = (SkillNinjaThrowKunai)Level("ninja", SkillTable.NinjaKunai, index);
        var dummy = Dummy(new Vector3(6f, 0f, 0f));
        kunai.Initialize();
        kunai.Activate(_run.Hero);

        // The aim is +x (heading 90); the extra volleys fly -x and along z.
        var headings = new HashSet<float>();
        var frames = new Stepper(_run.World, TestFrame.Exact);
        // Four simulated seconds are sampled after every frame, so short-lived kunai are seen too
        // and several volleys fall within the window.
        for (var t = 0f; t < 4f; t += TestFrame.Exact)
        {
            frames.Seconds(TestFrame.Exact);
            foreach (var k in Live<NinjaKunai>())
            {
                var f = k.Transform.Forward;
                // Atan2(X, Z) measures the heading from +z, so a forward of (1, 0, 0) gives 90 and
                // (-1, 0, 0) gives -90. Rounding to the nearest quarter turn puts a slightly
                // spread kunai, say at 80, in with 90.
                headings.Add(MathF.Round(MathF.Atan2(f.X, f.Z) * 180f / MathF.PI / 90f) * 90f);
            }
        }

        Assert.True(dummy.Hp < dummy.MaxHp, "the kunai found the dummy");
        Assert.Contains(90f, headings);
        // The opposite heading is accepted as -90 or 270, two names for one direction.
        Assert.Equal(extra, headings.Contains(-90f) || headings.Contains(270f));
        Assert.Equal(extra, headings.Contains(0f) && headings.Contains(180f));
        kunai.Deactivate();
    }

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(2, 0.05f, false)]
    [InlineData(4, 0.1f, false)]
    [InlineData(5, 0.15f, true)]
    public void The_arrows_grow_keener_by_level_and_the_evolution_s_pass_every_critical_hit(int index, float rateAdd, bool untilDead)
    {
        var arrows = (SkillArcherShootArrow)Level("archer", SkillTable.ArcherArrow, index);
        Dummy(new Vector3(6f, 0f, 0f));
        arrows.Initialize();
        arrows.Activate(_run.Hero);

        // 0.3 seconds is enough for the first arrow to leave, which LastArrow then holds.
        new Stepper(_run.World, TestFrame.Exact).Seconds(0.3f);

        var shot = Assert.IsType<ArcherArrow>(arrows.LastArrow);
        Assert.Equal(untilDead, shot.CritUntilDead);
        // The level's bonus is added to the hero's own rate, not multiplied: at index 4 the shot
        // carries that rate plus 0.1.
        Assert.Equal(_run.Hero.CriticalRate + rateAdd, arrows.ProjectileDto.criticalRate, 4);
        Assert.True(arrows.ProjectileDto.criticalDamage >= _run.Hero.CriticalDamage);
        arrows.Deactivate();
    }

    /// <summary>
    /// The index counts from zero into the group's skills. An unknown group id makes Find return
    /// null, and the next line then throws.
    /// </summary>
    private Skill Level(string hero, string groupId, int index)
    {
        var group = Array.Find(_run.Content.Classes[hero].defaultSkills, g => g.id == groupId)!;
        return group.skills[index];
    }

    private Enemy Dummy(Vector3 at)
    {
        var dummy = _run.Pools.Spawn(_run.Content.EnemyTemplate("beetle"), null, true).GetComponent<Enemy>()!;
        dummy.Transform.Position = at;
        dummy.SetStat(dummy.stat!, 1000f, 0f, 0f);
        // With its agent off, the dummy is not walked by navigation and the aim stays along +x.
        dummy.SetAgentEnable(false);
        return dummy;
    }

    /// <summary>
    /// Finds components on active root objects of the scene only; a projectile parented under
    /// another object would not be listed.
    /// </summary>
    private List<T> Live<T>()
        where T : Component
    {
        var roots = new List<GameObject>();
        _run.World.Scenes.ActiveScene.GetRootGameObjects(roots);
        return [.. roots.Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<T>()).OfType<T>()];
    }
}
