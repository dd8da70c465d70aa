/*
 * Shows one calendar day and turns a press on it into one of two events. Create builds the panel
 * and its widgets and wires the button to OnClick; the item has no day until Setup is called.
 * DailyRewardPopup calls Setup at each refresh and reuses the same seven items for all four weeks,
 * so Setup writes every widget again. OnClick decides only from the flags the last Setup stored
 * and never asks the calendar itself.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.DailyRewards;

/// <summary>One day of the calendar: its first reward, a check mark once claimed, a bright frame while it can be claimed.</summary>
public class DailyRewardItem : BaseMono
{
    public Text? dayText;
    public Text? count;
    public Text? kind;
    public Image? background;
    public Image? icon;
    public GameObject? checkmark;
    public Color normalFrame = HomeArt.PanelLight;
    public Color claimableFrame = HomeArt.Play;

    public event Action? OnClickedEvent;

    /// <summary>Hears the day (0-based) of a press on a day still to come.</summary>
    public event Action<int>? OnFutureClickedEvent;

    public bool IsClaimable { get; private set; }

    public bool IsClaimed { get; private set; }

    public RewardConfig? Config { get; private set; }

    public int Day { get; private set; }

    /// <summary>
    /// The caller works out both flags: with 8 days claimed and 9 unlocked, day 7 comes in as
    /// claimed, day 8 as claimable and day 9 with both false, which OnClick treats as still to
    /// come.
    /// </summary>
    public void Setup(int day, RewardConfig? config, bool claimed, bool claimable)
    {
        Day = day;
        Config = config;
        IsClaimed = claimed;
        IsClaimable = claimable;
        if (background != null)
        {
            background.Color = claimable ? claimableFrame : normalFrame;
        }

        checkmark?.SetActive(claimed);
        if (dayText != null)
        {
            // Day counts from 0, so day 7 reads "DAY 8".
            dayText.SetTemplate("DAY {day}", ("day", (day + 1).ToString(CultureInfo.InvariantCulture)));
        }

        // A null config makes the comparison false, so a missing table and an empty one both give
        // a null entry, which blanks the count and kind and hides the icon.
        var entry = config?.rewards.Length > 0 ? config.rewards[0] : null;
        if (count != null)
        {
            // The cast drops fractions, so any count below 2 shows no label.
            count.Value = entry != null && (int)entry.count.Value > 1 ? "x" + entry.count : string.Empty;
        }

        if (kind != null)
        {
            kind.Value = entry == null ? string.Empty : KindName(entry.type);
        }

        if (icon != null)
        {
            // The kind's picture from the world's picture book, looked up when the icon next shows.
            icon.Enabled = entry != null;
            icon.PictureId = entry == null ? null : RewardPictureIds.Of(entry.type);
            icon.Sprite = null;
        }
    }

    /// <summary>
    /// A claimed day ignores the press. The claim event carries no day because DailyReward.Claim
    /// takes the next unclaimed one.
    /// </summary>
    public void OnClick()
    {
        if (IsClaimable)
        {
            OnClickedEvent?.Invoke();
        }
        else if (!IsClaimed)
        {
            OnFutureClickedEvent?.Invoke(Day);
        }
    }

    /// <summary>
    /// Offsets run from the panel's centre: at a height of 130 the day sits at 49, the kind at -37
    /// and the count at -53.
    /// </summary>
    public static DailyRewardItem Create(Transform parent, string name, Vector2 size, Vector2 position)
    {
        var back = HomeArt.Panelled(parent, name, size, position, HomeArt.PanelLight, 16f);
        back.RaycastTarget = true;
        var item = back.GameObject.AddComponent<DailyRewardItem>();
        item.background = back;
        var button = back.GameObject.AddComponent<Button>();
        button.TargetGraphic = back;
        button.OnClick.AddListener(item.OnClick);
        item.dayText = HomeArt.Caption(back.Transform, "Day", string.Empty, 16f, new Vector2(size.X, 22f), new Vector2(0f, (size.Y / 2f) - 16f));
        item.icon = UiFactory.CreatePicture(back.Transform, "Icon", "currency.gold", new Vector2(44f, 44f), new Vector2(0f, 4f));
        item.kind = HomeArt.Caption(back.Transform, "Kind", string.Empty, 13f, new Vector2(size.X, 18f), new Vector2(0f, (-size.Y / 2f) + 28f), HomeArt.Muted);
        item.count = HomeArt.Caption(back.Transform, "Count", string.Empty, 17f, new Vector2(size.X, 20f), new Vector2(0f, (-size.Y / 2f) + 12f));
        item.checkmark = HomeArt.Panelled(back.Transform, "Check", size, Vector2.Zero, new Color(0.05f, 0.3f, 0.1f, 0.7f), 16f).GameObject;
        HomeArt.Caption(item.checkmark.Transform, "Mark", "CLAIMED", 16f, new Vector2(size.X, 24f), Vector2.Zero, HomeArt.Green);
        return item;
    }

    /// <summary>
    /// A type without its own case shows its enum name in capitals.
    /// </summary>
    private static string KindName(RewardType type) => type switch
    {
        RewardType.Diamond => "GEMS",
        RewardType.Gold => "GOLD",
        RewardType.Energy => "ENERGY",
        _ => type.ToString().ToUpperInvariant(),
    };
}
