using Stalwen.Content.Missions;
using Tarnwick.Home.ChapterChests;
using Tarnwick.Home.DailyRewards;
using Tarnwick.Home.Fight;
using Tarnwick.Home.Missions;
using Tarnwick.Home.Wiring;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The reasons to come back on the home screen: the mission and login-calendar buttons and the
/// level-up gift box in the fight tab's edge groups, the chapter's play-time chests under the play
/// button, and their popups on the home stack. The launchers that keep missions and the calendar
/// are made on the first home visit and outlive the scene.
/// </summary>
internal static class HomeSceneMissions
{
    public static void Build(Transform stack, HomePopupController controller, TabPopup tabPopup, HomeSceneAssets home, FlowAssets flow)
    {
        var missions = MissionContent.For(flow.World);
        EnsureLaunchers(missions, home, flow);
        missions.ReportPendingKills();

        // Level missions take the level as it stands, also one reached before they were drawn.
        var adventure = flow.Adventure;
        adventure.reachLevelXEvent?.Raise(adventure.Level);

        // Events of this visit: the relay on this visit's stack leads them to its popups.
        var relay = controller.GameObject.AddComponent<HomeFeatureRelay>();
        relay.controller = controller;
        relay.upgradeClass = home.SelectedClass;
        var showReward = relay.showRewardPopupEvent = NewEvent("show_reward_popup");
        var showChestReward = relay.showChestRewardPopupEvent = NewEvent("show_chest_reward_popup");
        var showUnlockHero = relay.showUnlockHeroPopupEvent = NewEvent("show_unlock_hero_popup");
        var clickClaimDaily = relay.clickClaimDailyRewardEvent = NewEvent("click_claim_daily_reward");
        var claimAvailable = controller.onClaimAvailableRewardEvent = NewEvent("daily_reward_claim_available");

        var mission = Popup<MissionPopup>(stack, HomePopupNames.MissionPopup, flow);

        // Its lists take their rows from the scene's pools.
        mission.pools = flow.Pools;
        mission.tabsToBuild =
        [
            ("Achievements", null, missions.Achievements),
            ("Weekly", missions.Weekly, []),
            ("Daily", missions.Daily, []),
        ];

        Popup<AchievementPopup>(stack, HomePopupNames.AchievementPopup, flow).missionGroups = missions.Achievements;

        var daily = Popup<DailyRewardPopup>(stack, HomePopupNames.DailyRewardPopup, flow);
        daily.dailyReward = missions.Calendar;
        daily.upgradeClass = home.SelectedClass;
        daily.rewardCollection = home.Rewards;
        daily.showRewardPopupEvent = showReward;
        daily.showUnlockHeroPopupEvent = showUnlockHero;
        daily.onClickClaimEvent = clickClaimDaily;
        daily.onClaimAvailable = claimAvailable;

        HomeSceneRewards.Build<ChestRewardPopup>(stack, home, HomePopupNames.ChestRewardPopup, popup =>
        {
            // The catalogue's wooden chest in two parts, so its lid lifts off the box as it opens.
            var chest = UiFactory.CreateRect(popup.animatedGroup!, "Chest", new Vector2(136f, 136f), new Vector2(0f, 300f));
            Stalwen.Content.Art.Ui.UiPictures.Place(chest.Transform, "Body", "chest.wood.base", 136f, Vector2.Zero);
            var lid = Stalwen.Content.Art.Ui.UiPictures.Place(chest.Transform, "Lid", "chest.wood.lid", 136f, Vector2.Zero);
            popup.chest = chest.Transform;
            popup.lid = lid.Transform;
        });

        if (tabPopup.tabController?.GetComponentInChildren<FightTab>(true) is { } fight)
        {
            Edges(fight, relay, missions, home, showReward, showUnlockHero, showChestReward);
        }
    }

    /// <summary>The fight tab's edge buttons, shown once the tutorials let them, and the chapter's chests.</summary>
    private static void Edges(FightTab fight, HomeFeatureRelay relay, MissionContent missions, HomeSceneAssets home, Event showReward, Event showUnlockHero, Event showChestReward)
    {
        var page = fight.Transform;
        var missionButton = EdgeButton(page, FightSlot.Missions, "Missions", "MISSIONS", new Color(0.55f, 0.4f, 0.9f), relay.ShowMissionPopup).AddComponent<MissionButton>();
        missionButton.missionGroups = [.. missions.AllGroups];
        missionButton.noti = Dot(missionButton.Transform);

        var dailyButton = EdgeButton(page, FightSlot.DailyLogin, "DailyLogin", "DAILY", new Color(0.3f, 0.7f, 0.45f), relay.ShowDailyRewardPopup).AddComponent<DailyRewardButton>();
        dailyButton.dailyReward = missions.Calendar;
        dailyButton.noti = Dot(dailyButton.Transform);

        var achievements = EdgeButton(page, FightSlot.Achievements, "Achievements", "TROPHIES", new Color(0.85f, 0.55f, 0.2f), relay.ShowAchievementPopup).AddComponent<MissionButton>();
        achievements.missionGroups = [.. missions.Achievements];
        achievements.noti = Dot(achievements.Transform);

        var giftHost = HomeFightLayout.Slot(page, FightSlot.LevelGift, "LevelUpGiftHost", new Vector2(92f, 100f));
        var gift = LevelUpGiftBox.Create(giftHost.Transform, "LevelUpGift");
        var giftSlot = HomeFightLayout.Holder(giftHost);
        gift.gifts = missions.Gifts;
        gift.level = FlowAssets.For(home.World).Adventure.adventureLevel;
        gift.rewardDataCollection = home.Rewards;
        gift.showRewardPopupEvent = showReward;
        gift.upgradeClass = home.SelectedClass;
        gift.showUnlockHeroPopupEvent = showUnlockHero;
        gift.isDoneTutorialRoutine = home.IsDoneTutorialRoutine;
        gift.isDoneTutorialRoutinePhase2 = home.IsDoneTutorialPhase2Routine;

        var chests = ChapterReward.Create(page, new Vector2(0f, -22f), home.Rewards, showChestReward);
        // Scaled to the room between the edge columns.
        chests.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        chests.chapters = home.Chapters;
        chests.GameObject.AddComponent<DrawOnTop>();
        chests.GameObject.SetActive(true);

        fight.buttonShowAfterRoutine1 = [.. fight.buttonShowAfterRoutine1, Slot(missionButton), Slot(dailyButton)];
        fight.buttonShowAfterRoutine2 = [.. fight.buttonShowAfterRoutine2, Slot(achievements), giftSlot, chests.GameObject];
    }

    private static void EnsureLaunchers(MissionContent missions, HomeSceneAssets home, FlowAssets flow)
    {
        if (missions.MissionLauncher?.GameObject.IsAlive() != true)
        {
            missions.MissionLauncher = Launchers.Start<MissionLauncher>("MissionLauncher", flow.Ticker, launcher =>
            {
                launcher.groups = [.. missions.AllGroups];
                launcher.initialized = home.LauncherFlags[7];
                launcher.timeInitializedEvent = home.TimeInitializedEvent;
            });
        }

        if (missions.DailyLauncher?.GameObject.IsAlive() != true)
        {
            missions.DailyLauncher = Launchers.Start<DailyLauncher>("DailyLauncher", flow.Ticker, launcher =>
            {
                launcher.dailyReward = missions.Calendar;
                launcher.initialized = home.LauncherFlags[1];
                launcher.timeInitializedEvent = home.TimeInitializedEvent;
            });
        }
    }

    private static GameObject Slot(Component button) => button.Transform.Parent!.GameObject;

    /// <summary>An edge button in its slot of the fight tab's columns: a face with its purpose's picture and its caption.</summary>
    internal static GameObject EdgeButton(Transform page, FightSlot slot, string name, string label, Color color, Action onClick)
    {
        var rect = HomeFightLayout.Slot(page, slot, name, new Vector2(92f, 100f));
        var face = HomeArt.Panelled(rect.Transform, "Face", new Vector2(72f, 72f), new Vector2(0f, 10f), color, 20f);
        face.OutlineColor = HomeArt.Gold;
        face.OutlineWidth = 3f;
        face.RaycastTarget = true;
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(onClick);
        Stalwen.Content.Art.HomeIcons.Draw(face.Transform, label);

        HomeArt.Caption(rect.Transform, "Label", label, 16f, new Vector2(100f, 24f), new Vector2(0f, -38f));
        return rect.GameObject;
    }

    private static GameObject Dot(Transform button) =>
        HomeArt.Panelled(button, "Noti", new Vector2(22f, 22f), new Vector2(32f, 42f), new Color(0.95f, 0.2f, 0.2f), 11f).GameObject;

    private static Event NewEvent(string id) => new() { id = id, Name = id };

    private static T Popup<T>(Transform stack, string name, FlowAssets flow)
        where T : BasePopup, new() => StackedPopup.AddWithoutGroup<T>(stack, name, flow.Ticker);
}
