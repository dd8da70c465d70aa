using System.Numerics;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;
using Tarnwick.Skills;

namespace Tarnwick.ClassSkills.SpinSwords;

public partial class SkillSpinSwordPickup
{
    /// <summary>A full ring refuses a plain sword (it stays on the ground) but takes an elite one.</summary>
    public void CheckMaxSword(SwordPickup pickup)
    {
        pickup.CanPickup = _swordsCount < maxSword || pickup.IsElite;
        if (pickup.CanPickup)
        {
            pickup.SetupSizeMult(Size);
        }
    }

    /// <summary>The world point of the slot a sword now starting its flight will take.</summary>
    public void SetSwordAnchorPosition(SwordPickup pickup)
    {
        if (!Activated || SkillMono == null)
        {
            return;
        }

        var local = Vector3.Transform(Stalwen.Engine.Mathematics.VectorUtil.Forward, RingSlot.Rotation(_swordsCount, _swordsCount + 1)) * Radius;
        pickup.SetupPosition = SkillMono.Transform.TransformPoint(local);
    }

    /// <summary>The flown-in sword joins the ring on the last slot and swings round into it.</summary>
    public void PickupSword(SwordPickup pickup)
    {
        if (!Activated || SkillMono == null)
        {
            return;
        }

        pickupSwordEvent?.Raise(1);
        _swordsCount++;
        _swords.Add(pickup);
        _amountPickingSword++;
        SetupSwordsAnchor();
        pickup.Transform.SetParent(SkillMono.Transform, true);
        pickup.OnBounce -= RemoveSwordHandler;
        pickup.OnBounce += RemoveSwordHandler;
        var last = _swordsCount - 1;
        pickup.SetupAnchor(RingSlot.Position(last, _swordsCount, Radius), RingSlot.Rotation(last, _swordsCount));
        pickup.DonePrepare();
    }

    /// <summary>The sword sits on its slot: armed, sized, and elite while the boost runs.</summary>
    public void DoneSetupOneSword(SwordPickup pickup)
    {
        if (Caster is not { } caster)
        {
            return;
        }

        _amountPickingSword = Math.Max(0, _amountPickingSword - 1);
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
        if (!_swords.Remove(sword))
        {
            return;
        }

        _swordsCount = Math.Max(0, _swordsCount - 1);
        sword.OnBounce -= RemoveSwordHandler;
        if (_swordsCount == 0)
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
        foreach (var sword in _swords)
        {
            if (!sword.IsUnderControl)
            {
                continue;
            }

            sword.SetupAnchor(RingSlot.Position(a, _swordsCount, Radius), RingSlot.Rotation(a, _swordsCount));
            sword.DoTransform(eliteDamageMult, eliteSizeMult);
            a++;
        }
    }

    /// <summary>Forgets every sword at once, without returning them: the caller takes them back.</summary>
    public void RemoveAllSwords()
    {
        _swordsCount = 0;
        foreach (var sword in _swords)
        {
            sword.OnBounce -= RemoveSwordHandler;
        }

        _swords.Clear();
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
        for (var k = 0; k < _swords.Count; k++)
        {
            _swords[k].SetupAnchor(RingSlot.Position(k, _swordsCount, Radius), RingSlot.Rotation(k, _swordsCount));
            _swords[k].DoStopTransform();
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
        foreach (var sword in _swords)
        {
            if (sword != null && sword.IsUnderControl)
            {
                sword.SetupSizeMult(newSize);
                sword.UpdateSize();
            }
        }
    }
}
