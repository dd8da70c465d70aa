/*
 * Waits out a delay, then spawns a ring of copies at the missile's current place and hands each
 * one the boss. WorldBossMissile calls Setup from its own, so the delay counts from launch.
 */
using Tarnwick.Modes.WorldBossMode.Fight;

namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>Splits a missile into a ring of copies after a delay.</summary>
public class WorldBossMissileDuplicator : BaseMono
{
    public bool returnThis = true;
    public float delay = 1f;
    public GameObject? copyTemplate;
    public int count = 4;

    private WorldBoss? _boss;
    private Stalwen.Engine.Loop.Routine? _split;

    public void Setup(WorldBoss boss)
    {
        _boss = boss;
        // Drops a split still pending from an earlier use, so that one launch splits once.
        StopRoutine(_split);
        _split = this.Delay(delay, false, Split);
    }

    /// <summary>The turn of copy <paramref name="index"/>: 360 ÷ count × ((count − 1) ÷ 2 + index) degrees.</summary>
    public static float Turn(int index, int count) => 360f / count * (((count - 1) / 2f) + index);

    private void Split()
    {
        if (copyTemplate != null && pools != null && _boss != null && count > 0)
        {
            for (var i = 0; i < count; i++)
            {
                var copy = pools.Spawn(copyTemplate, null, false);
                copy.Transform.Position = Transform.Position;
                // For four copies the turns are 135, 225, 315 and 405 degrees, relative to the
                // missile's own heading.
                copy.Transform.Rotation = Transform.Rotation * Rotation.AngleAxis(Turn(i, count), Vector3.UnitY);
                foreach (var missile in copy.GetComponents<IWorldBossMissile>())
                {
                    missile.Setup(_boss);
                }
            }
        }

        // Reached even when no copies were made, so the missile still ends here.
        if (returnThis)
        {
            pools.DespawnOrHide(GameObject);
        }
    }
}
