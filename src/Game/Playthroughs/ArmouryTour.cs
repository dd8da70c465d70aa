using Tarnwick.Home.Armoury;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Playthroughs;

/// <summary>
/// After a playthrough is back home, walks the armoury as a player would: opens the tab, opens the best
/// item in the bag and wears it, upgrades it when the run's takings pay for a level, and opens the
/// merge screen with that item chosen. Each stop holds long enough to be seen.
/// </summary>
public sealed class ArmouryTour(World world)
{
    /// <summary>Frames each stop is held before the next step.</summary>
    public const int HoldFrames = 45;

    private readonly List<GameObject> _roots = [];
    private int _frames;
    private int _step;

    /// <summary>The stop on screen now: "armoury", "upgrade" or "merge"; otherwise null.</summary>
    public string? Moment => _frames >= HoldFrames / 2 ? _step switch
    {
        1 => "armoury",
        2 => "upgrade",
        3 => "merge",
        _ => null,
    } : null;

    public bool Done => _step > 3 && _frames >= HoldFrames;

    /// <summary>Whether the last upgrade tap bought a level.</summary>
    public bool Upgraded { get; private set; }

    public void BeforeFrame()
    {
        if (++_frames < HoldFrames || _step > 3)
        {
            return;
        }

        _frames = 0;
        var stack = Find<HomePopupController>();
        var tab = Find<InventoryTab>();
        switch (_step)
        {
            case 0:
                Find<TabController>()?.TabButtons[1].OnClicked();
                break;
            case 1 when tab is { Buttons.Count: > 0 }:
                tab.Buttons[0].OnClick();
                break;
            case 2 when stack?.Current is UpgradeEquipmentPopup upgrade:
                var item = upgrade.Shown;
                if (item is { Equipped: false })
                {
                    upgrade.OnClickEquip();
                    upgrade = stack.GetPopup<UpgradeEquipmentPopup>()!;
                }

                Upgraded = upgrade.OnClickUpgrade();
                upgrade.Close();
                tab?.OnClickMerge();
                if (stack.GetPopup<MergeEquipmentPopup>() is { } merge && item != null)
                {
                    var status = merge.Selection.Shown.FirstOrDefault(s => ReferenceEquals(s.Equipment, item));
                    if (status != null)
                    {
                        merge.OnTap(status);
                    }
                }

                break;
        }

        _step++;
    }

    private T? Find<T>()
        where T : Component => SceneQuery.Find<T>(world, _roots);
}
