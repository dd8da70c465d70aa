/*
 * Takes a free sword from the ground into the ring in stages: the range check, the flight out,
 * then the swing onto its slot. PickedUp and MoveAround select the stage, and HeldOrBouncing ends
 * the tick before them.
 */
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
        if (HeldOrBouncing(dt))
        {
            return;
        }

        if (!PickedUp)
        {
            if (VectorUtil.FlatDistance(hero.Position, Transform.Position) > PickupRadius)
            {
                return;
            }

            // A refusal clears the flag again, so a sword still in range asks anew on a later
            // tick.
            PickedUp = true;
            checkMaxSwordEvent?.Raise(_data);
            if (!CanPickup || !hero.Alive)
            {
                PickedUp = false;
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

        if (!MoveAround)
        {
            FlyOut(hero.Position);
            return;
        }

        SwingOntoSlot(dt);
    }
}
