using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Playthroughs;

/// <summary>
/// What a career met on the way, counted at each visit home: the most items of Legendary tier or
/// above owned at once, and every set bonus that was on the hero's stats (a set's two-piece and
/// four-piece bonus each count once). What was met stays counted when it is merged or taken off later.
/// </summary>
public sealed class CareerFinds
{
    private readonly HashSet<string> _setBonuses = [];

    public int LegendaryItems { get; private set; }

    public int SetBonuses => _setBonuses.Count;

    public void Meet(InventoryManager inventory)
    {
        LegendaryItems = Math.Max(LegendaryItems, HomeChores.Owned(inventory).Count(e => e.TierType >= TierType.Legendary));
        foreach (var set in inventory.sets)
        {
            foreach (var bonus in set?.bonuses ?? [])
            {
                if (bonus != null && inventory.IsSetBonusActive(bonus))
                {
                    _setBonuses.Add(bonus.id);
                }
            }
        }
    }
}
