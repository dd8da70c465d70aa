/*
 * Shows one reward as a pressable tile. Create builds the tile and its hidden hint bubble,
 * SetVisual gives it an entry, and OnClick answers for the entry last given: a chest with choices
 * raises the popup event, a hero toggles the hint, and other rewards do nothing. seasonPass has to
 * be set before SetVisual for the champion's avatars to show, because they are read from it there.
 */
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Passes.Champion;
using Tarnwick.LimitedEvents.Passes.Season;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>A reward tile of the pass overview: picture and count (the champion's avatar for a hero), the chest's choices or a hint on a press.</summary>
public class ViewAllSeasonPassItem : BaseMono
{
    public const float Size = 92f;

    public Image? icon;
    public Text? txtCount;
    public Image? frame;
    public GameObject? rewardInfo;
    public Text? rewardInfoLocalize;
    public ClaimableDataEvent? showChooseItemPopupEvent;
    public ChampionSeasonPass? seasonPass;

    private EventRewardWeight? _data;

    public EventRewardWeight? Data => _data;

    public static ViewAllSeasonPassItem Create(Transform parent, string name, Vector2 position)
    {
        var tile = EventScreenArt.Tile(parent, name, Size, position);
        var item = tile.Back.GameObject.AddComponent<ViewAllSeasonPassItem>();
        item.frame = tile.Back;
        item.icon = tile.Icon;
        item.txtCount = tile.Count;
        // The button's presses arrive through this image, so it has to take raycasts.
        tile.Back.RaycastTarget = true;
        var press = tile.Back.GameObject.AddComponent<Button>();
        press.TargetGraphic = tile.Back;
        press.OnClick.AddListener(item.OnClick);
        var bubble = EventScreenArt.Box(tile.Back.Transform, "Info", new Vector2(200f, 50f), new Vector2(0f, 70f), EventArt.Sheet, 12f);
        item.rewardInfo = bubble.GameObject;
        item.rewardInfoLocalize = EventScreenArt.Caption(bubble.Transform, "Text", string.Empty, 15f, new Vector2(190f, 44f), Vector2.Zero);
        bubble.GameObject.SetActive(false);
        return item;
    }

    public void SetVisual(EventRewardWeight weight)
    {
        // Closes a hint left open for the earlier entry.
        rewardInfo?.SetActive(false);
        _data = weight;
        icon?.GameObject.SetActive(true);
        txtCount?.GameObject.SetActive(true);
        if (txtCount != null)
        {
            txtCount.Value = string.Format(CultureInfo.InvariantCulture, "{0:0.#}", weight.count.Value);
        }

        var (picture, showCount) = PassRewardLook.For(weight, seasonPass?.SeasonPassData);
        picture.ShowOn(icon);

        // Hides the count for heroes alone. showCount is also false for a chest of choices with a
        // count of 1, which keeps its number, and it is true for an event counter, whatever its
        // type.
        if (!showCount && weight.type is RewardType.Class or RewardType.EliteClass or RewardType.MasterClass)
        {
            icon?.GameObject.SetActive(true);
            txtCount?.GameObject.SetActive(false);
        }
    }

    public void OnClick()
    {
        // Goes by the data and not by the type, and returns before the bubble is touched.
        if (_data?.data is ChooseItemChestData chest)
        {
            showChooseItemPopupEvent?.Raise(chest);
            return;
        }

        if (rewardInfo == null || rewardInfoLocalize == null || _data == null)
        {
            return;
        }

        // With no champion title, the hint for an elite reward reads "Unlock the champion elite".
        var title = seasonPass?.SeasonPassData?.champion?.title ?? "the champion";
        var hint = _data.type switch
        {
            RewardType.MasterClass => "Unlock " + title + " master",
            RewardType.EliteClass => "Unlock " + title + " elite",
            RewardType.Class => "Unlock " + title,
            _ => null,
        };
        if (hint == null)
        {
            return;
        }

        rewardInfoLocalize.Value = hint;
        // A second press hides the bubble again.
        rewardInfo.SetActive(!rewardInfo.ActiveSelf);
    }
}
