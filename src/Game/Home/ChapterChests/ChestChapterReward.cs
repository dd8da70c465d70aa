/*
 * Drives one chest slot from a milestone, a preview flag and the chapter's play time, which Set
 * stores and later presses read again. Set draws the shut or open chest, and the shake and dot
 * that mark a takeable one. A press arrives in OnClickToggle, which goes on to OnClaim when the
 * chest can be taken and otherwise flips the info bubble. After a successful claim the slot does
 * not redraw itself: it raises OnClaimedEvent, and its owner has to call Set again.
 */
using Tarnwick.Framework.Common;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Home.Tabs;
using Tarnwick.Home.Widgets;

namespace Tarnwick.Home.ChapterChests;

/// <summary>
/// One play-time chest on a chapter's bar: shut until taken, open once received; it shakes and shows
/// a dot while it can be taken. Pressing a takeable chest takes it; any other press toggles the
/// bubble that tells what it holds.
/// </summary>
public class ChestChapterReward : ToggleButton
{
    public Text? chestTime;
    public GameObject? close;
    public GameObject? open;
    public Button? rippleButton;
    public ShakeRotateAnimation? animation;
    public Event? showRewardPopupEvent;
    public RewardDataCollection? rewardCollection;
    public GameObject? infoRewardPopup;
    public Text? durationText;
    public GameObject? notiGO;

    private ChapterRewardConfig? _reward;
    private bool _isPreview;
    /// <summary>
    /// The play time as of the last Set. It does not advance by itself, so a chest that becomes due
    /// later is takeable only after another Set.
    /// </summary>
    private float _playTime;

    public event Action? OnClaimedEvent;

    public ChapterRewardConfig? Reward => _reward;

    /// <summary>
    /// Worked out on each read from the three stored values; false before the first Set, when there
    /// is no reward.
    /// </summary>
    public bool CanTake => _reward != null && ChapterChestLayout.Claimable(_reward, _playTime, _isPreview);

    public void Set(ChapterRewardConfig reward, bool isPreview, float playTime, int duration)
    {
        _reward = reward;
        _isPreview = isPreview;
        _playTime = playTime;
        SetRewardInfoPopup(reward, duration);
        if (chestTime != null)
        {
            chestTime.SetTemplate(ChapterChestLayout.MinutesTemplate, ("minutes", ChapterChestLayout.Minutes(reward.second)));
        }

        if (rippleButton != null)
        {
            // In a preview the button is off, so a press neither claims nor opens the bubble.
            rippleButton.Interactable = !isPreview;
        }

        close?.SetActive(!reward.Received);
        open?.SetActive(reward.Received);
        // Read after the three fields are stored, as it depends on them, and read once so that the
        // shake and the dot agree.
        var takeable = CanTake;
        if (animation != null)
        {
            animation.Enabled = takeable;
        }

        notiGO?.SetActive(takeable);
        // A forceShow chest opens its bubble at once until it is received. For other chests this
        // Toggle closes the bubble, so a redraw after a claim also shuts one the player had
        // opened.
        FirstShow = reward.forceShow && !reward.Received;
        Toggle(FirstShow);
    }

    public void SetRewardInfoPopup(ChapterRewardConfig reward, int duration)
    {
        if (durationText == null)
        {
            return;
        }

        // Each reward becomes its count and a name: 50 of type Diamond gives "50 gems", while
        // other types use their enum name in lower case.
        var parts = reward.rewards.Select(r => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}", r.count, r.type == RewardType.Diamond ? "gems" : r.type.ToString().ToLowerInvariant()));
        // Dividing by 60d keeps the fraction: 90 seconds reads 1.5 mins, where whole-number
        // division would give 1.
        durationText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Survived {0} mins\n{1}", duration / 60d, string.Join("  ", parts));
    }

    public override void Toggle(bool isActivated)
    {
        base.Toggle(isActivated);
        infoRewardPopup?.SetActive(isActivated);
    }

    public override void OnClickToggle()
    {
        // Returning here keeps the press that takes the chest from also flipping the bubble.
        if (CanTake)
        {
            OnClaim();
            return;
        }

        Toggle(!isActive);
        base.OnClickToggle();
    }

    public void OnClaim()
    {
        // TryClaim decides again with the same stored values, because OnClaim is public and can be
        // reached without the CanTake test. A null result ends here, with no popup and no event.
        if (_reward == null || ChapterChestLayout.TryClaim(_reward, _playTime, _isPreview) is not { } rewards)
        {
            return;
        }

        Rewards.RewardShow.InPopup(rewards, rewardCollection, showRewardPopupEvent);
        // Raised last, because a listener may call Set on this very chest with another milestone;
        // _reward may differ once this returns.
        OnClaimedEvent?.Invoke();
    }

    /// <summary>A chest slot drawn by code: the chest, its dot, its minutes and its bubble.</summary>
    public static ChestChapterReward Create(Transform parent, string name)
    {
        var rect = UiFactory.CreateRect(parent, name, new Vector2(84f, 84f));
        var slot = rect.GameObject.AddComponent<ChestChapterReward>();
        // The picture book's wooden chest: its box, and the lid on it until the chest is taken, then its light.
        var body = UiFactory.CreatePicture(rect.Transform, "Chest", "chest.wood.base", new Vector2(84f, 84f), new Vector2(0f, 4f));
        body.RaycastTarget = true;
        slot.rippleButton = body.GameObject.AddComponent<Button>();
        slot.rippleButton.TargetGraphic = body;
        slot.rippleButton.OnClick.AddListener(slot.OnClickToggle);
        // The shake sits on the chest picture, so the lid and glow made as its children move with
        // it, while the dot, caption and bubble hang on the slot and stay still.
        slot.animation = body.GameObject.AddComponent<ShakeRotateAnimation>();
        slot.close = UiFactory.CreatePicture(body.Transform, "Lid", "chest.wood.lid", new Vector2(84f, 84f), Vector2.Zero).GameObject;
        slot.open = UiFactory.CreatePicture(body.Transform, "Open", "chest.wood.glow", new Vector2(84f, 84f), Vector2.Zero).GameObject;
        slot.notiGO = HomeArt.Panelled(rect.Transform, "Dot", new Vector2(20f, 20f), new Vector2(32f, 34f), new Color(0.95f, 0.2f, 0.2f), 10f).GameObject;
        slot.chestTime = HomeArt.Caption(rect.Transform, "Time", string.Empty, 16f, new Vector2(110f, 24f), new Vector2(0f, -40f));
        var bubble = HomeArt.Panelled(rect.Transform, "Info", new Vector2(220f, 76f), new Vector2(0f, 86f), new Color(0.08f, 0.1f, 0.18f, 0.95f), 14f);
        slot.infoRewardPopup = bubble.GameObject;
        slot.durationText = HomeArt.Caption(bubble.Transform, "Duration", string.Empty, 16f, new Vector2(210f, 70f), Vector2.Zero);
        bubble.GameObject.SetActive(false);
        return slot;
    }
}
