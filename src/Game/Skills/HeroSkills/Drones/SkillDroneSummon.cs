using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Drones;

/// <summary>
/// Keeps drones hovering round the hero while the level is active: each drone casts its own level,
/// whose damage counts for this level's group. A death takes them away; the revive brings new ones.
/// </summary>
public class SkillDroneSummon : Skill
{
    public Drone[] dronePrefabs = [];

    /// <summary>One level per drone template, in the same order.</summary>
    public Skill[] droneSkills = [];

    public Drone[]? drones;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var level in droneSkills)
        {
            level.Initialize();
        }
    }

    public override void Activate(ISkillCaster caster)
    {
        if (Activated)
        {
            return;
        }

        base.Activate(caster);
        if (pools == null)
        {
            return;
        }

        var count = Math.Min(dronePrefabs.Length, droneSkills.Length);
        drones = new Drone[count];
        for (var i = 0; i < count; i++)
        {
            var drone = pools.Spawn(dronePrefabs[i], null, true);
            droneSkills[i].Group = Group;
            drone.Setup(caster, droneSkills[i]);
            drones[i] = drone;
        }
    }

    public override void Deactivate()
    {
        var was = Activated;
        base.Deactivate();
        if (!was || drones == null)
        {
            return;
        }

        foreach (var drone in drones)
        {
            drone.Stop();
        }

        drones = null;
    }
}
