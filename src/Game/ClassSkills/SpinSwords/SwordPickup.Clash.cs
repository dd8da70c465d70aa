/*
 * Settles what a held sword does on contact and where it ends up. Touching a damage taker ends the
 * contact there, with a hit if the taker is alive; otherwise another sword that clashes leads to
 * Clash, which plays the effects and bounces this sword away unless it is elite with clashes left.
 * OnLanded then either lays the sword on the ground or returns it to the pool.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;

namespace Tarnwick.ClassSkills.SpinSwords;

public sealed partial class SwordPickup
{
    public void OnTriggerEnter(Collider other)
    {
        // A sword that nobody holds neither cuts nor clashes: a lying sword is only something to pick up.
        if (!IsUnderControl || Caster is not { } caster || other.GameObject.IsDestroyed)
        {
            return;
        }

        if (other.GameObject.GetComponent<IDamageTaker>() is { } taker)
        {
            if (taker.Alive)
            {
                // Power and critical values are read from the caster at contact, so stat changes
                // count for swords already in the ring.
                var hit = Damage;
                hit.physicDamage = caster.PhysicDamage * _damageMult;
                hit.criticalDamage = caster.CriticalDamage;
                hit.criticalRate = caster.CriticalRate;
                taker.TakeDamage(hit);
            }

            return;
        }

        if (other.GameObject.GetComponentInParent<IRingSword>() is { Clashes: true } sword && !ReferenceEquals(sword, this))
        {
            Clash(other);
        }
    }

    private void Clash(Collider other)
    {
        shakeCameraEvent?.Raise();
        if (collideAudios.Length > 0 && playAudioEvent != null)
        {
            playAudioEvent.Raise(collideAudios[Random.Range(0, collideAudios.Length)]);
        }

        if (!_isPlayerCaster)
        {
            KnockHolderBack(player?.Value?.Position ?? other.Transform.Position);
        }
        else if (impactFx != null && pools != null && hitBox != null)
        {
            var spark = pools.Spawn(impactFx, null, true);
            spark.Transform.Position = hitBox.ClosestPoint(other.Transform.Position);
        }

        if (IsElite)
        {
            // With _eliteHealth at 2, the first clash leaves 1 and the sword stays; the second
            // leaves 0 and it bounces away.
            _eliteHealth--;
            if (_eliteHealth > 0)
            {
                return;
            }
        }

        BounceAway(other.Transform);
    }

    protected override void OnLanded()
    {
        if (_isPlayerCaster && player?.Value is ISpinSwordHero hero && Random.Value < hero.DropSwordRate)
        {
            // It lies on the ground again for anyone's ring.
            if (fx != null && pools != null)
            {
                pools.Spawn(fx, null, true).Transform.Position = Transform.Position;
            }

            // Clearing PickedUp and MoveAround puts Tick back at its distance check, so the hero
            // can take the sword again.
            PickedUp = false;
            MoveAround = false;
            Motion.ReachRotation = false;
            _isPlayerCaster = false;
            ResetCaster();
            SetRotatorOn(false);
            SetHitBoxEnable(true);
            return;
        }

        pools?.DespawnOrHide(GameObject);
    }
}
