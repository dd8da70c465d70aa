/*
 * Exercises the hero choice popup from the state of each card to the request that loads the run
 * scene. OpenChoice fills a SelectClassPopup from a RoadBed and shows it; a test then clicks a
 * button, lets the bed run past the hero's dance and reads energy, chances, recorded run and
 * loading requests. Ad trials are answered by hand through the callbacks of the recorded ad
 * request. Two spin tests skip the popup and call Launch.Enter directly, to check the numbers the
 * run starts with.
 */
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Contracts;
using Tarnwick.Heroes.LineUp;
using Tarnwick.Heroes.Stats;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Home.HeroChoice;

public sealed class HeroChoiceTests
{
    /// <summary>
    /// The flags are checked in order: an owned hero is playable whatever the rest say, a skipped
    /// or closed trial gives a silhouette, then the free trial comes before the ad trial. For
    /// example, trial open with the free one used gives AdsTrial, and with both used a silhouette
    /// that cannot be pressed.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false, false, SelectClassState.Normal, true, false)]
    [InlineData(false, true, false, false, false, SelectClassState.FreeTrial, true, false)]
    [InlineData(false, true, true, false, false, SelectClassState.AdsTrial, true, false)]
    [InlineData(false, true, true, true, false, SelectClassState.Normal, false, true)]
    [InlineData(false, false, false, false, false, SelectClassState.Normal, false, true)]
    [InlineData(false, true, false, false, true, SelectClassState.Normal, false, true)]
    [InlineData(true, true, false, false, true, SelectClassState.Normal, true, false)]
    public void A_hero_is_played_tried_free_then_for_an_ad_then_shown_as_a_silhouette(
        bool owned, bool trialOpen, bool freeUsed, bool adUsed, bool skipTrial, SelectClassState state, bool pressable, bool silhouette)
    {
        using var bed = new RoadBed();
        var hero = RoadBed.Hero("ninja", owned, trialOpen);
        // Both flags mean that the trial has been used up, not that it is on offer: setting
        // IsFreeTrial moves the card on to the ad trial.
        hero.IsFreeTrial = freeUsed;
        hero.IsAdsTrial = adUsed;

        Assert.Equal(new HeroSlot(state, pressable, silhouette), HeroSlot.For(hero, skipTrial));
    }

    [Fact]
    public void Pressing_a_hero_spends_the_energy_once_records_the_run_and_loads_the_run_scene_after_the_dance()
    {
        using var bed = new RoadBed(energy: 12);
        var popup = OpenChoice(bed, RoadBed.Hero("archer", unlocked: true), RoadBed.Hero("ninja", unlocked: false));
        // A chapter other than the list's default first one, so the records checked below must
        // come from the current chapter.
        bed.Chapters.CurrentChapter = bed.Chapters[2];
        var archer = popup.Buttons[0];

        archer.OnClick();
        // The second click must be ignored: energy ends at 12 - 5 = 7, not 2, with a single
        // request.
        archer.OnClick();
        // Stops 0.4 seconds into the 0.8 second dance, where the energy may be spent but no scene
        // may be requested yet. The later step brings the total to 1.2 seconds, past the dance's
        // end.
        bed.RunSeconds(RoadBed.DanceSeconds / 2);
        Assert.Empty(bed.Requests);
        Assert.Equal("dance", archer.iconContainer!.GameObject.GetComponentInChildren<Tarnwick.Heroes.Info.HeroFigureMotion>()!.Playing);
        bed.RunSeconds(RoadBed.DanceSeconds);

        Assert.Equal(7.0, bed.Energy.Value.Value);
        var request = Assert.Single(bed.Requests);
        Assert.Equal((LoadingTransition.Curtain, SceneNames.Game, 0f, null), (request.type, request.scene, request.minLoadTime, request.launchCondition));
        Assert.Same(archer.Hero, bed.SelectedClass.Value);
        Assert.Equal("archer", bed.LastPlayedClassId.Value);
        Assert.Same(bed.Chapters[2], bed.Chapters.LastPlayedChapter);
        Assert.Same(bed.Chapters[2], bed.Chapters.LastPlayedNormalChapter);
        Assert.Equal(1, bed.TimePlayed.Value);
    }

    [Fact]
    public void While_the_chosen_hero_dances_no_other_hero_or_the_back_button_can_be_pressed()
    {
        // 20 would pay for both heroes at 5 each, so ending at 15 shows that the second press was
        // blocked and not merely too expensive.
        using var bed = new RoadBed(energy: 20);
        var popup = OpenChoice(bed, RoadBed.Hero("archer", unlocked: true), RoadBed.Hero("ninja", unlocked: true));

        popup.Buttons[0].OnClick();
        popup.Buttons[1].OnClick();
        bed.RunSeconds(2f);

        Assert.Equal(15.0, bed.Energy.Value.Value);
        Assert.Single(bed.Requests);
        Assert.Equal("archer", bed.LastPlayedClassId.Value);
        Assert.False(popup.backButton!.ActiveSelf);
    }

    [Fact]
    public void Pressing_with_too_little_energy_keeps_the_choice_open_and_the_hero_pressable()
    {
        using var bed = new RoadBed(energy: 2);
        var popup = OpenChoice(bed, RoadBed.Hero("archer", unlocked: true));

        popup.Buttons[0].OnClick();
        bed.RunSeconds(1f);

        Assert.Empty(bed.Requests);
        Assert.Equal(2.0, bed.Energy.Value.Value);
        // A refused payment must not leave the card locked as a successful press does, or the
        // player could not try again.
        Assert.True(popup.Buttons[0].isInteractable);
        Assert.Same(popup, bed.Stack.Current);
    }

    [Fact]
    public void The_tournament_spends_a_chance_and_no_energy()
    {
        using var bed = new RoadBed();
        bed.GameMode.WriteMode(GameMode.Tournament);
        var popup = OpenChoice(bed, RoadBed.Hero("archer", unlocked: true));

        popup.Buttons[0].OnClick();
        bed.RunSeconds(1f);

        // The bed starts with 2 tournament chances, so one entry leaves 1.
        Assert.Equal(1, bed.Tournament.ChancesToday);
        Assert.Equal(10.0, bed.Energy.Value.Value);
        Assert.Single(bed.Requests);
        // A tournament run does not count as playing a chapter, so the last played one stays
        // unset.
        Assert.Null(bed.Chapters.LastPlayedChapter);
    }

    [Fact]
    public void The_ad_trial_counts_as_used_when_pressed_and_enters_only_when_the_ad_completes()
    {
        using var bed = new RoadBed();
        var ads = new AdsShowRewardedEvent();
        var asked = new List<AdsShowRewardedData>();
        // The recorder only keeps the ad request and never answers it, which lets the test decide
        // when the ad completes.
        ads.AddListener(new Recorder<AdsShowRewardedData>(asked));
        var ninja = RoadBed.Hero("ninja", unlocked: false);
        ninja.IsFreeTrial = true;
        var popup = OpenChoice(bed, ninja, ads);
        var button = popup.Buttons[0];
        Assert.Equal(SelectClassState.AdsTrial, button.State);

        button.OnClick();
        bed.RunSeconds(1f);
        // The trial is marked as used while the ad is still unanswered, yet neither energy nor
        // scene has moved. Both follow only from OnCompleted, which then takes the normal chapter
        // cost of 5.
        Assert.True(ninja.IsAdsTrial);
        Assert.True(popup.showPopupAfterTrial!.Value);
        Assert.Equal("select_class_button", Assert.Single(asked).placementType);
        Assert.Empty(bed.Requests);
        Assert.Equal(10.0, bed.Energy.Value.Value);

        asked[0].OnCompleted!();
        bed.RunSeconds(1f);
        Assert.Single(bed.Requests);
        Assert.Equal(5.0, bed.Energy.Value.Value);
    }

    /// <summary>
    /// Covers two ways of having no ad: a listener that answers OnNotAvailable, and an event with
    /// no listener at all.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_trial_no_ad_can_answer_keeps_the_trial_and_starts_nothing(bool anyoneListens)
    {
        using var bed = new RoadBed();
        var ads = new AdsShowRewardedEvent();
        var asked = new List<AdsShowRewardedData>();
        if (anyoneListens)
        {
            ads.AddListener(new Recorder<AdsShowRewardedData>(asked));
        }

        var ninja = RoadBed.Hero("ninja", unlocked: false);
        ninja.IsFreeTrial = true;
        var button = OpenChoice(bed, ninja, ads).Buttons[0];

        button.OnClick();
        // Without a listener the list is empty, SingleOrDefault gives null and the call is
        // skipped, so the popup has to notice by itself that nobody will answer.
        asked.SingleOrDefault()?.OnNotAvailable!();
        bed.RunSeconds(1f);

        // In contrast to a request that is waiting for its answer, the trial must read as unused
        // here, so that the card offers it again.
        Assert.False(ninja.IsAdsTrial);
        Assert.Equal(SelectClassState.AdsTrial, button.State);
        Assert.Empty(bed.Requests);
        Assert.Equal(10.0, bed.Energy.Value.Value);
    }

    [Fact]
    public void The_free_trial_is_used_up_by_its_run_and_the_next_opening_offers_the_ad_trial()
    {
        using var bed = new RoadBed();
        var ninja = RoadBed.Hero("ninja", unlocked: false);
        var popup = OpenChoice(bed, ninja);
        Assert.Equal(SelectClassState.FreeTrial, popup.Buttons[0].State);

        popup.Buttons[0].OnClick();
        bed.RunSeconds(1f);
        Assert.True(ninja.IsFreeTrial);
        Assert.Single(bed.Requests);

        // The card's state is worked out when the popup is shown, so the same popup is dismissed
        // and shown again to pick up the used free trial.
        bed.Stack.Dismiss(popup, false);
        bed.Stack.Show(popup, false);
        Assert.Equal(SelectClassState.AdsTrial, popup.Buttons[0].State);
    }

    [Fact]
    public void After_a_run_left_by_quitting_no_locked_hero_offers_a_trial_and_the_new_hero_guide_stays_hidden()
    {
        using var bed = new RoadBed();
        bed.Chapters.LastPlayedNormalChapter = bed.Chapters[1];
        // The reason is read from the last played normal chapter. Every hero here has an open,
        // unused trial, so only this "quit" can turn the cards into silhouettes.
        bed.Chapters[1].LoseReason = "quit";
        var heroes = Enumerable.Range(0, 5).Select(i => RoadBed.Hero("hero" + i, unlocked: false)).ToArray();
        var popup = OpenChoice(bed, heroes, chapterCondition: bed.Chapters[0], classCondition: heroes[1]);

        Assert.All(popup.Buttons, b => Assert.True(b.Silhouette));
        Assert.False(popup.tutoOverlay!.ActiveSelf);
        Assert.False(SelectClassPopup.IsShowTutoNewHero);
    }

    [Fact]
    public void The_new_hero_guide_shows_once_and_lifts_the_fourth_card_from_the_end_above_it()
    {
        using var bed = new RoadBed();
        // Only the first hero is owned; the hero the guide waits for, the last one, is still
        // locked.
        var heroes = Enumerable.Range(0, 6).Select(i => RoadBed.Hero("hero" + i, unlocked: i == 0)).ToArray();
        var popup = OpenChoice(bed, heroes, chapterCondition: bed.Chapters[0], classCondition: heroes[5]);

        Assert.True(popup.tutoOverlay!.ActiveSelf);
        Assert.True(SelectClassPopup.IsShowTutoNewHero);
        // With six cards the fourth from the end is index 6 - 4 = 2. It gets its own canvas with
        // overridden sorting, so it draws above the overlay while the other cards stay beneath.
        var lifted = popup.Buttons[2].GameObject.GetComponent<Stalwen.Engine.UI.Core.Canvas>();
        Assert.Equal((true, SelectClassPopup.GuideSortingOrder), (lifted!.OverrideSorting, lifted.SortingOrder));

        // The chapter and hero conditions are the same at the second opening, so only the guide
        // having been shown before can keep the overlay off.
        bed.Stack.Dismiss(popup, false);
        bed.Stack.Show(popup, false);
        Assert.False(popup.tutoOverlay.ActiveSelf);
    }

    [Fact]
    public void A_spin_endless_run_starts_from_the_fixed_spin_values_whatever_the_hero()
    {
        using var bed = new RoadBed();
        bed.GameMode.WriteMode(GameMode.SpinEndless);
        var spin = bed.Launch.spin.stats;
        // Values that differ from the fixed ones, so the check below fails if entering leaves the
        // stored numbers alone.
        spin.Store(1f, 1f, 1f);
        var archer = RoadBed.Hero("archer", unlocked: true);
        var day = new DayRun(archer);
        // The day's run has one free chance. Entering uses it up, from 1 to 0, and leaves the
        // energy at 10.
        bed.Launch.entry.spinEndless = day;

        Assert.True(bed.Launch.Enter(archer));

        Assert.Equal((SpinStats.EndlessDefence, SpinStats.EndlessHp, SpinStats.EndlessAttack), (spin.defence.Value, spin.hp.Value, spin.attack.Value));
        Assert.Equal(10.0, bed.Energy.Value.Value);
        Assert.Equal(0, day.FreeChancesToDay);
    }

    [Fact]
    public void A_spin_chapter_is_entered_with_the_heros_own_numbers_equipment_included_and_the_shown_hero_is_put_back()
    {
        using var bed = new RoadBed(energy: 12);
        bed.GameMode.WriteMode(GameMode.Spin);
        var block = new Tarnwick.Run.Players.PlayerStat { id = "preview" };
        block.maxHp.initialValue = 300f;
        block.physicDamage.initialValue = 40f;
        block.defence.initialValue = 2f;
        var shown = new ClassVariable { id = "shown" };
        var other = RoadBed.Hero("ninja", unlocked: true);
        // Holds the ninja while the archer is entered. Measuring borrows this variable, so it has
        // to point at the ninja again afterwards or the screen would show the wrong hero.
        shown.Value = other;
        var spin = bed.Launch.spin;
        spin.stat = block;
        spin.measuredHero = shown;
        // The stat rebuild and the armour work on the same block that the launch reads, which is
        // how the equipment reaches the measured numbers.
        spin.heroStats = new HeroStats { id = "rebuild", playerStat = block, equipment = new Armour(block, 200f) };

        Assert.True(bed.Launch.Enter(RoadBed.Hero("archer", unlocked: true)));

        // HP is the base 300 plus 200 from the armour, which is worn only through ActivateItems;
        // defence and attack are the plain base values.
        Assert.Equal((2f, 500f, 40f), (spin.stats.defence.Value, spin.stats.hp.Value, spin.stats.attack.Value));
        Assert.Same(other, shown.Value);
        // Unlike the endless spin, a spin chapter costs energy: 12 - 5 = 7.
        Assert.Equal(7.0, bed.Energy.Value.Value);
    }

    /// <summary>Equipment that adds HP while it is worn.</summary>
    private sealed class Armour(Tarnwick.Run.Players.PlayerStat block, float hp) : Tarnwick.Heroes.Contracts.IEquippedItems
    {
        /// <summary>
        /// One modifier object is kept for the wearer's whole life, so that removal hands back the
        /// very object that was added.
        /// </summary>
        private readonly Tarnwick.Combat.Stats.StatModifier _hp = new() { id = "armour_hp", stat = block.maxHp, modifyOperator = Tarnwick.Combat.Stats.StatModifyOperator.Add, modifyValue = hp };

        public void ActivateItems() => block.maxHp.AddEquipment(_hp);

        public void DeActiveItems() => block.maxHp.RemoveEquipment(_hp);
    }

    [Fact]
    public void Closing_the_choice_before_pressing_a_hero_spends_nothing()
    {
        using var bed = new RoadBed();
        var popup = OpenChoice(bed, RoadBed.Hero("archer", unlocked: true));

        // Closing has to leave energy and requests alone even after time has passed, because
        // payment belongs to the press of a hero and not to opening the popup.
        popup.Close();
        bed.RunSeconds(1f);

        Assert.Equal(10.0, bed.Energy.Value.Value);
        Assert.Empty(bed.Requests);
        Assert.Null(bed.Stack.Current);
    }

    private static SelectClassPopup OpenChoice(RoadBed bed, Class hero, AdsShowRewardedEvent? ads = null) => OpenChoice(bed, [hero], ads: ads);

    private static SelectClassPopup OpenChoice(RoadBed bed, Class hero1, Class hero2) => OpenChoice(bed, [hero1, hero2]);

    /// <summary>
    /// Builds the popup, fills its fields, then initialises the stack and shows it, in that order,
    /// because the cards and the guide are decided from these fields on showing. Buttons follow the
    /// order of the heroes given. Without an ads event an ad trial has nothing to ask, and without
    /// the two conditions the guide has no hero to wait for.
    /// </summary>
    private static SelectClassPopup OpenChoice(
        RoadBed bed,
        Class[] heroes,
        AdsShowRewardedEvent? ads = null,
        IHomeChapter? chapterCondition = null,
        Class? classCondition = null)
    {
        var popup = bed.AddPopup<SelectClassPopup>("SelectClassPopup");
        popup.classManager = new ClassManager { classes = heroes };
        popup.chapters = bed.Chapters;
        popup.launch = bed.Launch;
        popup.showPopupAfterTrial = new BooleanVariable();
        popup.adsShowRewardedEvent = ads;
        popup.chapterCondition = chapterCondition;
        popup.classConditon = classCondition;
        bed.Stack.Initialize();
        bed.Stack.Show<SelectClassPopup>(false);
        return popup;
    }

    /// <summary>An event's run of the day that is on, with one free run left for its hero.</summary>
    private sealed class DayRun(Class hero) : IDayRunEvent
    {
        public bool IsRunning => true;

        public Class? ToDayClass => hero;

        public int FreeChancesToDay { get; set; } = 1;

        public int AdsChancesToDay { get; set; }

        public bool AdRunWatched { get; set; }

        /// <summary>
        /// Left empty so that no change of day refills the chances while a test counts them.
        /// </summary>
        public void CheckDay()
        {
        }
    }
}
