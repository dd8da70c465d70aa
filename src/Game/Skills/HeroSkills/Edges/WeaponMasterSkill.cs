using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Edges;

/// <summary>
/// On each cooldown a stream of weapons sweeps across the field from the hero's left to its right, at
/// random depths within the hero's looking distance, one every 0.1 s. Each sweep's end is fixed when it
/// starts, so the sweep does not follow the hero.
/// </summary>
public class WeaponMasterSkill : CooldownSkill
{
    /// <summary>Units per second of a sweep, and seconds between two weapons.</summary>
    public const float SweepSpeed = 12f;
    public const float SpawnInterval = 0.1f;

    public MeleeWeapon[] weaponPrefabs = [];
    public int count = 5;
    public float physicDamageMult = 1f;
    public float knockBack;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? runAudio;

    [Stalwen.Engine.Objects.DoNotCopy]
    private readonly WaitSeconds _wait = new(SpawnInterval);

    public override void DoUse()
    {
        base.DoUse();
        if (SkillMono == null)
        {
            DoStopUse();
            return;
        }

        SkillMono.StartRoutine(IeSpawn());
    }

    private IEnumerator IeSpawn()
    {
        var random = CasterWorld.Random;
        for (var i = 0; i < count; i++)
        {
            if (Caster is not { } caster || weaponPrefabs.Length == 0 || pools == null)
            {
                break;
            }

            var template = weaponPrefabs[random.Range(0, weaponPrefabs.Length)];
            var weapon = pools.Spawn(template, null, true);
            weapon.Setup(caster, physicDamageMult * (1f + caster.DruidBonus), 0f, knockBack, 0f, 0f, Group, DamageType.SkillGroup);
            var l = caster.LookingDistance;
            var p = caster.Position;
            weapon.Transform.Position = new Vector3(p.X - (0.5f * l), p.Y, p.Z + random.Range(-l, l));
            weapon.Transform.LocalScale = Vector3.One;
            var owner = pools;
            weapon.Transform.TweenMoveX(p.X + (0.5f * l), l / SweepSpeed).SetEase(Ease.Linear).SetTarget(weapon)
                .OnComplete(() => owner.DespawnOrHide(weapon.GameObject));
            yield return _wait;
        }

        DoStopUse();
    }
}
