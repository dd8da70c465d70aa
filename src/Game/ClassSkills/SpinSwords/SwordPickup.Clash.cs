using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.ObjectPooling;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;

namespace Tarnwick.ClassSkills.SpinSwords;

public sealed partial class SwordPickup
{
    /// <summary>Seconds a clash pushes an enemy holder back, away from the hero.</summary>
    public const float ClashKnockBack = 0.05f;

    public void OnTriggerEnter(Collider other)
    {
        // A sword that nobody holds neither cuts nor clashes: a lying sword is only something to pick up.
        if (!_underControl || _caster is not { } caster || other.GameObject.IsDestroyed)
        {
            return;
        }

        if (other.GameObject.GetComponent<IDamageTaker>() is { } taker)
        {
            if (taker.Alive)
            {
                var hit = _damage;
                hit.physicDamage = caster.PhysicDamage * _damageMult;
                hit.criticalDamage = caster.CriticalDamage;
                hit.criticalRate = caster.CriticalRate;
                taker.TakeDamage(hit);
            }

            return;
        }

        if (other.GameObject.GetComponentInParent<IRingSword>() is { Clashes: true } sword && !ReferenceEquals(sword, this))
        {
            Clash(other, caster);
        }
    }

    /// <summary>Knocks the sword out of its ring towards a landing point away from <paramref name="collideObj"/>.</summary>
    public void BounceAway(Transform collideObj)
    {
        SetHitBoxEnable(false);
        _motion.IsDonePrepare = false;
        _underControl = false;
        OnBounce?.Invoke(this);
        Transform.SetParent(null, true);
        ForceStopTransform();
        SetRotatorOn(true);
        var random = World.Current?.Random ?? FallbackRandom;
        _motion.StartBounce(_motion.GetRandomFallingPosition(Transform.Position, collideObj.Position, bounceMagnitude, random));
        _isBoucing = true;
    }

    private static readonly Stalwen.Engine.Mathematics.RandomSource FallbackRandom = new(1);

    private void Clash(Collider other, ISkillCaster caster)
    {
        shakeCameraEvent?.Raise();
        if (collideAudios.Length > 0 && playAudioEvent != null)
        {
            var random = World.Current?.Random ?? FallbackRandom;
            playAudioEvent.Raise(collideAudios[random.Range(0, collideAudios.Length)]);
        }

        var hero = player?.Value;
        if (!_isPlayerCaster && caster is IDamageTaker holder)
        {
            holder.TakeDamage(new DamageData
            {
                knockBack = ClashKnockBack,
                knockBackDir = caster.Position - (hero?.Position ?? other.Transform.Position),
            });
        }
        else if (_isPlayerCaster && impactFx != null && pools != null && hitBox != null)
        {
            var spark = pools.Spawn(impactFx, null, true);
            spark.Transform.Position = hitBox.ClosestPoint(other.Transform.Position);
        }

        if (IsElite)
        {
            _eliteHealth--;
            if (_eliteHealth > 0)
            {
                return;
            }
        }

        BounceAway(other.Transform);
    }

    private void Bouncing(float dt)
    {
        if (!_motion.BounceStep(Transform, bouncingSpeed, dt))
        {
            return;
        }

        _isBoucing = false;
        var random = World.Current?.Random ?? FallbackRandom;
        if (_isPlayerCaster && player?.Value is ISpinSwordHero hero && random.Value < hero.DropSwordRate)
        {
            // It lies on the ground again for anyone's ring.
            if (fx != null && pools != null)
            {
                pools.Spawn(fx, null, true).Transform.Position = Transform.Position;
            }

            _pickedUp = false;
            _moveAround = false;
            _motion.ReachRotation = false;
            _isPlayerCaster = false;
            ResetCaster();
            SetRotatorOn(false);
            SetHitBoxEnable(true);
            return;
        }

        pools?.DespawnOrHide(GameObject);
    }
}
