/*
 * Spawns one pooled bear on activation, binds it to the caster, and returns it to the pools on
 * deactivation.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>Keeps the bear at the hero's side while the level is active.</summary>
public class SkillVoliobear : Skill
{
    public Voliobear? voliobearPrefab;
    public float moveSpeed = 5f;

    private Voliobear? _voliobear;

    public Voliobear? Voliobear => _voliobear;

    public override void Activate(ISkillCaster caster)
    {
        // A second activation would overwrite the only reference to the first bear, so Deactivate
        // could no longer return that one.
        if (Activated)
        {
            return;
        }

        base.Activate(caster);
        _voliobear = AllySpawn.Spawn(pools, voliobearPrefab, caster.Position + Vector3.UnitZ);
        _voliobear?.Setup(caster, moveSpeed, Group);
    }

    public override void Deactivate()
    {
        AllySpawn.Return(pools, _voliobear);
        _voliobear = null;
        base.Deactivate();
    }
}
