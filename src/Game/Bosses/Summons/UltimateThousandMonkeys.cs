/*
 * DoUse switches the modifiers on and starts a routine that spawns a monkey, sets it up and lists
 * it, then waits. DoUpdate ends the use when its time is over, and StopUse returns the listed
 * monkeys and switches the modifiers off.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Skills;
using Tarnwick.Skills.Host;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.Bosses.Summons;

/// <summary>For the length of the use a monkey leaps out at the hero every interval and fights beside it; the stop takes back those still standing.</summary>
public class UltimateThousandMonkeys : UltimateSkill
{
    public StatModifier[] modifiers = [];
    public Monkey? monkeyPrefab;
    public float spawnInterval;
    public float aliveTime = 10f;
    public List<Monkey> monkeys = [];

    public override void DoUse()
    {
        base.DoUse();
        UseModifiers.SwitchOn(modifiers);
        useTime = Combat.Damage.GameClock.Now;
        monkeys.Clear();
        SkillMono?.StartRoutine(IESpawn());
    }

    public override void DoUpdate()
    {
        if (Using && UseTimeOver)
        {
            DoStopUse();
        }
    }

    protected override void StopUse()
    {
        // Stopped before the list is walked, so no further monkey joins after the clean-up.
        SkillMono?.StopAllRoutines();
        foreach (var monkey in monkeys)
        {
            // A monkey that fell earlier may already be back in the pool; returning it again would
            // pool it twice.
            if (pools != null && !pools.Contains(monkey.GameObject))
            {
                pools.DespawnOrHide(monkey.GameObject);
            }
        }

        monkeys.Clear();
        UseModifiers.SwitchOff(modifiers);
        base.StopUse();
    }

    private IEnumerator IESpawn()
    {
        var wait = new WaitSeconds(spawnInterval);
        // The first monkey comes without a wait; the loop then runs until StopUse halts it or a
        // needed reference is missing.
        while (Caster is { } caster && monkeyPrefab != null && pools != null)
        {
            var monkey = pools.Spawn(monkeyPrefab, null, true);
            monkey.Transform.Position = caster.Position;
            if (monkey.agent != null)
            {
                monkey.agent.Enabled = true;
            }

            // Setup comes before CreditTo, which expects a monkey that already has its caster.
            monkey.Setup(caster, aliveTime);
            monkey.CreditTo(this);
            monkeys.Add(monkey);
            yield return wait;
        }
    }
}
