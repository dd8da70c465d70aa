using Tarnwick.Combat.Stats;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>A bonus drawn again at every activation, a whole number from the lower to the upper limit.</summary>
public class RandomBonusStatAttribute : TierAttribute
{
    public StatModifier? statModifier;
    public int upperLimit;
    public int lowerLimit;
    public IntegerVariable? gameMode;
    public bool ignoreTournament;

    /// <summary>The draw's source: the world's seeded one, handed in by the builder.</summary>
    public RandomSource? random;

    public override string Description => EquipmentLayer.Format("skill level random {0}-{1}", lowerLimit, upperLimit);

    public override void Activate()
    {
        if (Skipped || statModifier == null)
        {
            return;
        }

        var source = random ?? throw new InvalidOperationException($"The random bonus '{id}' was given no random source.");
        var low = Math.Min(lowerLimit, upperLimit);
        var high = Math.Max(lowerLimit, upperLimit);
        statModifier.modifyValue = source.Range(low, high + 1);
        EquipmentLayer.Add(statModifier);
    }

    public override void Deactivate()
    {
        if (!Skipped)
        {
            EquipmentLayer.Remove(statModifier);
        }
    }

    private bool Skipped => ignoreTournament && gameMode.ReadMode() == GameMode.Tournament;
}
