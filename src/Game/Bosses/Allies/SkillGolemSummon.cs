using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>Keeps one golem beside the hero while the level is active; a death takes it away and the revive brings it back.</summary>
public class SkillGolemSummon : Skill
{
    public Golem? golemPrefab;

    private Golem? _golem;

    public Golem? Golem => _golem;

    public override void Activate(ISkillCaster caster)
    {
        if (Activated)
        {
            return;
        }

        base.Activate(caster);
        _golem = AllySpawn.Spawn(pools, golemPrefab, caster.Position);
        _golem?.Setup(caster, Group);
    }

    public override void Deactivate()
    {
        Stop();
        base.Deactivate();
    }

    /// <summary>Returns the golem to the pool and forgets it.</summary>
    public void Stop()
    {
        AllySpawn.Return(pools, _golem);
        _golem = null;
    }
}
