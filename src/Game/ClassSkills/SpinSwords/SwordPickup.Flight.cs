using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Tweening;
using Tarnwick.ObjectPooling;
using Tarnwick.Run.Players;

namespace Tarnwick.ClassSkills.SpinSwords;

public sealed partial class SwordPickup
{
    public override void Tick()
    {
        base.Tick();
        if (player?.Value is not { } hero)
        {
            return;
        }

        var dt = Time.DeltaTime;
        if (_underControl)
        {
            if (_motion.NeedUpdatePosition)
            {
                _motion.FollowAnchor(Transform, speed, orbitSpeed, dt);
            }

            return;
        }

        if (_isBoucing)
        {
            Bouncing(dt);
            return;
        }

        if (!_pickedUp)
        {
            if (VectorUtil.FlatDistance(hero.Position, Transform.Position) > PickupRadius)
            {
                return;
            }

            _pickedUp = true;
            checkMaxSwordEvent?.Raise(_data);
            if (!CanPickup || !hero.Alive)
            {
                _pickedUp = false;
            }

            return;
        }

        if (!hero.Alive)
        {
            return;
        }

        if (IsElite)
        {
            pickupEliteSwordEvent?.Raise();
            pools?.DespawnOrHide(GameObject);
            return;
        }

        if (!_moveAround)
        {
            FlyOut(hero.Position);
            return;
        }

        if (_motion.IsDonePrepare && _motion.SwingIn(Transform, Blade, bladeRest, speed, orbitSpeed, radiusFlying, dt))
        {
            donePickupEvent?.Raise(_data);
            _underControl = true;
            SetHitBoxEnable(true);
        }
    }

    private void FlyOut(System.Numerics.Vector3 heroPosition)
    {
        _moveAround = true;
        setAnchorPosSwordEvent?.Raise(_data);
        var target = RingSwordMotion.FlyOutTarget(Transform.Position, heroPosition, SetupPosition, radiusFlying);
        Transform.TweenScale(UnderControlScale, FlyOutTime).SetTarget(this);
        Transform.TweenMove(target, FlyOutTime).SetTarget(this).OnComplete(OnFlownOut);
    }

    private void OnFlownOut() => pickupSwordEvent?.Raise(_data);
}
