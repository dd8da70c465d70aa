namespace Tarnwick.Heroes.Equipments;

public partial class InventoryManager
{
    public EquipmentSet[] sets = [];

    // The bonuses put onto the stats by the last refresh; each is taken off before the next count.
    private readonly List<EquipmentSetBonus> _activeSetBonuses = [];

    /// <summary>The set a copy's kind belongs to, or none.</summary>
    public EquipmentSet? SetOf(Equipment? equipment)
    {
        foreach (var set in sets)
        {
            if (set != null && set.Contains(equipment?.Group))
            {
                return set;
            }
        }

        return null;
    }

    /// <summary>Pieces of <paramref name="set"/> in the slots now.</summary>
    public int WornPieces(EquipmentSet set) => set.WornPieces(items);

    /// <summary>Whether the stats carry this bonus now.</summary>
    public bool IsSetBonusActive(EquipmentSetBonus bonus) => _activeSetBonuses.Contains(bonus);

    /// <summary>
    /// Takes every set bonus off the stats, counts the worn pieces again and puts back each bonus whose
    /// count is reached; with <paramref name="allowed"/> false (a mode without equipment) none goes back.
    /// Taking off first keeps a bonus from counting twice however often the slots change.
    /// </summary>
    public void RefreshSetBonuses(bool allowed = true)
    {
        foreach (var bonus in _activeSetBonuses)
        {
            bonus.effect?.Deactivate();
        }

        _activeSetBonuses.Clear();
        if (!allowed)
        {
            return;
        }

        foreach (var set in sets)
        {
            if (set == null)
            {
                continue;
            }

            var worn = WornPieces(set);
            foreach (var bonus in set.bonuses)
            {
                if (bonus != null && bonus.pieces > 0 && worn >= bonus.pieces)
                {
                    bonus.effect?.Activate();
                    _activeSetBonuses.Add(bonus);
                }
            }
        }
    }
}
