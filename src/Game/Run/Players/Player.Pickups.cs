/*
 * Turns a collected drop into its effect on the hero: Pickup switches on the drop's type and
 * passes the work to the currency flight, experience, healing, magnet, bomb or spin popup code.
 * Every reward case checks _endGame in its guard, so a late drop gives nothing, except that gold
 * and diamonds still count after a win. Bomb reuses one target list, which is filled and emptied
 * within each call.
 */
using Tarnwick.Run.Barrels;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Drops;

namespace Tarnwick.Run.Players;

public partial class Player
{
    /// <summary>From this level on, experience pickups give 60 %.</summary>
    public const int ReducedExpLevel = 50;

    public const float ReducedExpShare = 0.6f;

    [Stalwen.Engine.Objects.DoNotCopy]
    private readonly List<IDamageTaker> _bombTargets = [];

    /// <summary>Applies a collected drop. Chests never reach here: drop tables refuse them when they load.</summary>
    public void Pickup(DropItem item)
    {
        // The sound comes before the guards below, so a drop that gives nothing after the run's
        // end is still heard.
        if (playAudioEvent != null && item.pickupAudio != null)
        {
            playAudioEvent.Raise(item.pickupAudio);
        }

        switch (item.type)
        {
            case DropItemType.Gold when !_endGame || Win:
                // GoldBonus is a fraction on top of the drop's value: 100 gold with a bonus of 0.2
                // sends 120.
                var goldGain = item.value * (1f + GoldBonus);
                CurrencyFlight.Send(flyCoinEvent, gold, goldGain, camera, Position);
                break;
            case DropItemType.Diamond when !_endGame || Win:
                CurrencyFlight.Send(flyGemEvent, diamond, item.value, camera, Position);
                break;
            case DropItemType.Exp when !_endGame:
                // Level is read before the gain: a drop worth 10 gives 10 at level 49 and 6 at
                // level 50.
                ExpUp(Level < ReducedExpLevel ? item.value : item.value * ReducedExpShare);
                break;
            case DropItemType.Food when !_endGame:
                HealFood();
                break;
            case DropItemType.Magnet when !_endGame:
                OnMagnet();
                break;
            case DropItemType.Bomb when !_endGame:
                Bomb();
                break;
            case DropItemType.Spin when !_endGame:
                SpinCoin();
                break;
            case DropItemType.CoinSpin when !_endGame:
                SpinSkill();
                break;
            case var chest when chest.IsChest():
                Tarnwick.Framework.DebugUtils.Tarnlog.LogError("Chest pickup", item.GameObject.Name, "has no reward here; drop tables should not hold chests");
                break;
        }
    }

    /// <summary>
    /// The meat stat is a percentage of maximum HP and meatBonus multiplies it: 500 HP, 20 and 1.5
    /// heal 150.
    /// </summary>
    public void HealFood() => Heal(MaxHp * stat.meat.CombatValue * stat.meatBonus.CombatValue / 100f, true);

    /// <summary>Every experience drop on the map flies straight in.</summary>
    public void OnMagnet()
    {
        if (dropItemCollection == null)
        {
            return;
        }

        foreach (var drop in dropItemCollection)
        {
            if (drop.type == DropItemType.Exp)
            {
                drop.AutoPick = true;
                drop.OnPickup(true, Position);
            }
        }
    }

    /// <summary>Kills every enemy but barrels, through each one's own pipeline; then the screen flashes.</summary>
    private void Bomb()
    {
        _bombTargets.Clear();
        if (enemyCollection != null)
        {
            // The loop runs over a copy, so a kill that takes an enemy out of enemyCollection
            // cannot invalidate the enumeration.
            _bombTargets.AddRange(enemyCollection);
        }

        var hit = new DamageData { bombInstantKill = true };
        foreach (var target in _bombTargets)
        {
            if (target is not Barrel)
            {
                target.TakeDamage(hit);
            }
        }

        // Emptied again so that the list does not keep dead enemies referenced until the next
        // bomb.
        _bombTargets.Clear();
        flashEvent?.Raise();
    }
}
