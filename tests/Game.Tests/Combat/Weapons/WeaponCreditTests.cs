/*
 * Lets a damage zone hit a real Character instead of a probe, to check that the damage taken is
 * also added to the skill group passed to Setup. Health lost and damage credited must agree.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.Run.Characters;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Run.Characters;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Combat.Weapons;

public class WeaponCreditTests
{
    private readonly WeaponFixture _f = new();

    [Fact]
    public void A_zones_hits_on_a_character_are_credited_to_its_skill_group()
    {
        var (_, template, box) = _f.Template<MeleeWeaponWithBox, BoxCollider>("zone");
        template.boxCollider = box;
        var group = new SkillGroup();
        _f.Caster.PhysicDamage = 9f;
        var zone = _f.Spawn(template);
        zone.Setup(_f.Caster, damage: 2f, knockBack: 0f, stunDuration: 0f, slowDuration: 0f, aliveTime: 5f, group, DamageType.SkillGroup);
        var enemy = Enemy(Vector3.Zero);

        _f.Frames(1);

        // The zone deals 2 × (9 + 1) = 20, which leaves 80 of 100 HP and credits 20 to the group.
        Assert.Equal(80f, enemy.Hp);
        Assert.Equal(20d, group.DamageSended);
    }

    private Character Enemy(Vector3 position)
    {
        var o = new GameObject("enemy") { Layer = WeaponFixture.EnemyLayer };
        o.Transform.Position = position;
        o.AddComponent<SphereCollider>();
        var c = o.AddComponent<Character>();
        c.damageTextSO = new RecordingTexts();
        c.Initialize();
        // Health is set after Initialize, so the test starts from 100 whatever Initialize
        // assigned.
        c.MaxHp = 100f;
        c.Hp = 100f;
        return c;
    }
}
