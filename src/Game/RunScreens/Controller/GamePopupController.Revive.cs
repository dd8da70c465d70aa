using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Controller;

/// <summary>The revive-on-death roll and the real-time delays of the entry points.</summary>
public partial class GamePopupController
{
    /// <summary>
    /// Rolls the hero's chance to come back at once. A success spends the chance (the first combat
    /// modifier in the endless spin run, the equipment modifiers elsewhere), adds one revive and raises
    /// the revive event; no popup opens.
    /// </summary>
    public bool TryReviveOnDeath()
    {
        if (reviveOnDeath == null)
        {
            return false;
        }

        var roll = WorldOrNull?.Random.NextDouble() ?? 1d;
        if (roll >= reviveOnDeath.CombatValue)
        {
            return false;
        }

        if (Mode == GameMode.SpinEndless)
        {
            if (reviveOnDeath.CombatModifiers.Count > 0)
            {
                reviveOnDeath.Remove(StatLayer.Combat, reviveOnDeath.CombatModifiers[0]);
            }
        }
        else
        {
            reviveOnDeath.RemoveAll(StatLayer.Equipment);
        }

        if (reviveAddOne != null)
        {
            revive?.Add(StatLayer.Combat, reviveAddOne);
        }

        reviveEvent?.Raise();
        return true;
    }

    /// <summary>Runs <paramref name="show"/> after a real-time delay on a tween of its own, so a paused run does not hold it.</summary>
    private static void After(float seconds, Action show) =>
        Tweens.Sequence().AppendInterval(seconds).AppendCallback(show).SetUnscaled();
}
