/*
 * Each use runs IeThrow, which picks a target and starts IeThrowUnit for the main volley, while
 * TriggerAttackExtra counts throws and may start three more. The volleys run side by side as
 * routines on the skill's object, and each spawns its kunai through ThrowKunai. The throw count
 * and the extra spell's state last from one use to the next, until the next activation.
 */
using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Ninja;

/// <summary>
/// The ninja's signature: volleys of parallel kunai at the nearest enemy. At levels with the extra mode,
/// every few throws start a spell during which each throw also sends volleys backwards and to both sides.
/// </summary>
public class SkillNinjaThrowKunai : ProjectileSignature<NinjaKunai>
{
    /// <summary>Radius, in units, of the random spread of every kunai after the first of a volley.</summary>
    public const float SpreadRadius = 2f;

    public float delay = 0.08f;
    public bool attackExtra;
    public int triggerExtra;
    public float extraDuration;

    /// <summary>
    /// Shared by all running volleys, but set and used within one ThrowKunai call with no yield
    /// between, so they don't mix.
    /// </summary>
    private NinjaKunai? _kunai;
    private WaitSeconds? _delay;
    private IDamageTaker? _target;
    private Vector3 _direction;
    private Vector3 _extraDirection;
    private int _countExtra;
    private bool _extraAttacking;
    private float _lastTimeActiveExtra;

    public bool ExtraAttacking => _extraAttacking;

    public override void Initialize()
    {
        base.Initialize();
        _delay = new WaitSeconds(delay);
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        // Every activation drops a running extra spell and starts the count over.
        _countExtra = 0;
        _extraAttacking = false;
        _lastTimeActiveExtra = GameClock.Now - extraDuration;
    }

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IeThrow());
    }

    private IEnumerator IeThrow()
    {
        var caster = Caster!;
        _target = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        if (_target != null)
        {
            // Reached only with a target, so a use that finds no enemy doesn't count towards the
            // extra spell.
            TriggerAttackExtra();
            _direction = (_target.HitPosition - caster.CastPosition).Normalized();
            _extraDirection = _direction.Flat();
            SkillMono?.StartRoutine(IeThrowUnit(_direction.Flat()));
        }

        // The use ends at once, target or not, while the volleys are still being thrown.
        DoStopUse();
        yield break;
    }

    private IEnumerator IeThrowUnit(Vector3 direction)
    {
        var rotation = Rotation.LookRotation(direction);
        var random = CasterWorld.Random;
        for (var i = 0; i < count; i++)
        {
            // Read anew for each kunai, so a volley follows a moving caster while its rotation
            // stays as it began.
            var point = Caster!.CastPosition;
            if (i >= 1)
            {
                var offset = random.InsideUnitCircle();
                point += new Vector3(SpreadRadius * offset.X, 0f, SpreadRadius * offset.Y);
            }

            ThrowKunai(point, rotation);
            yield return _delay ??= new WaitSeconds(delay);
        }
    }

    private void ThrowKunai(Vector3 position, Quaternion rotation)
    {
        if (missilePrefab == null || pools == null)
        {
            return;
        }

        _kunai = pools.Spawn(missilePrefab, null, true);
        _kunai.Setup(Caster!, ProjectileDto);
        _kunai.Transform.Position = position;
        _kunai.Transform.Rotation = rotation;
        Sound.PlayRandom(playAudioEvent, shotSfxs, CasterWorld.Random);
    }

    /// <summary>
    /// With triggerExtra 3, throws one and two only count; the third starts the spell and already
    /// sends the extra volleys. Throws during the spell are not counted.
    /// </summary>
    private void TriggerAttackExtra()
    {
        if (!attackExtra)
        {
            return;
        }

        if (!_extraAttacking)
        {
            _countExtra++;
            if (_countExtra < triggerExtra)
            {
                return;
            }

            _extraAttacking = true;
            _lastTimeActiveExtra = GameClock.Now;
            _countExtra = 0;
        }

        var up = Vector3.UnitY;
        SkillMono?.StartRoutine(IeThrowUnit(-_extraDirection));
        SkillMono?.StartRoutine(IeThrowUnit(Vector3.Transform(_extraDirection, Rotation.AngleAxis(90f, up))));
        SkillMono?.StartRoutine(IeThrowUnit(Vector3.Transform(_extraDirection, Rotation.AngleAxis(-90f, up))));
        // Checked after throwing, so the throw that finds the time over still sends its volleys.
        // With extraDuration 5 and a throw every 2 seconds, those at 0, 2, 4 and 6 seconds all do,
        // and the last ends the spell.
        if (extraDuration <= GameClock.Now - _lastTimeActiveExtra)
        {
            _extraAttacking = false;
        }
    }
}
