/*
 * Runs one pooled ring of spears from spawn to fade as a coroutine. The caller fixes the damage
 * with Setup, names the foe with SetupTarget and starts SpawnSpear with FocusTarget; that routine
 * places the spears, plays the stab, deals the hit and hands over to Despawn. Meanwhile Tick keeps
 * the ring on the foe, and the two share _canMove and _enemy: the hit is dealt only if _enemy is
 * still set.
 */
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Spears;

/// <summary>
/// A ring of spears that gathers round one foe, draws back, stabs in and strikes it once, then fades.
/// The ring follows its target until the strike.
/// </summary>
public class FocusSpear : BaseMono
{
    /// <summary>Seconds between the strike and the fade.</summary>
    public const float AfterStrike = 0.2f;

    public float damageMult;
    public float spawnInterval;
    public float delay;
    public float moveDuration;
    public float moveDistance;
    public float moveBackDuration;
    public float moveBackDistance;
    public float fadeDuration;
    public float radius;
    public int spearAmount;
    public SpriteRenderer? spearPrefab;

    private readonly List<SpriteRenderer> _spears = [];
    private DamageData _damage;
    private IDamageTaker? _enemy;
    private bool _canMove;

    public IReadOnlyList<SpriteRenderer> Spears => _spears;

    public IDamageTaker? Target => _enemy;

    public void Setup(ISkillCaster caster, ProjectileDto data)
    {
        GameObject.Layer = caster.DamageLayer;
        // Worked out once here, so later changes to the caster's stats do not reach this strike.
        // Caster damage 100, data.damage 1.5 and damageMult 2 make 300.
        _damage = new DamageData
        {
            type = DamageType.SkillGroup,
            source = data.source,
            physicDamage = caster.PhysicDamage * data.damage * damageMult,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
            stunDuration = data.stunDuration,
        };
        _spears.Clear();
        // A reused ring still has this false from its last strike, and Tick would then drop the
        // new target.
        _canMove = true;
    }

    public void SetupTarget(IDamageTaker damageTaker) => _enemy = damageTaker;

    /// <summary>Starts the strike on the current target (or on nothing, when there is none).</summary>
    public void FocusTarget() => StartRoutine(SpawnSpear());

    public override void Tick()
    {
        base.Tick();
        if (_enemy == null)
        {
            return;
        }

        if (_enemy.Alive && _canMove)
        {
            Transform.Position = _enemy.Position;
        }
        else
        {
            // Forgetting a foe that died early leaves the ring where it stands; the routine plays
            // on, but its strike hurts nobody.
            _enemy = null;
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Tweens.Kill(this);
        _enemy = null;
        _spears.Clear();
    }

    private IEnumerator SpawnSpear()
    {
        if (spearPrefab == null || pools == null)
        {
            yield break;
        }

        for (var i = 0; i < spearAmount; i++)
        {
            var spear = pools.Spawn(spearPrefab, Transform, true);
            spear.Color = spear.Color.WithAlpha(1f);
            _spears.Add(spear);
            // Spaces the spears evenly round the vertical axis: with eight they stand 45 degrees
            // apart, the third at 90.
            var turn = Rotation.AngleAxis(i * 360f / spearAmount, Vector3.UnitY);
            spear.Transform.LocalRotation = turn;
            spear.Transform.LocalPosition = Direction(spear) * radius;
            spear.Transform.LocalScale = new Vector3(0.5f);
            spear.Transform.TweenScale(1f, spawnInterval).SetTarget(this);
            yield return new WaitSeconds(spawnInterval);
        }

        foreach (var spear in _spears)
        {
            var direction = Direction(spear);
            var stab = Tweens.Sequence().SetTarget(this);
            // Both moves are measured from the ring's centre, not from where the spear stands, so
            // the stab carries it through the centre to moveDistance on the far side.
            stab.Append(spear.Transform.TweenLocalMove(direction * moveBackDistance, moveBackDuration));
            stab.AppendInterval(moveBackDuration);
            stab.Append(spear.Transform.TweenLocalMove(-direction * moveDistance, moveDuration).SetEase(Ease.OutBack));
        }

        // Counted from the start of the stabs, which themselves last twice moveBackDuration plus
        // moveDuration; the hit follows this delay, not the end of the tween.
        yield return new WaitSeconds(delay);
        // No yield parts this from the hit below, so Tick cannot clear _enemy in between.
        _canMove = false;
        if (_enemy != null)
        {
            _enemy.TakeDamage(_damage);
        }

        yield return new WaitSeconds(AfterStrike);
        yield return Despawn();
    }

    private IEnumerator Despawn()
    {
        foreach (var spear in _spears)
        {
            var fading = spear;
            spear.TweenValue(static s => s.Color.A, static (s, a) => s.Color = s.Color.WithAlpha(a), 0f, fadeDuration)
                .SetTarget(this)
                .OnComplete(() => ReturnSpear(fading));
        }

        yield return new WaitSeconds(fadeDuration);
        _spears.Clear();
        if (pools != null)
        {
            pools.Despawn(GameObject);
        }
    }

    private void ReturnSpear(SpriteRenderer spear)
    {
        // Passes over a spear that is already in the pool, so it is not returned twice.
        if (pools != null && spear.IsAlive() && !pools.Contains(spear.GameObject))
        {
            pools.Despawn(spear.GameObject);
        }
    }

    private static Vector3 Direction(SpriteRenderer spear) => Vector3.Transform(Vector3.UnitZ, spear.Transform.LocalRotation);
}
