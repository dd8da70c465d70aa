/*
 * Keeps a gift box button in step with the account's level gifts. Enabling the box, a level change
 * and the gifts' own change event all lead to Refresh, which sets the shake, glow, button and
 * label from one reading of Claimable. A press runs OnClicked, which checks the tutorial flags,
 * takes the reward from gifts, hands it to RewardShow and refreshes. Create only builds the
 * visuals: until gifts and both tutorial flags are assigned, a press does nothing.
 */
using Tarnwick.Framework.Common;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.ChapterChests;

/// <summary>
/// The account level's gift box: it shakes and glows while a level-up gift waits, and a press (once
/// both tutorials are done) claims the next gift and shows it, or the hero it unlocks.
/// </summary>
public class LevelUpGiftBox : BaseMono, IEventListener<int>
{
    public AccountLevelGifts? gifts;
    public IntegerVariable? level;
    public ShakeRotateAnimation? boxAnim;
    public Button? rippleButton;
    public RewardDataCollection? rewardDataCollection;
    public Event? showRewardPopupEvent;
    public ClassVariable? upgradeClass;
    public Event? showUnlockHeroPopupEvent;
    public BooleanVariable? isDoneTutorialRoutine;
    public BooleanVariable? isDoneTutorialRoutinePhase2;
    public GameObject? glowFx;
    public Text? levelText;

    /// <summary>
    /// A missing gifts object counts as nothing to claim, so a true result also proves gifts is not
    /// null; Refresh and OnClicked rely on that.
    /// </summary>
    public bool Claimable => gifts?.Claimable ?? false;

    public override void ListenEvents()
    {
        base.ListenEvents();
        level?.AddListener(this);
        if (gifts != null)
        {
            // Detached before attaching, so a repeated call leaves one handler rather than two.
            gifts.OnChangedEvent -= Refresh;
            gifts.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        level?.RemoveListener(this);
        if (gifts != null)
        {
            gifts.OnChangedEvent -= Refresh;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    /// <summary>
    /// The raised level is only a signal: the value is dropped and Refresh reads the state from
    /// gifts.
    /// </summary>
    public void OnEventRaised(int value) => OnLevelChanged(value);

    public void OnLevelChanged(int value) => Refresh();

    public void Refresh()
    {
        var claimable = Claimable;
        if (boxAnim != null)
        {
            boxAnim.Enabled = claimable;
        }

        if (rippleButton != null)
        {
            rippleButton.Interactable = claimable;
        }

        glowFx?.SetActive(claimable);
        if (levelText != null)
        {
            if (claimable)
            {
                // The label names the level after ClaimRewardLevel: with a value of 4 it reads LV
                // 5.
                levelText.SetTemplate("LV {level}", ("level", (gifts!.ClaimRewardLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
            }
            else
            {
                levelText.Value = "GIFT";
            }
        }
    }

    /// <summary>Claims the next gift; nothing happens during the tutorials or while no gift waits.</summary>
    public void OnClicked()
    {
        // A flag that is not assigned counts as a tutorial not done. Refresh does not look at
        // these flags, so the box can shake and accept presses during a tutorial; such a press is
        // dropped here, before any gift is taken.
        if (isDoneTutorialRoutine is not { Value: true } || isDoneTutorialRoutinePhase2 is not { Value: true } || !Claimable)
        {
            return;
        }

        // A null and an empty reward array both stop here, so no empty popup is shown.
        if (gifts!.GetReward() is not { Length: > 0 } rewards)
        {
            return;
        }

        RewardShow.HeroOrPopup(rewards, upgradeClass, showUnlockHeroPopupEvent, rewardDataCollection, showRewardPopupEvent);
        // Redraws at once for the next waiting gift, or back to the GIFT label, without relying on
        // gifts to raise its change event.
        Refresh();
    }

    /// <summary>The gift box drawn by code: a wrapped box with a ribbon and a glow behind it.</summary>
    public static LevelUpGiftBox Create(Transform parent, string name)
    {
        var rect = UiFactory.CreateRect(parent, name, new Vector2(92f, 100f));
        var box = rect.GameObject.AddComponent<LevelUpGiftBox>();
        // Made before the box so that it lies behind it, and placed on the root so that it does
        // not shake along.
        box.glowFx = HomeArt.Panelled(rect.Transform, "Glow", new Vector2(92f, 92f), new Vector2(0f, 8f), new Color(1f, 0.85f, 0.3f, 0.35f), 46f).GameObject;
        var body = HomeArt.Panelled(rect.Transform, "Box", new Vector2(64f, 56f), new Vector2(0f, 6f), new Color(0.85f, 0.25f, 0.35f), 10f);
        body.RaycastTarget = true;
        // The ribbon and bow are children of the box, so they shake with it.
        HomeArt.Panelled(body.Transform, "Ribbon", new Vector2(12f, 56f), Vector2.Zero, HomeArt.Gold, 2f);
        HomeArt.Panelled(body.Transform, "Bow", new Vector2(64f, 10f), new Vector2(0f, 10f), HomeArt.Gold, 2f);
        box.rippleButton = body.GameObject.AddComponent<Button>();
        box.rippleButton.TargetGraphic = body;
        box.rippleButton.OnClick.AddListener(box.OnClicked);
        box.boxAnim = body.GameObject.AddComponent<ShakeRotateAnimation>();
        box.levelText = HomeArt.Caption(rect.Transform, "Label", "GIFT", 18f, new Vector2(100f, 24f), new Vector2(0f, -38f));
        return box;
    }
}
