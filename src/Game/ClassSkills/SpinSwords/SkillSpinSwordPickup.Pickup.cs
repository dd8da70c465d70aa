using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.SpinSwords;

public partial class SkillSpinSwordPickup
{
    /// <summary>A full ring refuses a plain sword (it stays on the ground) but takes an elite one.</summary>
    public void CheckMaxSword(SwordPickup pickup)
    {
        pickup.CanPickup = SwordCount < maxSword || pickup.IsElite;
        if (pickup.CanPickup)
        {
            pickup.SetupSizeMult(Size);
        }
    }

    /// <summary>The flown-in sword joins the ring on the last slot and swings round into it.</summary>
    public void PickupSword(SwordPickup pickup)
    {
        if (!Activated || SkillMono == null)
        {
            return;
        }

        pickupSwordEvent?.Raise(1);
        JoinRing(pickup);
    }

    /// <summary>The sword sits on its slot: armed, sized, and elite while the boost runs.</summary>
    public void DoneSetupOneSword(SwordPickup pickup)
    {
        if (Caster is not { } caster)
        {
            return;
        }

        Picking = Math.Max(0, Picking - 1);
        pickup.Setup(caster, new ProjectileDto(Group, 0f, 0f, _damage, 0f, 0f, 0f), size);
        pickup.SetupMinAndMaxFallingPos(FallingMin, FallingMax);
        pickup.SetupSizeMult(Size);
        pickup.UpdateSize();
        if (_isBoostElite)
        {
            SetupSwordsAnchor();
            pickup.DoTransform(eliteDamageMult, eliteSizeMult);
        }

        if (_isPlayerCaster)
        {
            Publish();
        }
    }

    /// <summary>A sword knocked out of the ring; the others keep their slots until the next pickup.</summary>
    public void RemoveSword(SwordPickup sword)
    {
        if (!Held.Remove(sword))
        {
            return;
        }

        SwordCount = Math.Max(0, SwordCount - 1);
        sword.OnBounce -= RemoveSwordHandler;
        if (SwordCount == 0)
        {
            dropAllSwordEvent?.Raise(0);
        }

        if (_isPlayerCaster)
        {
            Publish();
        }
    }

    /// <summary>Ten swords more (up to the maximum) and the boost, whose clock a second elite sword restarts.</summary>
    public void PickupEliteSword()
    {
        if (!Activated)
        {
            return;
        }

        AddSword(EliteSwords);
        _startEliteTime = GameClock.Now;
        if (!_isBoostElite)
        {
            _isBoostElite = true;
            RotateSpeed *= eliteRotateMult;
            Radius *= eliteSizeMult;
            (player?.Value as ISpinSwordHero)?.DoTransformSpin();
        }

        var a = 0;
        foreach (var sword in Held)
        {
            if (!sword.IsUnderControl)
            {
                continue;
            }

            sword.SetupAnchor(RingSlot.Position(a, SwordCount, Radius), RingSlot.Rotation(a, SwordCount));
            sword.DoTransform(eliteDamageMult, eliteSizeMult);
            a++;
        }
    }

    /// <summary>Forgets every sword at once, without returning them: the caller takes them back.</summary>
    public void RemoveAllSwords()
    {
        SwordCount = 0;
        foreach (var sword in Held)
        {
            Unhook(sword);
        }

        Held.Clear();
        dropAllSwordEvent?.Raise(0);
        if (_isPlayerCaster)
        {
            Publish();
        }
    }

    private void StopBoost()
    {
        if (!_isBoostElite)
        {
            return;
        }

        _isBoostElite = false;
        (player?.Value as ISpinSwordHero)?.DoStopTransformSpin();
        Radius = radius;
        RotateSpeed /= eliteRotateMult == 0f ? 1f : eliteRotateMult;
        for (var k = 0; k < Held.Count; k++)
        {
            Held[k].SetupAnchor(RingSlot.Position(k, SwordCount, Radius), RingSlot.Rotation(k, SwordCount));
            Held[k].DoStopTransform();
        }
    }

    /// <summary>The hero's sword-size stat changed: held swords take the new size.</summary>
    private void OnSizeChanged(float oldSize, float newSize)
    {
        if (!Activated)
        {
            return;
        }

        Size = newSize;
        foreach (var sword in Held)
        {
            if (sword != null && sword.IsUnderControl)
            {
                sword.SetupSizeMult(newSize);
                sword.UpdateSize();
            }
        }
    }
}
