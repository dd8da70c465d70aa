using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Archer;

/// <summary>The archer's signature: a fan of piercing arrows at the nearest enemy whenever the cooldown is up.</summary>
public class SkillArcherShootArrow : CooldownSkill
{
    /// <summary>Degrees between two arrows of a fan.</summary>
    public const float FanStep = 10f;

    public ArcherArrow? missilePrefab;
    public float missileSpeed;
    public int count;
    public float damageMult;
    public float critRateAdd;
    public float critDamageAdd;
    public float aliveTime;
    public bool critUntilDead;
    public PlayAudioEvent? playAudioEvent;
    public IAsset[] shotSfxs = [];

    private ArcherArrow? _missile;
    private ProjectileDto _projectileDto;

    public ProjectileDto ProjectileDto => _projectileDto;

    public ArcherArrow? LastArrow => _missile;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        // Taken once per activation: later stat changes reach the arrows after the next level-up or revive.
        _projectileDto = new ProjectileDto(
            Group,
            aliveTime,
            missileSpeed,
            caster.PhysicDamage * damageMult,
            caster.CriticalRate + critRateAdd,
            caster.CriticalDamage + critDamageAdd,
            0f);
    }

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        var enemy = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        if (enemy != null && missilePrefab != null && pools != null)
        {
            var aim = Aim.FlatAt(caster, enemy);
            for (var i = 0; i < count; i++)
            {
                _missile = pools.Spawn(missilePrefab, null, true);
                _missile.Setup(caster, _projectileDto, critUntilDead);
                _missile.Transform.Position = caster.CastPosition;
                _missile.Transform.Rotation = Aim.Fan(aim, i, count, FanStep);
            }

            Sound.PlayRandom(playAudioEvent, shotSfxs, CasterWorld.Random);
        }

        DoStopUse();
    }
}
