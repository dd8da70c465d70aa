/*
 * Links the tiers of one item kind by searching its template array; merging, separation and the
 * stacking of lower-tier attributes all follow these links.
 */
using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Heroes.Equipments;

/// <summary>One item kind with at most one template per tier.</summary>
public class EquipmentGroup : BaseSO
{
    /// <summary>Left out of random draws and reward pools.</summary>
    public bool notGiveRandom;
    public MaterialData? material;
    public ItemInventoryType itemInventoryType;
    public Equipment[] equipments = [];

    public Equipment[] Equipments => equipments;

    /// <summary>Set when the manager starts.</summary>
    public EquipmentManager? Manager { get; set; }

    /// <summary>
    /// Compares only tier values, so an owned copy works as well as a template; a gap in the values
    /// gives null and ends the chain there.
    /// </summary>
    public Equipment? GetNext(Equipment equipment) => ByTierValue((int)equipment.TierType + 1);

    public Equipment? GetPrev(Equipment equipment) => ByTierValue((int)equipment.TierType - 1);

    /// <summary>
    /// Matches the tier object rather than its value; the first match in array order wins, and
    /// random draws leave out a group that returns null.
    /// </summary>
    public Equipment? GetEquipment(EquipmentTier? tier)
    {
        foreach (var e in equipments)
        {
            if (e != null && e.tier == tier)
            {
                return e;
            }
        }

        return null;
    }

    public bool Contains(Equipment template) => Array.IndexOf(equipments, template) >= 0;

    private Equipment? ByTierValue(int value)
    {
        foreach (var e in equipments)
        {
            if (e != null && (int)e.TierType == value)
            {
                return e;
            }
        }

        return null;
    }
}
