#if DEBUG
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Cheats;

/// <summary>One button per item of every equipment group; a press grants that item through a reward table.</summary>
public class CheatToolInventory : BaseMono
{
    public EquipmentManager? equipmentManager;
    public RewardConfig? inventoryReward;
    public RectTransform? buttonContainer;
    public Button? buttonPrefab;

    private List<Button>? _buttons;

    public EquipmentGroup[] Groups => equipmentManager?.groups ?? [];

    public override void DoEnable()
    {
        base.DoEnable();
        var groups = Groups;
        var expected = groups.Length == 0 ? 0 : groups.Length * groups[0].Equipments.Length;
        if (_buttons != null && _buttons.Count == expected)
        {
            return;
        }

        _buttons = [];
        if (buttonPrefab == null || buttonContainer == null)
        {
            return;
        }

        foreach (var group in groups)
        {
            foreach (var equipment in group.Equipments)
            {
                var button = Instantiation.Instantiate(buttonPrefab.GameObject, buttonContainer.Transform).GetComponent<Button>()!;
                // The list may still be switching on while its buttons are made: look at them active or not.
                if (button.GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } label)
                {
                    // The item's name, as the player reads it; the developer's panel speaks English only.
                    label.Translated = false;
                    label.Value = equipment.Title;
                }

                var item = equipment;
                button.OnClick.AddListener(() => GetEquipment(item));
                _buttons.Add(button);
            }
        }
    }

    public void GetEquipment(Equipment equipment)
    {
        if (inventoryReward == null || inventoryReward.rewards.Length == 0)
        {
            return;
        }

        inventoryReward.rewards[0].data = equipment;
        inventoryReward.Take(inventoryReward.GetSureReward(TypeUsing.None), TypeUsing.None, string.Empty, string.Empty);
    }
}
#endif
