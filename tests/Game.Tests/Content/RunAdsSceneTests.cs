/*
 * Plays the run's ad buttons and end-of-run payouts in a started game with local services. The
 * constructor starts the game, lets a Playthrough walk from the start to the run, and waits until
 * the hero is alive, the HUD is on top and a rewarded ad is loaded. From there a test raises a
 * win, levels the hero up or deals a fatal hit, then calls the popup's own click handlers. The
 * private StepUntil carries every wait: it steps frames until a condition holds and hands control
 * to the Playthrough whenever another scene than the run is active.
 */
using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Scenes.GameScene.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Online;
using Tarnwick.Playthroughs;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.Defeat;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Revive;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.RunScreens.Victory;

namespace Stalwen.Game.Tests.Content;

/// <summary>The run's ad buttons and account experience with the local services behind the game, reached the player's way.</summary>
[RunsLong]
public sealed class RunAdsSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly World _world;
    private readonly Playthrough _play;

    public RunAdsSceneTests()
    {
        // A player past the first run: that run has no redraw and revives without an ad.
        Tarnwick.Framework.DataStorage.GameData.Set("chapter_1_attampts", 1);
        // With no load delay and no countdown an ad comes and ends quickly, yet still over frames,
        // so the tests wait for it after a click.
        _world = _setup.StartGame(5, ServiceSettings.FromValues(new Dictionary<string, string>
        {
            [SettingKeys.AdsLatencyMs] = "0",
            [SettingKeys.AdsCountdownSeconds] = "0",
        }));
        _play = new Playthrough(_world);
        // Starting and walking through home takes longer than a step inside the run, so this wait
        // gets 7200 frames instead of the default 1800. The time scale must be above zero, or the
        // run would still be paused.
        StepUntil(() => Log.Screens != null && (Log.Current as RunAssets)?.Hero.Value is { Alive: true } && Screens.Top is GameplayPopup && _world.Time.TimeScale > 0f, "the run started", 60 * 120);
        // The tests press ad buttons straight away; without a loaded ad those presses would have
        // nothing to play.
        StepUntil(() => Flow.Ads!.IsRewardedAvailable(), "a rewarded ad loaded");
    }

    private FlowAssets Flow => FlowAssets.For(_world);

    private RunLog Log => RunLog.For(_world);

    private Tarnwick.RunScreens.Controller.RunScreens Screens => Log.Screens!;

    /// <summary>
    /// Read from the log at each use, not kept, so it follows whatever run is current.
    /// </summary>
    private RunAssets Run => (RunAssets)Log.Current!;

    public void Dispose()
    {
        _world.Quit();
        _setup.Dispose();
    }

    /// <summary>Everything the account has earned: the requirements of the levels passed and the experience towards the next.</summary>
    private static double TotalExperience(AdventureData adventure)
    {
        // The experience value alone counts towards the next level, so it can't be compared across
        // a level-up. Adding the requirements of the passed levels gives a sum that can: two
        // levels above the lowest, two requirements are added.
        var total = adventure.Exp.Value;
        for (var level = AdventureData.LowestLevel; level < adventure.Level; level++)
        {
            total += adventure.GetRequiredExp(level).Value;
        }

        return total;
    }

    [Fact]
    public void The_victory_ad_grants_the_rewards_a_second_time_once_and_then_hides()
    {
        // Taken before the win is raised, because the first grant is paid as part of the victory.
        var before = (double)Run.Gold.Value;
        Run.Win.Raise();
        StepUntil(() => Screens.Top is WinPopup { continueButton.ActiveSelf: true }, "the victory screen revealed its rewards");
        var win = Screens.win!;
        Assert.True(win.adButton!.ActiveSelf, "an ad service answers, so the second grant is offered");
        var won = win.Shown.Where(r => r.Type == RewardType.Gold).Sum(r => (double)r.Value);

        win.OnAdsClicked();
        StepUntil(() => win.AdUsed && !Flow.AdOverlay!.Showing, "the ad played and paid");
        // Pressed again right after the payout, and once more when the next ad has loaded, so that
        // a refusal can't be down to a lack of ads.
        win.OnAdsClicked();
        StepUntil(() => Flow.Ads!.IsRewardedAvailable(), "the next ad loaded");
        win.OnAdsClicked();
        _setup.Frames.Step();

        Assert.False(win.adButton.ActiveSelf);
        Assert.False(Flow.AdOverlay!.Showing);
        // The win pays once and the ad once more: with 100 gold won the total rises by 200, and a
        // further paid click would make it 300.
        Assert.Equal(before + (2 * won), (double)Run.Gold.Value);
        Assert.Equal(2 * won, win.Shown.Where(r => r.Type == RewardType.Gold).Sum(r => (double)r.Value));
    }

    [Fact]
    public void The_skill_choice_redraw_plays_an_ad_and_deals_a_new_offer()
    {
        Run.Hero.Value!.LevelUpImmediate(1);
        StepUntil(() => Screens.Top is SelectSkillPopup { DisplayedSkillGroups.Count: > 0 }, "the choice opened");
        var choice = Screens.choice!;
        Assert.True(choice.rerollAdsButton!.ActiveSelf);
        // Kept to compare by reference: the redraw counts as done when the popup holds a new list,
        // even if the same skills were dealt again.
        var first = choice.DisplayedSkillGroups;

        choice.OnReRollAds();
        StepUntil(() => !ReferenceEquals(first, choice.DisplayedSkillGroups) && !Flow.AdOverlay!.Showing, "the ad played and the cards were dealt again");

        Assert.False(choice.rerollAdsButton.ActiveSelf, "one redraw per opening");
        Assert.Same(choice, Screens.Top);
        // The choice still holds the run paused; the end of the ad must not set time going behind
        // the cards.
        Assert.Equal(0f, _world.Time.TimeScale);
    }

    [Fact]
    public void The_lose_popup_asks_an_ad_for_its_revive_and_the_ad_brings_the_hero_back()
    {
        var hero = Run.Hero.Value!;
        // Without this the hit could fall into the hero's invincible time. The damage, a hundred
        // times full health and past defence, then kills in one blow.
        hero.InvincibleDuration = 0f;
        hero.TakeDamage(new DamageData { physicDamage = hero.MaxHp * 100f, ignoreDefence = true });
        StepUntil(() => Screens.Top is LosePopup, "the lose popup opened");
        var lose = Screens.lose!;
        Assert.True(lose.reviveAdsButton!.ActiveSelf);
        Assert.Equal(ReviveOffer.ReviveTitle, lose.reviveText!.Value);

        lose.OnReviveAds();
        // The hero may be alive before the screens have settled, so the HUD and the closed ad
        // overlay are waited for as well.
        StepUntil(() => hero.Alive && Screens.Top is GameplayPopup && !Flow.AdOverlay!.Showing, "the ad revived the hero");

        Assert.True(_world.Time.TimeScale > 0f, "the run goes on after the ad");
        Assert.Null(Log.Last);
    }

    [Fact]
    public void A_later_defeat_pays_gold_and_experience_by_how_far_the_run_got_once()
    {
        // Not the player's first defeat, which pays nothing by design: half of chapter 1's ten minutes.
        GameData.Set(LosePopup.FirstDefeatedKey, false);
        // Puts the run at half its length without playing five minutes.
        Run.Clock.Value = 300f;
        var adventure = Flow.Adventure;
        var (gold, experience) = ((double)Run.Gold.Value, TotalExperience(adventure));

        var hero = Run.Hero.Value!;
        hero.InvincibleDuration = 0f;
        hero.TakeDamage(new DamageData { physicDamage = hero.MaxHp * 100f, ignoreDefence = true });
        StepUntil(() => Screens.Top is LosePopup, "the lose popup opened");
        // Turning the revive down is what leads from the lose popup to the defeat screen and its
        // payout.
        Screens.lose!.OnNoThanks();
        StepUntil(() => Screens.Top is DefeatPopup { continueButton.ActiveSelf: true }, "the defeat screen showed");

        // p = 300 / 600; gold (first chapter) 1000 × p × 0.5, experience the first win's 120 × p × 0.5.
        var paidGold = (double)Run.Gold.Value - gold;
        Assert.True(paidGold > 0d, $"the defeat paid gold ({paidGold})");
        // 0.25 is the half run times the half paid for a defeat: of 120 experience, 30 are added.
        // The comparison allows for rounding at three decimals.
        Assert.Equal(experience + (RunAccountExperience.FirstWin(0) * 0.25), TotalExperience(adventure), 3);

        Screens.defeat!.OnContinueClicked();
        StepUntil(() => _play.Done, "home was reached");
        // Gold is read again at home, so a second payout on leaving the defeat screen would show.
        Assert.Equal(gold + paidGold, (double)Run.Gold.Value, 3);
    }

    [Fact]
    public void A_win_raises_the_account_experience_once_shows_it_on_the_bar_and_keeps_it_across_a_reload()
    {
        var adventure = Flow.Adventure;
        var before = TotalExperience(adventure);

        Run.Win.Raise();
        StepUntil(() => Screens.Top is WinPopup { continueButton.ActiveSelf: true }, "the victory screen revealed its rewards");
        var win = Screens.win!;
        var earned = RunAccountExperience.FirstWin(0);
        Assert.Equal(before + earned, TotalExperience(adventure));
        Assert.True(win.experienceGroup!.ActiveSelf);
        // The bar fills over frames, so its end state is waited for. A fill of exactly zero would
        // not pass, even with the right level shown.
        StepUntil(() => win.levelText!.Value == adventure.Level.ToString(System.Globalization.CultureInfo.InvariantCulture) && win.expBarProgress!.FillAmount > 0f, "the bar shows the level reached");
        Assert.True(adventure.Level > AdventureData.LowestLevel, "the first win gains a level");

        win.OnContinueClicked();
        StepUntil(() => _play.Done, "home was reached");
        var (level, exp) = (adventure.Level, adventure.Exp.Value);

        // Opens the same save folder again, so the values compared next are those written to disk,
        // read through the same adventure object.
        GameData.UseFolder(_setup.Folder);

        Assert.Equal((level, exp), (adventure.Level, adventure.Exp.Value));
        Assert.Equal(before + earned, TotalExperience(adventure));
    }

    /// <summary>
    /// The condition is tested before a frame is stepped, so one that already holds costs no time,
    /// and once more after the last frame. The default limit is thirty seconds at 60 frames a
    /// second.
    /// </summary>
    private void StepUntil(Func<bool> condition, string what, int frames = 60 * 30)
    {
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return;
            }

            // The driver only walks the road to the run; in the run the test presses the buttons itself.
            if (_world.Scenes.ActiveScene.Name != SceneNames.Game)
            {
                _play.BeforeFrame();
            }

            _setup.Frames.Step();
        }

        Assert.True(condition(), "timed out waiting until " + what);
    }
}
