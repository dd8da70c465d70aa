/*
 * Draws one growth fund row from its GrowthFundLevelConfig. Setup stores the config, builds the
 * visuals if there is no level label yet, and calls Refresh, which repaints the row and passes
 * each cell its reward and flags. Pressing a cell's button runs Claim, which leaves the decision
 * and the payout to the config and repaints only if something was claimed. The row stores no claim
 * state, so whoever changes the config must call Refresh to make it visible.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.Growth;

/// <summary>A growth fund row: the level and its free, VIP and premium cells; the marker sits on the last reached row.</summary>
public class GrowthFundLevel : BaseMono
{
    /// <summary>
    /// GrowthFundTab also uses this for row spacing and for the height of the scrolled content.
    /// </summary>
    public const float Height = 96f;

    public Color evenParityCol = new(0.18f, 0.22f, 0.32f);
    public Color oddParityCol = new(0.15f, 0.18f, 0.27f);
    public Color unlockParityCol = new(0.24f, 0.3f, 0.44f);
    public RewardItem? rewardItemPrefab;
    public Image? interBg;
    public Text? txtLevel;
    public GameObject? blur;
    public GameObject? currentLine;
    public GameObject? unlockedLevel;
    public GrowthFundRewardButton[] items = [];

    private GrowthFundLevelConfig? _levelReward;
    private int _index;

    public GrowthFundLevelConfig? Row => _levelReward;

    public bool CurrentShown => currentLine is { ActiveSelf: true };

    public void Setup(GrowthFundLevelConfig row, bool odd, bool isFirst, bool isLast, int id)
    {
        _levelReward = row;
        _index = id;
        // The label doubles as the sign that the visuals exist, so another Setup rebinds the row
        // without building a second set of children.
        if (txtLevel == null)
        {
            BuildLook();
        }

        ArmouryArt.Set(txtLevel, row.level.ToString(CultureInfo.CurrentCulture));
        Refresh();
    }

    public void Refresh()
    {
        if (_levelReward is not { } row)
        {
            return;
        }

        var unlocked = row.Unlocked;
        blur?.SetActive(!unlocked);
        // The marker needs a following row that is still locked. With rows at 10 and 15 linked
        // through Next and account level 12, row 10 shows it; a row without a Next never does.
        currentLine?.SetActive(unlocked && row.Next is { Unlocked: false });
        if (interBg != null)
        {
            // The index counts from zero, so index 1, the second row, takes evenParityCol while
            // locked, and index 0 takes oddParityCol.
            interBg.Color = unlocked ? (_index % 2 == 1 ? RoyalArt.Card : unlockParityCol) : (_index % 2 == 1 ? evenParityCol : oddParityCol);
        }

        unlockedLevel?.SetActive(unlocked);
        if (txtLevel != null && unlocked)
        {
            txtLevel.Color = Color.White;
        }

        var data = row.data;
        Cell(0, row, PackType.Free, true, row.ClaimedFree);
        // A stored claim shows as claimed only while the pack is open; with no fund data the cell
        // counts as locked and unclaimed.
        Cell(1, row, PackType.Vip, data?.UnlockedVip ?? false, row.ClaimedVip && (data?.UnlockedVip ?? false));
        Cell(2, row, PackType.Premium, data?.UnlockedPremium ?? false, row.ClaimedPremium && (data?.UnlockedPremium ?? false));
    }

    public void Claim(GrowthFundRewardButton button)
    {
        if (_levelReward?.Claim(button.Type) == true)
        {
            Refresh();
        }
    }

    private void Cell(int i, GrowthFundLevelConfig row, PackType type, bool unlockedPack, bool claimed)
    {
        if (i < items.Length)
        {
            // The cell shows just the first entry of the reward, while a claim hands over the
            // whole RewardConfig.
            items[i].Set(RoyalArt.Entries(row.RewardOf(type)).FirstOrDefault(), unlockedPack, row.Unlocked, claimed, type);
        }
    }

    private void BuildLook()
    {
        var t = Transform;
        interBg = HomeArt.Panelled(t, "Back", new Vector2(470f, Height - 6f), Vector2.Zero, oddParityCol, 16f);
        txtLevel = RoyalArt.Label(t, "Level", string.Empty, 24f, new Vector2(70f, 60f), new Vector2(-195f, 0f), HomeArt.Muted);
        txtLevel.Bold = true;
        unlockedLevel = RoyalArt.Dot(t, new Vector2(-170f, 25f));
        // The order must match the indexes in Refresh: free, VIP, premium. The x offsets repeat
        // those of the column heads in GrowthFundTab.
        items = [Cell(t, -90f), Cell(t, 40f), Cell(t, 170f)];
        blur = HomeArt.Panelled(t, "Blur", new Vector2(470f, Height - 6f), Vector2.Zero, new Color(0f, 0f, 0f, 0.45f), 16f).GameObject;
        // With a height of 96 the centre is at -46, so the 4-high line lies along the row's bottom
        // edge.
        currentLine = HomeArt.Panelled(t, "Current", new Vector2(470f, 4f), new Vector2(0f, -(Height * 0.5f) + 2f), HomeArt.Gold, 2f).GameObject;
    }

    private GrowthFundRewardButton Cell(Transform parent, float x)
    {
        var rect = UiFactory.CreateRect(parent, "Cell", new Vector2(110f, 84f), new Vector2(x, 0f));
        var cell = rect.GameObject.AddComponent<GrowthFundRewardButton>();
        cell.effect = HomeArt.Panelled(rect.Transform, "Shine", new Vector2(100f, 80f), Vector2.Zero, new Color(1f, 0.85f, 0.3f, 0.3f), 14f).GameObject;
        // A zero gold entry is enough to create the icon; Set fills in the real reward later.
        cell.icon = RoyalArt.Cells(rect.Transform, rewardItemPrefab, [new Heroes.Rewards.RewardWeight { type = Heroes.Rewards.RewardType.Gold, count = 0 }], Vector2.Zero, scale: 0.72f).FirstOrDefault();
        var hit = UiFactory.CreateImage(rect.Transform, "Button", new Color(1f, 1f, 1f, 0.01f), new Vector2(100f, 80f), Vector2.Zero);
        hit.RaycastTarget = true;
        cell.button = hit.GameObject.AddComponent<Button>();
        cell.button.TargetGraphic = hit;
        // The lambda captures the cell, not its type, so a press claims whichever column Set last
        // stored in it.
        cell.button.OnClick.AddListener(() => Claim(cell));
        cell.claimedIcon = RoyalArt.Mark(rect.Transform, "Claimed", "CLAIMED", new Vector2(0f, -28f), HomeArt.Muted);
        cell.lockIcon = RoyalArt.Mark(rect.Transform, "Lock", "LOCKED", new Vector2(0f, 28f), HomeArt.Violet);
        return cell;
    }
}
