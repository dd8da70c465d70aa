/*
 * Shows a single rung and lets the player claim it. Setup hands the config to the base view,
 * subscribes and draws; after that the config's OnChanged runs Refresh, which derives the texts,
 * the bar and the three claim states from the config without keeping state here. Claim changes the
 * config and then redraws from it. The icon, the count and the tap action come from the first
 * entry of the rung's reward, so they leave further entries unmentioned.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.WaterTree.Data;

namespace Tarnwick.LimitedEvents.WaterTree.Screens;

/// <summary>One rung of a planted-tree ladder: the trees it needs, its bar, its first reward and its claim.</summary>
public class UIWaterTreeCheckPoint : CheckPointView<WaterTreeCheckPointConfig>
{
    public Button? claimButton;
    public GameObject? incomplete;
    public Text? label;
    public Text? progressText;
    public Image? progressBar;
    public FlyCoinEvent? flyGoldenWaterCanEvent;
    public Event? showEquipmentInfoPopupEvent;
    public EquipmentVariable? chosingEquipment;
    public ClaimableDataEvent? showChooseItemPopupEvent;

    public WaterTreeCheckPointConfig? Config => CheckPointData;

    /// <summary>
    /// Reads back what the label holds, or an empty string when no label is wired.
    /// </summary>
    public string ProgressText => progressText?.Value ?? string.Empty;

    public float Fill => progressBar?.FillAmount ?? 0f;

    public bool ClaimShown => claimButton is { GameObject.ActiveSelf: true };

    /// <summary>
    /// Show comes first, since Refresh returns early while CheckPointData is null.
    /// </summary>
    public void Setup(WaterTreeCheckPointConfig config)
    {
        Show(config);
        Subscribe();
        Refresh();
    }

    public override void Refresh()
    {
        if (CheckPointData is not { } config)
        {
            return;
        }

        var required = config.requiredValue;
        // Progress is capped at the goal, so 12 trees on a rung of 10 read "10/10" and the bar
        // stops at full.
        var value = Math.Min(config.CurrentValue, required);
        if (progressText != null)
        {
            progressText.Value = string.Format(CultureInfo.InvariantCulture, "{0:0.#}/{1:0.#}", value, required);
        }

        if (progressBar != null)
        {
            // A goal of zero counts as reached and fills the bar, which also avoids dividing by
            // zero. Otherwise 3 of 10 gives 0.3.
            progressBar.FillAmount = required > 0 ? (float)value / required : 1f;
        }

        if (label != null)
        {
            var template = config.type == WaterTreeCheckPointType.Server ? "Total of {count} trees planted on server" : "Total of {count} trees planted";
            label.SetTemplate(template, ("count", Convert.ToString(required, CultureInfo.InvariantCulture)));
        }

        var entry = Shown;
        if (entry != null)
        {
            if (imgIcon != null)
            {
                SetIcon(Icon(entry));
            }

            if (txtCount != null)
            {
                txtCount.Value = "x" + entry.count.ToString("0.#");
            }
        }

        claimButton?.GameObject.SetActive(config.Claimable);
        check?.SetActive(config.Claimed);
        // The three marks exclude one another as long as a claimed rung is no longer Claimable;
        // this one covers a rung that is neither.
        incomplete?.SetActive(!config.Claimable && !config.Claimed);
    }

    /// <summary>Claims a reached rung; golden cans are paid at once and only fly to their counter.</summary>
    public void Claim()
    {
        // A rung that isn't claimable is ignored, so a late tap pays nothing.
        if (CheckPointData is not { Claimable: true } config)
        {
            return;
        }

        claimButton?.GameObject.SetActive(false);
        check?.SetActive(true);
        var entry = Shown;
        config.Claim();
        if (entry is { noelRewardType: EventRewardType.GoldenWaterCan })
        {
            // The count only sets how many cans fly, held between 0 and 10: a reward of 25 sends
            // 10. The amount paid isn't affected.
            flyGoldenWaterCanEvent?.Raise(new FlyCoinData { Position = FlyFrom.Of(this), Count = (int)Math.Clamp(entry.count.Value, 0, 10) });
        }

        // The marks set above are provisional; this redraw takes them from the config's state
        // after the claim.
        Refresh();
    }

    /// <summary>The reward icon: a chest shows its content, an item its details.</summary>
    public void OnClick()
    {
        switch (Shown)
        {
            case { data: ChooseItemChestData chest }:
                showChooseItemPopupEvent?.Raise(chest);
                break;
            case { type: RewardType.Equipment, data: Equipment item } when chosingEquipment != null:
                // The item is stored before the event is raised, because the event carries no data
                // of its own.
                chosingEquipment.Value = item;
                showEquipmentInfoPopupEvent?.Raise();
                break;
        }
    }

    /// <summary>The entry the rung shows: the first sure entry of its reward.</summary>
    private EventRewardWeight? Shown => CheckPointData?.reward?.noelRewards is { Length: > 0 } entries ? entries[0] : null;

    private static EventPicture Icon(EventRewardWeight entry)
    {
        // Event rewards go by their event type; the data patterns below apply to Normal entries
        // alone. There the entry's own picture is preferred, with the reward type's picture as the
        // fallback.
        if (entry.noelRewardType != EventRewardType.Normal)
        {
            return RewardIcons.For(entry.noelRewardType);
        }

        return entry switch
        {
            { type: RewardType.ClassPiece, data: ClassRank rank } => EventPicture.OwnOr(rank.pieceIcon ?? rank.icon, RewardPictureIds.Of(RewardType.ClassPiece)),
            { type: RewardType.ClassPiece, data: Class hero } => EventPicture.OwnOr(hero.PieceIcon, RewardPictureIds.Of(RewardType.ClassPiece)),
            { type: RewardType.Equipment, data: Equipment item } => EventPicture.OwnOr(item.Icon, RewardPictureIds.Of(RewardType.Equipment)),
            { data: ChooseItemChestData chest } => EventPicture.OwnOr(chest.icon, RewardIcons.IdOf(EventRewardType.ChestChooseItem)),
            _ => RewardIcons.For(entry.type),
        };
    }

    protected override void Watch(WaterTreeCheckPointConfig config, bool watching)
    {
        // Removing before adding keeps a single subscription when the same config is watched
        // twice; with watching false only the removal remains.
        config.OnChanged -= Refresh;
        if (watching)
        {
            config.OnChanged += Refresh;
        }
    }
}
