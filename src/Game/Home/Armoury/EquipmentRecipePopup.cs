/*
 * Builds one row per merge step the first time the popup is shown and keeps those rows for later
 * showings. Recipes picks the tier pairs from the inventory's list, and BeforeShow sizes a window
 * to their number, then lays out the ingredient cells, an arrow, the result cell and a caption.
 */
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>What each tier needs to merge into the next: three of the same item, or two of any item of the slot.</summary>
public class EquipmentRecipePopup : BasePopup
{
    public InventoryManager? inventory;

    private Stalwen.Engine.Objects.Transform? _rows;
    /// <summary>
    /// Set before building, so inventory must be assigned by the first show; tiers changed
    /// afterwards don't alter the rows.
    /// </summary>
    private bool _initialized;

    /// <summary>The tiers that get a row: every tier that merges and has a next tier.</summary>
    public static List<(EquipmentTier Tier, EquipmentTier Next)> Recipes(IReadOnlyList<EquipmentTier> tiers)
    {
        var rows = new List<(EquipmentTier, EquipmentTier)>();
        // The next tier is simply the following list entry, so list order matters; the last tier,
        // or a lone one, gets no row.
        for (var i = 0; i + 1 < tiers.Count; i++)
        {
            if (tiers[i].mergeType != MergeType.None)
            {
                rows.Add((tiers[i], tiers[i + 1]));
            }
        }

        return rows;
    }

    public override void BeforeShow(object? data)
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var recipes = Recipes(inventory?.tiers ?? []);
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "MERGE RECIPES", new Vector2(480f, 120f + (recipes.Count * 100f)), Close);
        _rows = panel.Transform;
        // Rows are centred in the window: with three recipes the window is 420 high and the rows
        // sit at 120, 20 and -80.
        var top = ((recipes.Count * 100f) * 0.5f) - 30f;
        for (var i = 0; i < recipes.Count; i++)
        {
            var (tier, next) = recipes[i];
            var y = top - (i * 100f);
            var same = tier.mergeType == MergeType.AllSame;
            // No icon is passed, so a cell shows just frame colour, stars and, through -1, the
            // tier's level cap.
            EquipmentVisual.Create(_rows, "First" + i, 70f, new Vector2(-170f, y)).SetRecipe(tier, null, 0.6f, -1);
            EquipmentVisual.Create(_rows, "Second" + i, 70f, new Vector2(-90f, y)).SetRecipe(tier, null, 0.6f, -1);
            if (same)
            {
                EquipmentVisual.Create(_rows, "Third" + i, 70f, new Vector2(-10f, y)).SetRecipe(tier, null, 0.6f, -1);
            }

            ArmouryArt.Line(_rows, "Arrow" + i, ">", 30f, new Vector2(40f, 40f), new Vector2(60f, y), color: HomeArt.Gold);
            EquipmentVisual.Create(_rows, "Result" + i, 70f, new Vector2(130f, y)).SetRecipe(next, null, 0.6f, -1);
            ArmouryArt.Line(_rows, "Rule" + i, same ? "3 of the same item" : "2 of the slot", 13f, new Vector2(240f, 20f), new Vector2(-90f, y - 45f), color: HomeArt.Muted);
        }
    }
}
