using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Fight;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Home;

public sealed class HomePopupControllerTests
{
    [Theory]
    [InlineData(GameMode.Normal, new[] { "TabPopup" })]
    [InlineData(GameMode.TrialHero, new[] { "TabPopup" })]
    [InlineData(GameMode.Spin, new[] { "TabPopup" })]
    [InlineData(GameMode.SpinEndless, new[] { "TabPopup" })]
    [InlineData(GameMode.WorldBoss, new[] { "TabPopup" })]
    [InlineData(GameMode.Tournament, new[] { "TabPopup", "WorldModePopup" })]
    [InlineData(GameMode.Endless, new[] { "TabPopup", "WorldModePopup" })]
    [InlineData(GameMode.Challenge, new[] { "SelectChallengeChapterPopup" })]
    [InlineData(GameMode.CutScene, new string[0])]
    [InlineData((GameMode)42, new string[0])]
    public void The_first_popup_follows_the_mode_of_the_last_run(GameMode mode, string[] stack)
    {
        var boss = new WorldBoss();
        using var rig = new HomeRig(mode, c => c.worldBossEvent = boss);

        Assert.Equal(stack, rig.StackNames);
        Assert.Equal(mode == GameMode.WorldBoss ? 1 : 0, boss.BackHomeCalls);
    }

    [Fact]
    public void Back_from_a_tournament_the_chooser_carries_the_way_on_to_the_tournament_through_the_time_gate()
    {
        using var rig = new HomeRig(GameMode.Tournament);
        var action = Assert.IsType<Action>(LastShowData(rig));

        action();
        Assert.True(rig.Controller.loading!.ActiveSelf);
        rig.Host.Run(3);
        Assert.DoesNotContain("TournamentPopup", rig.StackNames);

        rig.Controller.tournamentLauncherInitialized!.Value = true;
        rig.Host.Step();

        Assert.Equal("TournamentPopup", rig.StackNames.Last());
        Assert.False(rig.Controller.loading.ActiveSelf);
        Assert.Equal(1, rig.ServerTime.Fetches);
    }

    [Fact]
    public void Closing_the_challenge_list_or_any_last_popup_brings_the_home_screen_back()
    {
        using var rig = new HomeRig(GameMode.Challenge);

        rig.Controller.Dismiss(rig.Challenge, false);
        Assert.Equal(["TabPopup"], rig.StackNames);

        rig.Controller.Dismiss(rig.Tab, false);
        Assert.Equal(["TabPopup"], rig.StackNames);
    }

    [Fact]
    public void Requests_from_the_home_screen_open_the_resume_offer_by_its_type_and_the_others_by_name_with_their_data()
    {
        UpdateTestPopup? update = null;
        using var rig = new HomeRig(GameMode.Normal, c =>
        {
            c.GameObject.CreateChild("Resume").AddComponent<GameInProcessPopup>().GameObject.AddComponent<RectTransform>();
            var go = c.GameObject.CreateChild(HomePopupNames.UpdatePopup);
            go.AddComponent<RectTransform>();
            update = go.AddComponent<UpdateTestPopup>();
        });

        rig.Controller.ShowFromHome(new HomePopupRequest(HomePopupKind.Update, "home_popup"));
        rig.Controller.ShowFromHome(new HomePopupRequest(HomePopupKind.GameInProcess));
        rig.Controller.ShowFromHome(new HomePopupRequest(HomePopupKind.BattlePassPromo, "home_popup"));

        Assert.Equal(["TabPopup", "UpdatePopup", "Resume"], rig.StackNames);
        Assert.Equal("home_popup", update!.Data);
    }

    [Fact]
    public void Dismiss_all_waits_for_every_tutorial_and_then_closes_down_to_the_home_screen()
    {
        var pending = new BooleanVariable();
        using var rig = new HomeRig(GameMode.Normal, c => c.isDoneTutorials = [pending]);
        rig.Controller.Show(rig.Afk, false, Tarnwick.Framework.UI.Popups.BasePopupController.ShowAction.PauseCurrent);
        rig.Controller.Show(rig.Tournament, false);

        rig.Controller.DismissAll();
        Assert.Equal(["TabPopup", "AfkPopup", "TournamentPopup"], rig.StackNames);

        pending.Value = true;
        rig.Controller.DismissAll();
        Assert.Equal(["TabPopup"], rig.StackNames);
    }

    [Fact]
    public void A_failed_server_time_hides_the_overlay_a_second_later_tells_the_player_and_clears_four_flags()
    {
        using var rig = new HomeRig();
        rig.ServerTime.Failure = "offline";
        rig.Controller.carnivalLauncherInitialized = new BooleanVariable { runtimeValue = true };

        rig.Controller.ShowTournamentPopup();
        Assert.True(rig.Controller.loading!.ActiveSelf);
        rig.Host.RunSeconds(0.9f);
        Assert.Empty(rig.Notifications);

        rig.Host.RunSeconds(0.2f);

        Assert.Equal([TimeUtils.NotConnectedMessage], rig.Notifications);
        Assert.False(rig.Controller.loading.ActiveSelf);
        Assert.False(rig.Controller.afkLauncherInitialized!.Value);
        Assert.False(rig.Controller.endlessModeLauncherInitialized!.Value);
        Assert.False(rig.Controller.worldBossModeLauncherInitialized!.Value);
        Assert.True(rig.Controller.carnivalLauncherInitialized.Value);
        Assert.True(rig.Controller.missionLauncherInitialized!.Value);
        Assert.Equal(["TabPopup"], rig.StackNames);
    }

    [Fact]
    public void A_feature_launcher_that_never_reports_times_out_into_the_notification_and_the_reset()
    {
        using var rig = new HomeRig();

        rig.Controller.ShowTournamentPopup();
        rig.Host.RunSeconds(HomePopupController.LauncherWaitLimit - 0.5f);
        Assert.True(rig.Controller.loading!.ActiveSelf);
        Assert.Empty(rig.Notifications);

        rig.Host.RunSeconds(0.5f + HomePopupController.NotificationDelay + 0.1f);

        Assert.Equal([HomePopupController.FeatureTimeoutMessage], rig.Notifications);
        Assert.False(rig.Controller.loading.ActiveSelf);
        Assert.False(rig.Controller.afkLauncherInitialized!.Value);
        Assert.Equal(["TabPopup"], rig.StackNames);
    }

    [Fact]
    public void The_idle_rewards_stay_shut_on_a_fresh_profile_and_the_daily_claim_skips_the_gate_during_a_tutorial()
    {
        var clicks = new List<string>();
        using var rig = new HomeRig(GameMode.Normal, c =>
        {
            c.chapters = new ChapterAttempts([1, 0], [false, false]);
            c.trackButtonClickEvent = new Tarnwick.Framework.Events.Typed.DictionaryEvent();
            c.trackButtonClickEvent.AddListener(new HomeRig.Listener<Dictionary<string, object>>(p => clicks.Add((string)p["button_name"])));
        });

        rig.Controller.ShowAfkPopup();
        Assert.Empty(clicks);
        Assert.Equal(0, rig.ServerTime.Fetches);

        rig.Controller.chapters = new ChapterAttempts([1, 1], [true, false]);
        rig.Controller.ShowAfkPopup();
        rig.Host.Step();
        Assert.Equal(["afk"], clicks);
        Assert.Equal("AfkPopup", rig.StackNames.Last());

        rig.Controller.isDoneTutorialRoutinePhase2!.Value = false;
        rig.Controller.OnClickClaimDailyReward();
        Assert.Equal(1, rig.Claims);
        Assert.Equal(1, rig.ServerTime.Fetches);
    }

#if DEBUG
    [Fact]
    public void In_a_developer_build_the_debug_flag_lets_the_time_gate_pass_without_asking_the_server()
    {
        using var rig = new HomeRig(GameMode.Normal, c => c.debugVariable = new BooleanVariable { runtimeValue = true });
        rig.Controller.tournamentLauncherInitialized!.Value = true;

        rig.Controller.ShowTournamentPopup();
        rig.Host.Step();

        Assert.Equal(0, rig.ServerTime.Fetches);
        Assert.Equal("TournamentPopup", rig.StackNames.Last());
    }
#endif

    private static object? LastShowData(HomeRig rig) => ((WorldModesTestPopup)rig.WorldModes).Data;

    private sealed class WorldBoss : IWorldBossReturn
    {
        public int BackHomeCalls { get; private set; }

        public void OnBackHome() => BackHomeCalls++;
    }

    private sealed class ChapterAttempts(int[] attempts, bool[] won) : IChapterAttempts
    {
        public int Count => attempts.Length;

        public int AttemptsAt(int index) => attempts[index];

        public bool WonAt(int index) => won[index];
    }
}
