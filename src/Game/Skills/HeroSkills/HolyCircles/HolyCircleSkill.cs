/*
 * Activation spawns one pooled circle as a child of the skill's host object and arms it with the
 * caster's stats. Each update then moves the host, which carries the circle along, and rescales
 * the circle. Deactivation hands it back to the pool.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.HolyCircles;

/// <summary>Keeps a holy circle round the hero while the level is active, sized by the hero's area as it changes.</summary>
public class HolyCircleSkill : Skill
{
    public HolyCircle? holyCirclePrefab;
    public float physicDamageMult = 1f;
    public float radius = 2f;

    private HolyCircle? _holyCircle;

    public HolyCircle? Circle => _holyCircle;

    /// <summary>
    /// With radius 2 and a caster area of 0.5 this gives 3; without a caster it is the plain
    /// radius.
    /// </summary>
    public float Radius => radius * (1f + (Caster?.Area ?? 0f));

    public override void Activate(ISkillCaster caster)
    {
        // A repeated call must not spawn a second circle, since the field tracks only one.
        if (Activated)
        {
            return;
        }

        base.Activate(caster);
        if (holyCirclePrefab == null || pools == null || SkillMono == null)
        {
            return;
        }

        SkillMono.Transform.Position = caster.Position;
        _holyCircle = pools.Spawn(holyCirclePrefab, SkillMono.Transform, true);
        _holyCircle.Transform.LocalPosition = Vector3.Zero;
        _holyCircle.Setup(caster, physicDamageMult, 0f, 0f, 0f, 0f, Radius, Group, DamageType.SkillGroup);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (SkillMono == null || Caster == null)
        {
            return;
        }

        SkillMono.Transform.Position = Caster.Position;
        _holyCircle?.Transform.LocalScale = new Vector3(Radius);
    }

    public override void Deactivate()
    {
        if (_holyCircle != null)
        {
            pools?.DespawnOrHide(_holyCircle.GameObject);
            // Dropped so that a later update cannot rescale a circle already returned.
            _holyCircle = null;
        }

        base.Deactivate();
    }
}
