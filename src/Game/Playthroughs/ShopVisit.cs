using Tarnwick.Shop.Chests;
using Tarnwick.Shop.Supplies;
using Tarnwick.Shop.Tabs;

namespace Tarnwick.Playthroughs;

/// <summary>
/// What a player does in the shop with what play earned, through the shop's own buttons: opens the
/// chest keys held (rewards pay some), and spends the gems left over on the week's super supplies,
/// ten opens at once while ten are paid for, then one at a time. Gems a hero level waits for are
/// kept for it: a level is a sure gain, a chest a draw.
/// </summary>
public sealed class ShopVisit(World world)
{
    private readonly List<GameObject> _roots = [];

    /// <summary>Supplies opened so far.</summary>
    public int SuppliesOpened { get; private set; }

    /// <summary>Chest keys opened so far.</summary>
    public int ChestsOpened { get; private set; }

    /// <summary>Opens held keys and buys supplies with the gems above <paramref name="keep"/>; answers whether anything was opened.</summary>
    public bool Do(double keep)
    {
        var opened = OpenKeys();
        return BuySupplies(keep) || opened;
    }

    private bool OpenKeys()
    {
        var any = false;
        foreach (var button in FindAll<ChestShopButton>())
        {
            for (var guard = 0; guard < 100 && button.chestShopData?.chestData is { Count: > 0 } chest; guard++)
            {
                var before = chest.Count;
                button.OnClickOpen();
                if (chest.Count >= before)
                {
                    break;
                }

                ChestsOpened += before - chest.Count;
                any = true;
            }
        }

        return any;
    }

    private bool BuySupplies(double keep)
    {
        if (SceneQuery.Find<TabShop>(world, _roots) is not { } tab
            || (tab.TypeEquipmentShop == 1 ? tab.sEquipmentShop : tab.dragonEquipmentShop) is not { supperSuppliesData: { } data, diamond: { } gems } button)
        {
            return false;
        }

        var any = false;
        for (var guard = 0; guard < 100; guard++)
        {
            var spare = gems.Value.Value - keep;
            var before = gems.Value.Value;
            var ten = data.PriceX10 > 0 && spare >= data.PriceX10;
            if (ten)
            {
                button.OnClickDiamondX10();
            }
            else if (data.price > 0 && spare >= data.price)
            {
                button.OnClickDiamond();
            }
            else
            {
                break;
            }

            if (gems.Value.Value >= before)
            {
                break;
            }

            SuppliesOpened += ten ? 10 : 1;
            any = true;
        }

        return any;
    }

    private List<T> FindAll<T>()
        where T : Component
    {
        var found = new List<T>();
        _roots.Clear();
        world.Scenes.ActiveScene.GetRootGameObjects(_roots);
        foreach (var root in _roots)
        {
            found.AddRange(root.GetComponentsInChildren<T>(includeInactive: true));
        }

        return found;
    }
}
