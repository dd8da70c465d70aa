/*
 * Builds the popup's widgets in code and stores them in the fields that the rest of the class
 * updates. Setup runs from BeforeShow and does its work once; later showings reuse the same
 * objects. Most texts start empty and get their content from Refresh, RefreshStalwenUI or Tick.
 * Several widgets share one spot on purpose, and the refresh methods decide which of them is
 * visible.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

public partial class SpinEndlessPopup
{
    public override void Setup()
    {
        // The play button doubles as the sign that the window is already built, so a second
        // showing adds no duplicate widgets. Without a parent group or event data nothing is
        // built, and a later call can still do it.
        if (playBtn != null || animatedGroup == null || spinEndlessEventData == null)
        {
            return;
        }

        var sheet = EventScreenArt.Window(animatedGroup, "ENDLESS BLADES", new Vector2(520f, 920f), Close);
        backGround = EventScreenArt.Box(sheet, "Hero", new Vector2(480f, 170f), new Vector2(0f, 300f), EventArt.Dusk, 20f);
        classFace = UiFactory.CreateImage(backGround.Transform, "Portrait", Color.White, new Vector2(64f, 64f), new Vector2(-190f, 44f));
        // The portrait is decoration, so it must not catch taps.
        classFace.RaycastTarget = false;
        classTxt = EventScreenArt.Caption(backGround.Transform, "HeroName", string.Empty, 30f, new Vector2(300f, 40f), new Vector2(0f, 50f), EventArt.Gold);
        passiveClassTxt = EventScreenArt.Caption(backGround.Transform, "Passive", string.Empty, 16f, new Vector2(440f, 28f), new Vector2(0f, 10f));
        bonusTxt = EventScreenArt.Caption(backGround.Transform, "Bonus", string.Empty, 16f, new Vector2(440f, 26f), new Vector2(0f, -30f), EventArt.Steel);
        resetEventTimeTxt = EventScreenArt.Caption(backGround.Transform, "EventEnd", string.Empty, 16f, new Vector2(300f, 24f), new Vector2(0f, -62f), EventArt.Snow);

        var map = EventScreenArt.Box(sheet, "Map", new Vector2(480f, 110f), new Vector2(0f, 150f), EventArt.Row, 18f);
        previewMap = map.GameObject.AddComponent<SpinEndlessPreviewMapUI>();
        // The preview and the sweep panel get the same event data as the popup; the guard at the
        // top ensures that it is not null here.
        previewMap.spinEndlessEventData = spinEndlessEventData;

        // The preview goes behind the texts: made before them, drawn under them.
        previewMap.islandContainer = UiFactory.CreateRect(map.Transform, "Island", new Vector2(480f, 110f)).Transform;
        previewMap.mapNameTxt = EventScreenArt.Caption(map.Transform, "MapName", string.Empty, 24f, new Vector2(440f, 34f), new Vector2(0f, 22f), EventArt.Gold);
        previewMap.debuffTxt = EventScreenArt.Caption(map.Transform, "Debuff", string.Empty, 18f, new Vector2(440f, 28f), new Vector2(0f, -18f));

        var checkpoint = EventScreenArt.Box(sheet, "Checkpoint", new Vector2(480f, 130f), new Vector2(0f, 20f), EventArt.Row, 18f);
        EventScreenArt.Caption(checkpoint.Transform, "Label", "SURVIVAL GIFT", 18f, new Vector2(200f, 26f), new Vector2(60f, 40f), EventArt.Gold);
        stalwenReward = OfferRows.Item(checkpoint.Transform, "Reward", new Vector2(-170f, 0f), null);
        var claim = stalwenReward.GameObject.GetComponent<Button>();
        // Drops the listeners already on the item's button, so a tap runs just the checkpoint
        // claim. An item without a button is left as it is.
        claim?.OnClick.RemoveAllListeners();
        claim?.OnClick.AddListener(OnClickClaimStalwenReward);
        giftNoti = Dot(stalwenReward.Transform, new Vector2(36f, 36f));
        stalwenRewardTxt = EventScreenArt.Caption(checkpoint.Transform, "Needs", string.Empty, 18f, new Vector2(330f, 30f), new Vector2(60f, 5f));
        // Lies on the same spot as the text of minutes needed; RefreshStalwenUI shows one and
        // hides the other.
        stalwenRewardMaxTxt = EventScreenArt.Caption(checkpoint.Transform, "Max", "All survival gifts claimed today", 18f, new Vector2(300f, 30f), new Vector2(60f, 5f), EventArt.Claim);
        stalwenRewardDone = EventScreenArt.Caption(stalwenReward.Transform, "Done", "DONE", 20f, new Vector2(80f, 30f), Vector2.Zero, EventArt.Claim).GameObject;
        stalwenResetTimeTxt = EventScreenArt.Caption(checkpoint.Transform, "Reset", string.Empty, 16f, new Vector2(200f, 24f), new Vector2(60f, -35f), EventArt.Snow);

        var sweep = EventScreenArt.Box(sheet, "Sweep", new Vector2(480f, 90f), new Vector2(0f, -110f), EventArt.Row, 18f);
        sweepPanel = sweep.GameObject.AddComponent<SpinEndlessSweepUI>();
        sweepPanel.spinEndlessEventData = spinEndlessEventData;
        sweepPanel.nonePlayTxt = EventScreenArt.Caption(sweep.Transform, "NonePlay", "Play a run today to sweep it", 18f, new Vector2(300f, 28f), new Vector2(-70f, 0f), EventArt.Steel);
        sweepPanel.highestPlayTxt = EventScreenArt.Caption(sweep.Transform, "Best", string.Empty, 18f, new Vector2(300f, 28f), new Vector2(-70f, 0f));
        sweepBtn = EventScreenArt.Pill(sweep.Transform, "SweepButton", "SWEEP", new Vector2(130f, 56f), new Vector2(160f, 0f), EventArt.Water, OnClickSweep);
        // The panel and the popup hold the same button: the popup keeps the Button to grey it, the
        // panel its game object.
        sweepPanel.sweepBtn = sweepBtn.GameObject;

        chanceTxt = EventScreenArt.Caption(sheet, "Chances", string.Empty, 22f, new Vector2(400f, 32f), new Vector2(0f, -185f));
        playBtn = EventScreenArt.Pill(sheet, "Play", "PLAY", new Vector2(240f, 76f), new Vector2(0f, -250f), EventArt.Claim, OnClickPlay);
        // Shares its place with the play button. Refresh shows this one when no free chance is
        // left, so the two never overlap after a refresh.
        adsPlayBtn = EventScreenArt.Pill(sheet, "AdsPlay", "WATCH AD TO PLAY", new Vector2(280f, 76f), new Vector2(0f, -250f), EventArt.Band, OnClickAdsPlay);

        var doors = new (string Name, string Label, Action Open, Color Color)[]
        {
            ("Exchange", "EXCHANGE", OnClickExchange, EventArt.Row),
            ("Ranking", "RANKING", OnClickRanking, EventArt.Row),
            ("Fund", "FUND", OnClickSlaughterFund, EventArt.Gold),
            ("Gifts", "GIFTS", OnClickDiscountPopup, EventArt.Band),
        };
        for (var i = 0; i < doors.Length; i++)
        {
            // Doors are 112 wide and 120 apart, which leaves a gap of 8. The four centres fall at
            // -180, -60, 60 and 180, symmetric about the middle, so a fifth door would need a new
            // start and step.
            var door = EventScreenArt.Pill(sheet, doors[i].Name, doors[i].Label, new Vector2(112f, 56f), new Vector2(-180f + (i * 120f), -345f), doors[i].Color, doors[i].Open);
            // The badges are matched by door name, so a door renamed in the table above must be
            // renamed here too, or its badge field stays null.
            if (doors[i].Name == "Fund")
            {
                slaughterNoti = Dot(door.Transform, new Vector2(50f, 22f));
            }
            else if (doors[i].Name == "Gifts")
            {
                specialPackNoti = Dot(door.Transform, new Vector2(50f, 22f));
            }
        }

        // Made last and on the group rather than the sheet, so that it lies over the whole window.
        // It is almost transparent but takes raycasts, which is how it stops taps; it stays off
        // until Open switches it on.
        blockInput = EventScreenArt.Box(animatedGroup, "Block", new Vector2(2000f, 2000f), Vector2.Zero, new Color(0f, 0f, 0f, 0.01f), 0f).GameObject;
        blockInput.GetComponent<Image>()!.RaycastTarget = true;
        blockInput.SetActive(false);
    }

    /// <summary>
    /// Makes a small red badge at an offset within its parent. The caller keeps the returned
    /// object, which Tick or RefreshStalwenUI switches on and off.
    /// </summary>
    private static GameObject Dot(Transform parent, Vector2 position) =>
        EventScreenArt.Box(parent, "Noti", new Vector2(18f, 18f), position, new Color(0.95f, 0.2f, 0.2f), 9f).GameObject;
}
