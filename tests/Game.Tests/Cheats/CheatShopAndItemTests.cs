#if DEBUG
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Heroes.Equipments;
using Tarnwick.Cheats;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop;
using Tarnwick.Shop.Growth;

namespace Stalwen.Game.Tests.Cheats;

public sealed class CheatShopAndItemTests : IDisposable
{
    private readonly EquipmentFixture _f = new();
    private readonly LogRecorder _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _f.Dispose();
    }

    [Fact]
    public void The_path_resets_make_every_claimed_level_claimable_again_and_say_so()
    {
        var growth = new GrowthPathData { id = "growth_path", maxLevel = 4 };
        var noble = new NoblePathData { id = "noble_path", maxLevel = 4 };
        growth.Initialize();
        noble.Initialize();
        foreach (var level in growth.Levels.Concat(noble.Levels))
        {
            (level.ClaimedFree, level.ClaimedVip) = (true, true);
        }

        var cheats = new GameObject("Cheats").AddComponent<CheatTool>();
        (cheats.growthPath, cheats.noblePath) = (growth, null);

        cheats.ResetGrowthPath();
        cheats.ResetNoblePath();
        Assert.All(growth.Levels, l => Assert.False(l.ClaimedFree || l.ClaimedVip));
        Assert.All(noble.Levels, l => Assert.True(l.ClaimedFree && l.ClaimedVip));
        Assert.Equal(["Reset Growth Path"], _log.Errors);

        cheats.noblePath = noble;
        cheats.ResetNoblePath();
        Assert.All(noble.Levels, l => Assert.False(l.ClaimedFree || l.ClaimedVip));
        Assert.Equal(["Reset Growth Path", "Reset Noble Path"], _log.Errors);
    }

    [Fact]
    public void The_item_list_makes_one_button_per_item_once_and_a_press_grants_that_item()
    {
        _f.Start();
        var manager = new EquipmentManager { id = "few_items", random = _f.World.Random, groups = [_f.Helmet, _f.Ring] };
        var template = GameObject.CreateTemplate("ItemButtons");
        template.AddComponent<RectTransform>();
        var list = new GameObject("Items");
        list.SetActive(false);
        var inventory = list.AddComponent<CheatToolInventory>();
        inventory.equipmentManager = manager;
        inventory.inventoryReward = new RewardConfig { inventoryManager = _f.Inventory, rewards = [new RewardWeight { type = RewardType.Equipment, count = 1 }] };
        inventory.buttonContainer = UiFactory.CreateRect(list.Transform, "Container");
        inventory.buttonPrefab = UiFactory.CreateButton(template.Transform, "Item", "item");

        list.SetActive(true);
        list.SetActive(false);
        list.SetActive(true);

        var buttons = inventory.buttonContainer.GameObject.GetComponentsInChildren<Button>();
        var expected = _f.Helmet.Equipments.Concat(_f.Ring.Equipments).Select(e => e.id).ToArray();
        Assert.Equal(expected, buttons.Select(b => b.GameObject.GetComponentInChildren<Text>()!.Value));

        var ring = EquipmentFixture.Template(_f.Ring, TierType.Epic);
        buttons[Array.IndexOf(expected, ring.id)].OnClick.Invoke();
        Assert.Equal([ring.id], _f.Manager.Equipments.Select(e => e.id));
    }
}
#endif
