/*
 * Fires a turret's bursts as a routine spread over time. Activate fixes the bullet values in
 * _projectileDto, DoUse starts IeFire, and IeFire asks the caster for the nearest enemy not yet in
 * _restricted and hands it to Shoot. Shoot turns the turret, spawns the bullet and adds the target
 * to that set, which is how the next search moves on to another enemy. Activate must come before
 * DoUse, which otherwise returns at once.
 */
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Inventor;

/// <summary>
/// A turret's gun: whenever the cooldown is up it fires waves of bullets 0.1 s apart, each at a
/// different enemy in sight, every enemy at most once per burst. The cooldown counts from the burst's end.
/// </summary>
public class SkillTurretShootMissile : CooldownSkill
{
    /// <summary>Seconds between two shots of a burst.</summary>
    public const float ShotInterval = 0.1f;

    public TurretBullet? missilePrefab;
    public ParticleSystem? fxSpawnBullet;
    public int waves;
    public int missiles;
    public float missileSpeed;
    public float missileDmgMult;
    public float missileAliveTime;
    public int missileRicochet;
    public PlayAudioEvent? playAudioEvent;
    public IAsset[] shootAudios = [];

    private readonly HashSet<IDamageTaker> _restricted = [];
    private WaitSeconds? _delay;
    private ParticleSystem? _fxSpawnBullet;
    private Turret? _turret;
    private ProjectileDto _projectileDto;
    private TurretBullet? _missile;

    public ProjectileDto ProjectileDto => _projectileDto;

    /// <summary>Bullets the last burst fired.</summary>
    public int LastShots { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        _delay = new WaitSeconds(ShotInterval);
        _turret = null;
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        // Taken once per activation: for a turret these are the owner's values at placing time.
        _projectileDto = new ProjectileDto(
            Group,
            missileAliveTime,
            missileSpeed,
            caster.PhysicDamage * missileDmgMult,
            caster.CriticalRate,
            caster.CriticalDamage,
            0f);
        // Null when the caster is not a turret; Shoot then still fires but skips the turning and
        // the flick.
        _turret = caster as Turret;
    }

    public override void DoUse()
    {
        // A second burst started during the first would clear the _restricted set and the
        // LastShots count that both share.
        if (!Activated || Using)
        {
            return;
        }

        base.DoUse();
        SkillMono?.StartRoutine(IeFire());
    }

    private IEnumerator IeFire()
    {
        _restricted.Clear();
        LastShots = 0;
        for (var wave = 0; wave < waves; wave++)
        {
            for (var i = 0; i < missiles; i++)
            {
                var caster = Caster;
                if (caster == null)
                {
                    yield break;
                }

                var target = caster.GetNearestEnemy(_restricted, caster.Position, caster.LookingDistance);
                if (target == null)
                {
                    // An empty search costs no time, because the wait follows only a shot. With 2
                    // waves of 3 missiles and 4 enemies that stay in sight, four shots take about
                    // 0.4 s and the last two slots pass at once.
                    continue;
                }

                Shoot(caster, target);
                yield return _delay ??= new WaitSeconds(ShotInterval);
            }
        }

        _restricted.Clear();
        DoStopUse();
    }

    private void Shoot(ISkillCaster caster, IDamageTaker target)
    {
        var toTarget = target.Position - caster.Position;
        // Normalizing a zero vector would give NaN components, so a target on top of the caster
        // yields a zero direction.
        var direction = toTarget.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(toTarget);
        if (_turret != null)
        {
            _turret.Direction = direction;
            _turret.visual?.Transform.FlickScale();
        }

        if (fxSpawnBullet != null && pools != null)
        {
            _fxSpawnBullet = pools.Spawn(fxSpawnBullet, null, true);
            _fxSpawnBullet.Transform.Position = caster.CastPosition;
            // The negative X mirrors the effect for shots to the right; a direction with X of 0
            // keeps the unmirrored form.
            _fxSpawnBullet.Transform.LocalScale = direction.X > 0f ? new Vector3(-0.2f, 0.2f, 0.2f) : new Vector3(0.2f);
            _fxSpawnBullet.Play();
        }

        // Marked whether or not a bullet can be spawned, so a missing prefab still uses up the
        // target.
        _restricted.Add(target);
        if (missilePrefab != null && pools != null)
        {
            _missile = pools.Spawn(missilePrefab, null, true);
            _missile.Transform.Position = caster.CastPosition;
            _missile.Transform.Rotation = Rotation.LookRotation(toTarget);
            _missile.Setup(caster, _projectileDto, missileRicochet);
            LastShots++;
        }

        Sound.PlayRandom(playAudioEvent, shootAudios, CasterWorld.Random);
    }
}
