/*
 * Drives the mission screens: the tab's list, the medal chest, the sliding achievement row, the
 * achievement popup and the tab button. Each screen is built in code, given its data, set up and
 * then operated through its public methods. Only the slide needs frames to pass, and there the
 * headless host runs the world for a set time. Missions and currency come from MissionFixture, so
 * a claim on screen changes the same objects the test reads.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Events;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Missions;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.Home.Missions;

public sealed class MissionScreenTests : IDisposable
{
    private readonly MissionFixture _f = new();
    private readonly HeadlessHost _host = new(new World(9));
    private readonly Canvas _canvas = UiFactory.CreateCanvas("Home", 0);

    /// <summary>
    /// Runs after the field initializers, so the host's world already exists when the ticker object
    /// is created.
    /// </summary>
    public MissionScreenTests()
    {
        // The tick hub drives the tweens of the slide.
        var ticker = new Tarnwick.Framework.Core.Ticker();
        Tarnwick.Framework.Core.TickerMono.CreateFor(ticker);
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_tab_lists_claimable_then_unfinished_then_claimed_and_keeps_its_order_until_shown_again()
    {
        var claimed = _f.Mission("claimed", 1);
        var open = _f.Mission("open", 5);
        var ready = _f.Mission("ready", 1);
        claimed.Value = 1;
        claimed.Claim();
        ready.Value = 1;
        var tab = Tab(_f.Group(Tarnwick.Home.Missions.MissionResetType.None, [claimed, open, ready]));

        tab.OnShown(true);
        Assert.Equal(["ready", "open", "claimed"], tab.Orders.Select(m => m.id));

        // The claim changes the mission but not the list, so rows do not jump under the player's
        // finger. Showing the tab again sorts anew, and the two claimed missions then stand in the
        // group's own order: "claimed" before "ready".
        ready.Claim();
        Assert.Equal(["ready", "open", "claimed"], tab.Orders.Select(m => m.id));
        tab.OnShown(true);
        Assert.Equal(["open", "claimed", "ready"], tab.Orders.Select(m => m.id));
    }

    [Fact]
    public void A_medal_chest_shows_its_contents_on_alternate_presses_while_short_and_opens_only_once()
    {
        var shown = 0;
        var chest = MissionChest.Create(_canvas.Transform, "Chest", System.Numerics.Vector2.Zero);
        chest.data = new MissionChestData { id = "chest", requireMedal = 20, rewardConfig = _f.Rewards.Table(Entry(RewardType.Diamond, 30)) };
        chest.currency = _f.Medals;
        chest.rewardCollection = new RewardDataCollection();
        chest.showRewardPopupEvent = new Event();
        chest.showRewardPopupEvent.AddListener(new ActionListener(() => shown++));
        // 10 of the 20 medals needed: the first press opens the preview, the second closes it, and
        // nothing is paid.
        _f.Medals.Value = 10;

        chest.Claim();
        Assert.True(chest.infoRewardPopup!.ActiveSelf);
        chest.Claim();
        Assert.False(chest.infoRewardPopup.ActiveSelf);

        _f.Medals.Value = 20;
        chest.Claim();
        chest.Claim();
        // Two presses with enough medals raise the reward popup event once and pay the 30 gems
        // once.
        Assert.Equal((1, 30.0), (shown, _f.Rewards.Gems.Value.Value));
        Assert.True(chest.open!.ActiveSelf);
    }

    [Fact]
    public void An_achievement_row_slides_to_the_next_step_after_a_claim_and_hides_after_the_last()
    {
        var steps = new[] { _f.Mission("a10", 10), _f.Mission("a50", 50) };
        var chain = new AchievementGroup { id = "chain", missions = steps };
        chain.Initialize();
        var allClaimed = 0;
        // The row under test is a copy of the template, so its event and mission are set on the
        // copy.
        var row = Instantiation.Instantiate(MissionItem.CreateTemplate<AchievementItem>(480f), _canvas.Transform).GetComponent<AchievementItem>()!;
        row.anyAchievementAllClaimedEvent = new Event();
        row.anyAchievementAllClaimedEvent.AddListener(new ActionListener(() => allClaimed++));
        row.Setup(chain.Current!);
        // Both targets are reached only after Setup, so Collect must go by the mission's present
        // value.
        steps[0].Value = 10;
        steps[1].Value = 50;

        row.Collect();
        // Right after the claim the row still holds the finished step, with its check mark; the
        // next step is bound during the slide. The extra 0.1 s lets the tween end, and the moving
        // part must then be back at X = 0.
        Assert.Same(steps[0], row.Mission);
        Assert.True(row.check!.ActiveSelf);
        _host.RunSeconds(AchievementItem.SlideSeconds + 0.1f);
        Assert.Same(steps[1], row.Mission);
        Assert.Equal(0f, row.real!.AnchoredPosition.X);

        // No step follows the 50, so the row hides at once, with no frames run, and raises the
        // all-claimed event.
        row.Collect();
        Assert.False(row.GameObject.ActiveSelf);
        Assert.Equal(1, allClaimed);
    }

    [Fact]
    public void The_achievement_popup_lists_one_row_per_open_chain_with_the_claimable_ones_first()
    {
        var kills = new AchievementGroup { id = "kills", missions = [_f.Mission("k10", 10)] };
        var level = new AchievementGroup { id = "level", missions = [_f.Mission("l3", 3)] };
        var done = new AchievementGroup { id = "done", missions = [_f.Mission("d1", 1)] };
        foreach (var chain in new[] { kills, level, done })
        {
            chain.Initialize();
        }

        done.missions[0].Value = 1;
        done.missions[0].Claim();
        var go = new GameObject("AchievementPopup");
        go.AddComponent<RectTransform>();
        var popup = go.AddComponent<AchievementPopup>();
        popup.missionGroups = [kills, level, done];
        popup.animatedGroup = go.Transform;
        popup.Setup();
        // Made claimable after Setup, so the popup has to work out the order when shown. "level"
        // then passes "kills", which stands first in the array, and "done" gets no row because its
        // only step is claimed.
        level.missions[0].Value = 3;

        popup.BeforeShow(null);

        Assert.Equal(["l3", "k10"], popup.content!.Transform.Children.Select(c => c.GameObject.GetComponent<MissionItem>()!.Mission!.id));
    }

    [Fact]
    public void Showing_a_tab_button_subscribes_its_group_s_missions_again()
    {
        var mission = _f.Mission("m", 100);
        var group = _f.Group(Tarnwick.Home.Missions.MissionResetType.None, [mission]);
        var go = new GameObject("TabButton");
        // Switched off before the component is added, so that missionGroup can be assigned before
        // the button becomes active; activation is what subscribes the missions.
        go.SetActive(false);
        go.AddComponent<MissionTabButton>().missionGroup = [group];
        Assert.False(mission.Listening);

        go.SetActive(true);
        _f.Raise(3);

        Assert.Equal(3, mission.Value.Value);
    }

    /// <summary>
    /// The group is assigned and the look built before Setup runs. The look takes the same 480 by
    /// 700 size as the page.
    /// </summary>
    private MissionTab Tab(MissionGroup group)
    {
        var page = UiFactory.CreateRect(_canvas.Transform, "Page", new System.Numerics.Vector2(480f, 700f));
        var tab = page.GameObject.AddComponent<MissionTab>();
        tab.missionGroup = group;
        tab.BuildLook(page.Transform, 480f, 700f);
        tab.Setup();
        return tab;
    }
}
