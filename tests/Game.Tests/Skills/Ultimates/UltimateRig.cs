using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Game.Tests.Skills.Ultimates;

/// <summary>Fires an ultimate on the arena's hero the way the transformation does: set up, activated, then <c>DoUse</c>.</summary>
internal static class UltimateRig
{
    public static T Ultimate<T>(this Arena arena, float duration, float cooldown = 30f)
        where T : UltimateSkill, new()
    {
        var ultimate = new T { Name = typeof(T).Name, id = typeof(T).Name, pools = arena.Pools, skillMonoPrefab = arena.Runner, duration = duration, cooldown = cooldown, canReduceCooldown = false };
        ultimate.Initialize();
        return ultimate;
    }

    public static void Fire(this Arena arena, UltimateSkill ultimate)
    {
        if (!ultimate.Activated)
        {
            ultimate.Activate(arena.Hero);
        }

        ultimate.DoUse();
    }

    /// <summary>Steps until the use stops (at most <paramref name="limit"/> seconds); returns the game time it stopped at.</summary>
    public static float RunUse(this Arena arena, UltimateSkill ultimate, float limit = 30f)
    {
        for (var t = 0f; ultimate.Using && t < limit; t += Arena.Step)
        {
            arena.Frames(1);
        }

        Assert.False(ultimate.Using, "the use never stopped");
        return arena.Now;
    }
}
