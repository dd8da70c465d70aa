/*
 * Shows one mission as a row and lets the player collect it. Create builds the widgets and wires
 * the claim button to Collect, then Setup binds a mission and fills in the parts that stay fixed
 * while it is bound. Refresh redraws progress and claim state, and runs on binding, on enabling,
 * after a claim and whenever the mission reports a change. The row listens to its mission only
 * while active, so Setup, DoEnable and DoDisable together keep that subscription single.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Missions;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>One pass mission: its task and progress, the medals and extra reward it pays, and its claim once the pass is bought.</summary>
public class BattlePassMissionItem : BaseMono
{
    public const float Width = 480f;
    public const float Height = 110f;

    public Text? descriptionText;
    public Text? progressText;
    public Text? extraCountText1;
    public Text? expText;
    public Image? extraIcon1;
    public Image? progressBar;
    public GameObject? progressGroup;
    public GameObject? uncheck;
    public GameObject? checkmark;
    public GameObject? button;
    public FlyCoinEvent? flyCoinEvent;
    public FlyCoinEvent? flyGemEvent;
    public RewardDataCollection? collectionRewardData;
    public Event? showRewardPopupEvent;

    private Mission? _mission;

    public Mission? Mission => _mission;

    public static BattlePassMissionItem Create(Transform parent, string name, Vector2 position)
    {
        var back = EventScreenArt.Box(parent, name, new Vector2(Width, Height), position, EventArt.Row, 18f);
        var item = back.GameObject.AddComponent<BattlePassMissionItem>();
        item.descriptionText = EventScreenArt.Caption(back.Transform, "Description", string.Empty, 19f, new Vector2(280f, 34f), new Vector2(-80f, 25f));
        var group = UiFactory.CreateRect(back.Transform, "Progress", new Vector2(260f, 24f), new Vector2(-80f, -20f));
        item.progressGroup = group.GameObject;
        EventScreenArt.Box(group.Transform, "Track", new Vector2(260f, 22f), Vector2.Zero, EventArt.Sheet, 11f);
        var fill = EventScreenArt.Box(group.Transform, "Fill", new Vector2(260f, 22f), Vector2.Zero, EventArt.Gold, 11f);
        // Refresh drives the bar through FillAmount, which only has an effect on a filled image.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        item.progressBar = fill;
        item.progressText = EventScreenArt.Caption(group.Transform, "Text", "0/0", 15f, new Vector2(260f, 22f), Vector2.Zero, EventArt.Snow);
        item.expText = EventScreenArt.Caption(back.Transform, "Medals", "0", 20f, new Vector2(70f, 30f), new Vector2(90f, 22f), EventArt.Gold);
        item.extraIcon1 = EventScreenArt.Icon(back.Transform, "Extra", null, 32f, new Vector2(75f, -20f));
        item.extraCountText1 = EventScreenArt.Caption(back.Transform, "ExtraCount", string.Empty, 16f, new Vector2(50f, 24f), new Vector2(110f, -20f));
        // The button, the open mark and the done mark share one spot on the row, so Refresh has to
        // switch them by claim state or they would overlap.
        item.button = EventScreenArt.Pill(back.Transform, "Claim", "CLAIM", new Vector2(90f, 48f), new Vector2(185f, 0f), EventArt.Claim, item.Collect).GameObject;
        item.uncheck = EventScreenArt.Caption(back.Transform, "Open", "...", 22f, new Vector2(90f, 40f), new Vector2(185f, 0f), EventArt.Gray).GameObject;
        item.checkmark = EventScreenArt.Caption(back.Transform, "Done", "DONE", 22f, new Vector2(90f, 40f), new Vector2(185f, 0f), EventArt.Claim).GameObject;
        return item;
    }

    /// <summary>The picture of a mission's extra reward; the chests show one tier up, as on the pass rows.</summary>
    public static string? ExtraIcon(RewardType type) => type switch
    {
        RewardType.ChestWood => RewardPictureIds.Of(RewardType.ChestRare),
        RewardType.ChestRare => RewardPictureIds.Of(RewardType.ChestGold),
        RewardType.Diamond or RewardType.Gold or RewardType.Artifact => RewardPictureIds.Of(type),
        _ => null,
    };

    public void Setup(Mission mission)
    {
        // A row can be bound again. Dropping the old mission's handler first keeps that mission
        // from redrawing this row, and keeps a repeated Setup with the same mission from
        // subscribing twice.
        if (_mission != null)
        {
            _mission.OnChangedEvent -= Refresh;
        }

        _mission = mission;
        // An inactive row does not subscribe here; DoEnable does it when the row becomes active.
        if (GameObject.ActiveInHierarchy)
        {
            mission.OnChangedEvent += Refresh;
        }

        var extra = mission.extraReward;
        if (extraCountText1 != null)
        {
            extraCountText1.Value = extra == null ? string.Empty : extra.count.ToString("0.#");
        }

        if (extraIcon1 != null)
        {
            // No extra reward, or a type ExtraIcon has no picture for, gives null and hides the
            // icon. In the second case the count text is still shown.
            var picture = extra == null ? null : ExtraIcon(extra.type);
            extraIcon1.Sprite = null;
            extraIcon1.PictureId = picture;
            extraIcon1.GameObject.SetActive(picture != null);
        }

        if (descriptionText != null)
        {
            mission.ShowDescription(descriptionText);
        }

        if (expText != null)
        {
            expText.Value = "+" + mission.reward.ToString(CultureInfo.InvariantCulture);
        }

        // Decided once per binding; Refresh updates the text and bar inside the group but not its
        // visibility.
        progressGroup?.SetActive(mission.ShouldShowProgress);
        Refresh();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        if (_mission != null)
        {
            // Setup may already have subscribed, and removing a handler that is not there does
            // nothing, so remove-then-add leaves exactly one.
            _mission.OnChangedEvent -= Refresh;
            _mission.OnChangedEvent += Refresh;
        }

        Refresh();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        if (_mission != null)
        {
            _mission.OnChangedEvent -= Refresh;
        }
    }

    public void Refresh()
    {
        if (_mission is not { } mission)
        {
            return;
        }

        // The text caps the value at the target and the bar clamps to 0..1: 12 of 10 reads "10/10"
        // with a full bar, 2.5 of 10 reads "2.5/10" with a quarter bar.
        var value = mission.Value.Value;
        var target = mission.targetValue.Value;
        if (progressText != null)
        {
            progressText.Value = string.Format(CultureInfo.InvariantCulture, "{0:0.#}/{1:0.#}", Math.Min(value, target), target);
        }

        if (progressBar != null)
        {
            // A target of zero or less shows a full bar and avoids the division.
            progressBar.FillAmount = target > 0 ? (float)Math.Clamp(value / target, 0d, 1d) : 1f;
        }

        button?.SetActive(mission.Claimable);
        // The open mark is for a mission that is neither claimed nor ready to claim.
        uncheck?.SetActive(!mission.Claimed && !mission.Claimable);
        checkmark?.SetActive(mission.Claimed);
    }

    /// <summary>
    /// Claims the mission, then announces the result in one way at most: flying coins for extra
    /// gold, flying gems for extra diamonds, otherwise the reward popup. When the matching fly
    /// event is not set, gold and diamonds fall through to the popup too.
    /// </summary>
    public void Collect()
    {
        if (_mission is not { Claimable: true } mission)
        {
            return;
        }

        // The Claimable guard above makes a second press do nothing once the mission stops being
        // claimable.
        var rewards = mission.Claim();
        var extra = mission.extraReward?.type;
        if (extra == RewardType.Gold && flyCoinEvent != null)
        {
            flyCoinEvent.Raise(new FlyCoinData { Position = Tarnwick.LimitedEvents.BoardGame.Board.FlyFrom.Of(this), Animated = true, Granted = mission.extraReward!.count.Value });
        }
        else if (extra == RewardType.Diamond && flyGemEvent != null)
        {
            flyGemEvent.Raise(new FlyCoinData { Position = Tarnwick.LimitedEvents.BoardGame.Board.FlyFrom.Of(this), Animated = true, Granted = mission.extraReward!.count.Value });
        }
        else if (rewards is { Length: > 0 })
        {
            // The popup's collection is emptied first, so it holds this claim's rewards without
            // those of an earlier one.
            collectionRewardData?.Clear();
            collectionRewardData?.AddRange(rewards);
            showRewardPopupEvent?.Raise();
        }

        Refresh();
    }
}
