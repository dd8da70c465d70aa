/*
 * Builds the widget tree of a champion pass row in code and wires it to the components that drive
 * it. RowTemplate puts the title, the level content and the bonus content into one object, so the
 * same row can become any of the three kinds; Reward and Board add the reward cards and the badge.
 * Nothing here reads pass data: the row, reward and badge components fill and switch the parts
 * later through the fields set here.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>The drawn parts of the champion pass screen: the row template with its two rewards, level badge and bonus chest.</summary>
public static class ChampionPassLook
{
    public static readonly Color Premium = new(0.55f, 0.3f, 0.7f);
    public static readonly Color Free = new(0.25f, 0.45f, 0.65f);

    /// <summary>
    /// The title, Normal and Bonus groups share the row's space. SeasonPassLevelItem.Refresh hides
    /// them and turns on the one its type needs, so a group added here must be hidden and shown
    /// there too.
    /// </summary>
    public static GameObject RowTemplate(float width)
    {
        var root = GameObject.CreateTemplate("PassRow");
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(width, BattlePassPopup.RowHeight);
        var item = root.AddComponent<SeasonPassLevelItem>();
        item.txtTitle = EventScreenArt.Caption(root.Transform, "Title", "FREE            PREMIUM", 30f, new Vector2(width, 80f), new Vector2(0f, -40f), EventArt.Gold).GameObject;

        var normal = UiFactory.CreateRect(root.Transform, "Normal", new Vector2(width, BattlePassPopup.RowHeight - 16f), Vector2.Zero);
        item.normalGO = normal.GameObject;
        // Added before the cards and the badge, so they are drawn over it.
        EventScreenArt.Box(normal.Transform, "Line", new Vector2(10f, BattlePassPopup.RowHeight), Vector2.Zero, EventArt.Sheet, 4f);
        // The cards sit at equal distances from the middle: at a width of 480 their centres are at
        // -140 and 140, which leaves 100 units between the 180-wide cards for the badge.
        item.rewardFree = Reward(normal.Transform, "Free", new Vector2(-width / 4f - 20f, 0f), Free);
        item.rewardPremium = Reward(normal.Transform, "Premium", new Vector2((width / 4f) + 20f, 0f), Premium);
        item.boardProgress = Board(normal.Transform);
        item.downBar = EventScreenArt.Box(normal.Transform, "DownBar", new Vector2(width - 20f, 6f), new Vector2(0f, -150f), EventArt.Gold, 3f).GameObject;
        var unlock = EventScreenArt.Pill(normal.Transform, "UnlockLevel", "+1 LEVEL", new Vector2(150f, 48f), new Vector2(0f, -110f), EventArt.Band, item.OnUnlockLevelClicked);
        item.unlockLevelButton = unlock.GameObject;

        var bonus = UiFactory.CreateRect(root.Transform, "Bonus", new Vector2(width, BattlePassPopup.RowHeight - 16f), Vector2.Zero);
        item.bonusChest = bonus.GameObject;
        EventScreenArt.Box(bonus.Transform, "Back", new Vector2(width - 20f, BattlePassPopup.RowHeight - 40f), Vector2.Zero, EventArt.Row, 24f);
        EventScreenArt.Picture(bonus.Transform, "Chest", RewardPictureIds.Of(RewardType.ChestGold), 130f, new Vector2(0f, 50f));
        // The 800 is fixed text; the payment itself comes from ChampionSeasonPass.ClaimExtraLevel,
        // so a new amount there needs this caption changed too.
        EventScreenArt.Caption(bonus.Transform, "Caption", "Every level past the last pays 800 gems", 20f, new Vector2(width - 40f, 36f), new Vector2(0f, -40f));
        item.claimButton = EventScreenArt.Pill(bonus.Transform, "Claim", "CLAIM", new Vector2(160f, 56f), new Vector2(0f, -100f), EventArt.Claim, item.ClaimExtraReward).GameObject;
        return root;
    }

    /// <summary>
    /// Claimed, Locked and Claim take the same place at the card's foot;
    /// SeasonPassRewardItem.Refresh switches each by the level's state. The icon and count start
    /// empty and are filled there.
    /// </summary>
    private static SeasonPassRewardItem Reward(Transform parent, string name, Vector2 position, Color color)
    {
        var back = EventScreenArt.Box(parent, name, new Vector2(180f, 220f), position, color, 24f);
        back.OutlineWidth = 6f;
        var item = back.GameObject.AddComponent<SeasonPassRewardItem>();
        item.frame = back;
        item.effect = EventScreenArt.Box(back.Transform, "Glow", new Vector2(150f, 150f), new Vector2(0f, 25f), new Color(1f, 0.85f, 0.35f, 0.35f), 75f).GameObject;
        item.icon = EventScreenArt.Icon(back.Transform, "Icon", null, 110f, new Vector2(0f, 25f));
        item.count = EventScreenArt.Caption(back.Transform, "Count", string.Empty, 26f, new Vector2(170f, 34f), new Vector2(0f, -55f));
        item.claimed = EventScreenArt.Caption(back.Transform, "Claimed", "CLAIMED", 24f, new Vector2(170f, 40f), new Vector2(0f, -88f), EventArt.Claim).GameObject;
        item.locked = EventScreenArt.Caption(back.Transform, "Locked", "LOCKED", 22f, new Vector2(170f, 40f), new Vector2(0f, -88f), EventArt.Gray).GameObject;
        item.claimBtn = EventScreenArt.Pill(back.Transform, "Claim", "CLAIM", new Vector2(140f, 44f), new Vector2(0f, -88f), EventArt.Claim, item.Claim).GameObject;
        return item;
    }

    private static BoardProgressSeasonLevelItem Board(Transform parent)
    {
        // The bar first, so the badge is drawn over it.
        var fill = EventScreenArt.Box(parent, "Progress", new Vector2(12f, 200f), new Vector2(0f, -60f), EventArt.Gold, 6f);
        // FillAmount, set by BoardProgressSeasonLevelItem.Setup, has effect on a filled image, so
        // the bar needs this type to show progress.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillReversed = true;
        var host = UiFactory.CreateRect(parent, "Board", new Vector2(70f, 70f), new Vector2(0f, 40f));
        var board = host.GameObject.AddComponent<BoardProgressSeasonLevelItem>();
        board.progressLevel = fill;
        // Default and Done cover the same square, and the badge's Setup shows one or the other;
        // the number is added after both so it is drawn on top.
        board.boardLevelDefault = EventScreenArt.Box(host.Transform, "Default", new Vector2(70f, 70f), Vector2.Zero, EventArt.Gray, 35f).GameObject;
        board.boardLevelDone = EventScreenArt.Box(host.Transform, "Done", new Vector2(70f, 70f), Vector2.Zero, EventArt.Gold, 35f).GameObject;
        board.txtLevel = EventScreenArt.Caption(host.Transform, "Level", "1", 30f, new Vector2(70f, 50f), Vector2.Zero, EventArt.Sheet);
        return board;
    }
}
