using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>A boss in the air: no agent, no hit box, no contact damage; and back on the ground.</summary>
internal static class BossAirborne
{
    public static void TakeOff(Boss boss)
    {
        boss.SetAgentEnable(false);
        boss.SetHitBoxEnable(false);
        boss.SetHurtBoxEnable(false);
    }

    public static void Land(Boss boss)
    {
        boss.SetAgentEnable(true);
        boss.SetHitBoxEnable(true);
        boss.SetHurtBoxEnable(true);
    }
}
