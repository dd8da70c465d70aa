using System.Numerics;
using Stalwen.Game.Tests.ClassSkills;
using Stalwen.Game.Tests.Run.Characters;
using Tarnwick.ClassSkills.Sword;
using Tarnwick.ClassSkills.Ultimates;
using Tarnwick.Skills.Host;
using Tarnwick.Skills.HeroSkills.Ground;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

/// <summary>
/// Skills used again and again, as a run uses them, make no garbage once their first uses are over:
/// each use takes up the steps, routine and waits the last ones left. Nothing is spawned, so what is
/// measured is the use and its hits, not the pools.
/// </summary>
public sealed class SkillUseBytesTests
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 900;

    // Whether the use hits with nothing spawned: the sword's slashes are what hit.
    public static TheoryData<string, bool> Skills => new()
    {
        { "sword, waves of one use still running at the next", false },
        { "earthquake", true },
    };

    [Theory]
    [MemberData(nameof(Skills))]
    public void Uses_after_the_first_make_no_garbage(string skill, bool hits)
    {
        var a = new Arena();
        var foe = a.Enemy(new Vector3(3f, 0f, 0f), hp: 1e9f);
        var level = Level(a, skill);
        level.Activate(a.Hero);
        a.Frames(WarmUpFrames);
        var used = level.LastTimeUse;
        var hitsBefore = foe.Hits.Count;
        foe.Hits.Capacity = hitsBefore + 1000;
        ((RecordingTexts)foe.damageTextSO!).Shown.Capacity = 2000;

        var before = GC.GetAllocatedBytesForCurrentThread();
        a.Frames(MeasuredFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(level.LastTimeUse >= used + 10f, $"{skill} was not used again and again");
        Assert.Equal(hits, foe.Hits.Count > hitsBefore);
        Assert.Equal(0L, allocated);
    }

    [Fact]
    public void A_giant_sword_of_the_ultimate_falling_again_and_again_makes_no_garbage()
    {
        var a = new Arena();
        var foe = a.Enemy(new Vector3(0f, 0f, 0f), hp: 1e9f);
        var template = a.Template<GrandSword>("grand_sword");

        // Each fall waits out its delay and strike, hits, and goes back to the pool before the next;
        // what is measured is the fall, not the pool's spawn.
        long Fall(int i)
        {
            var sword = a.Pools.Spawn(template, null, true);
            var before = GC.GetAllocatedBytesForCurrentThread();
            sword.Transform.Position = foe.Position;
            sword.Setup(a.Hero, 1f, 0f, 0.5f, 0.5f, 0.05f * (i % 3), false, null);
            a.Frames(60);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        for (var i = 0; i < 5; i++)
        {
            Fall(i);
        }

        var hitsBefore = foe.Hits.Count;
        foe.Hits.Capacity = hitsBefore + 100;
        ((RecordingTexts)foe.damageTextSO!).Shown.Capacity = 200;
        var allocated = 0L;
        for (var i = 0; i < 20; i++)
        {
            allocated += Fall(i);
        }

        Assert.Equal(hitsBefore + 20, foe.Hits.Count);
        Assert.Empty(a.Live<GrandSword>());
        Assert.Equal(0L, allocated);
    }

    private static CooldownSkill Level(Arena a, string skill)
    {
        if (skill == "earthquake")
        {
            var quake = a.Level<SkillEarthquake>();
            (quake.cooldown, quake.physicDamageMult, quake.radius, quake.stunDuration) = (0.2f, 1f, 1f, 0.5f);
            return quake;
        }

        // Three waves 0.3 s apart from a use every half second: a use comes while the last one's waves run.
        var sword = a.Level<SkillMeleeSword>();
        (sword.cooldown, sword.waves, sword.countPerWave, sword.damageMult) = (0.5f, 3, 1, 1f);
        return sword;
    }
}
