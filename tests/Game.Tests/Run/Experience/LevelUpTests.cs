/*
 * Drives a hero through HeroRig and checks how gained experience becomes levels, and how levels
 * and spin drops become popups. Hero builds the rig with a flat cost of 10 experience per level
 * and hooks a Popups recorder to the hero's events. A test then feeds experience or drops,
 * advances time with Play, and closes each popup by calling OnSkillPopupClosed. That call is what
 * lets the next level or queued spin go on, so the order of Play and close calls decides the
 * counts asserted.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Run.Players;
using Tarnwick.Framework.Events;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;

namespace Stalwen.Game.Tests.Run.Experience;

public class LevelUpTests
{
    private sealed class Popups
    {
        public Popups(Player hero)
        {
            // The events must be on the hero before Count.On subscribes to them, so they are
            // created first and the counters follow.
            hero.openSkillSelectPopupEvent = new Event();
            hero.openSpinPopupEvent = new Event();
            hero.openCoinSpinPopupEvent = new Event();
            hero.levelUpEvent = new Event();
            Choice = Count.On(hero.openSkillSelectPopupEvent);
            Spin = Count.On(hero.openSpinPopupEvent);
            CoinSpin = Count.On(hero.openCoinSpinPopupEvent);
            Levels = Count.On(hero.levelUpEvent);
            // All three popups append to the same list, which shows their relative order; separate
            // counters could not.
            Choice.Then = () => Order.Add("choice");
            Spin.Then = () => Order.Add("spin");
            CoinSpin.Then = () => Order.Add("coin");
        }

        public Count Choice { get; }

        public Count Spin { get; }

        public Count CoinSpin { get; }

        public Count Levels { get; }

        public List<string> Order { get; } = [];
    }

    private static (HeroRig Rig, Popups Popups) Hero(bool boardCanOffer)
    {
        // Filled inside the configure callback, so the null-forgiving return relies on HeroRig
        // running that callback before its constructor ends.
        Popups? popups = null;
        var rig = new HeroRig(configure: h =>
        {
            h.ExpConfig = new FlatExp(10f);
            // Without a skill manager the board has nothing to offer, and a level then queues a
            // spin instead of opening a choice.
            h.skillManager = boardCanOffer ? new SkillManager() : null;
            popups = new Popups(h);
        });
        return (rig, popups!);
    }

    private static DropItem Drop(DropItemType type, float value)
    {
        var drop = GameObject.CreateTemplate("drop").AddComponent<DropItem>();
        drop.type = type;
        drop.value = value;
        return drop;
    }

    [Fact]
    public void Experience_for_three_levels_opens_three_choices_one_after_another_after_a_single_wait()
    {
        var (rig, popups) = Hero(boardCanOffer: true);
        // 30 experience at 10 a level pays for levels 2, 3 and 4, but only the first is taken at
        // once; the rest wait for popups to close.
        rig.Hero.ExpUp(30f);
        Assert.Equal(2, rig.Hero.Level);

        // The first choice opens between 0.6 and 0.8 seconds after the level, hence the two checks
        // around that moment.
        rig.Play(0.6f);
        Assert.Equal(0, popups.Choice.Raised);
        rig.Play(0.2f);
        Assert.Equal(1, popups.Choice.Raised);

        // An open choice blocks the remaining levels however long it stays up.
        rig.Play(1f);
        Assert.Equal(1, popups.Choice.Raised);
        for (var expected = 2; expected <= 3; expected++)
        {
            // Each close lets one more level through after at most 0.2 seconds, without the first
            // long wait: choice 2 comes with level 3, choice 3 with level 4.
            rig.Hero.OnSkillPopupClosed();
            rig.Play(0.2f);
            Assert.Equal(expected, popups.Choice.Raised);
            Assert.Equal(expected + 1, rig.Hero.Level);
        }

        rig.Hero.OnSkillPopupClosed();
        rig.Play(0.1f);
        Assert.False(rig.Hero.RunningLevelUpRoutine);
        Assert.Equal(3, popups.Levels.Raised);
        Assert.Equal(4, rig.Hero.Level);
        Assert.Equal(0f, rig.Hero.Exp);
        // The hero is still protected for more than half a second after the last choice closes.
        Assert.True(rig.Hero.InvincibleDuration > 0.5f);
    }

    [Theory]
    [InlineData(Tarnwick.Run.Launcher.GameMode.Spin)]
    [InlineData(Tarnwick.Run.Launcher.GameMode.SpinEndless)]
    public void A_spin_runs_level_ups_open_the_spin_skill_pick_and_never_the_boards_choice(Tarnwick.Run.Launcher.GameMode mode)
    {
        var (rig, popups) = Hero(boardCanOffer: true);
        var spinPick = new Event();
        var picks = Count.On(spinPick);
        rig.Hero.openSpinSkillSelectPopupEvent = spinPick;
        rig.Hero.gameMode = new Tarnwick.Framework.Variables.IntegerVariable { id = "game_mode", runtimeValue = (int)mode };

        // 20 experience is two levels, so the pick must open twice, the second time only after the
        // first is closed.
        rig.Hero.ExpUp(20f);
        rig.Play(0.8f);
        rig.Hero.OnSkillPopupClosed();
        rig.Play(0.2f);

        Assert.Equal(2, picks.Raised);
        Assert.Equal(0, popups.Choice.Raised);
    }

    [Fact]
    public void Experience_gained_while_the_choice_is_open_feeds_the_next_level()
    {
        var (rig, popups) = Hero(boardCanOffer: true);
        rig.Hero.ExpUp(10f);
        rig.Play(0.8f);
        // The first 10 experience was spent on level 2. Of these 15, 10 buy level 3 once the
        // choice closes and 5 stay as the remainder.
        rig.Hero.ExpUp(15f);
        rig.Hero.OnSkillPopupClosed();
        rig.Play(0.2f);

        Assert.Equal(2, popups.Choice.Raised);
        Assert.Equal(3, rig.Hero.Level);
        Assert.Equal(5f, rig.Hero.Exp);
    }

    [Fact]
    public void A_full_board_queues_a_spin_per_level_and_the_spins_open_one_at_a_time_when_the_levels_are_done()
    {
        var (rig, popups) = Hero(boardCanOffer: false);
        rig.Hero.ExpUp(20f);
        rig.Play(0.8f);

        Assert.Equal(0, popups.Choice.Raised);
        Assert.Equal(1, popups.Spin.Raised);
        // Two levels queued two spins; one has left the queue to open, so one is still waiting.
        Assert.Equal(1, rig.Hero.QueuedSpinSkill);

        // Closing a spin opens the next within the same call, so no Play is needed here, and a
        // close with an empty queue opens nothing.
        rig.Hero.OnSkillPopupClosed();
        Assert.Equal(2, popups.Spin.Raised);
        rig.Hero.OnSkillPopupClosed();
        Assert.Equal(2, popups.Spin.Raised);
        Assert.True(rig.Hero.SkillSelectPopupClosed);
    }

    [Fact]
    public void Spin_drops_picked_while_a_popup_is_open_wait_their_turn_spins_before_coin_spins()
    {
        var (rig, popups) = Hero(boardCanOffer: true);
        rig.Hero.ExpUp(10f);
        rig.Play(0.8f);
        // The drop that ends up last is picked first, so the final order shows that the kind of
        // spin decides, not the pickup time.
        rig.Hero.Pickup(Drop(DropItemType.Spin, 1f));
        rig.Hero.Pickup(Drop(DropItemType.CoinSpin, 1f));
        rig.Hero.Pickup(Drop(DropItemType.CoinSpin, 1f));

        rig.Hero.OnSkillPopupClosed();
        rig.Play(0.2f);
        rig.Hero.OnSkillPopupClosed();
        rig.Hero.OnSkillPopupClosed();
        rig.Hero.OnSkillPopupClosed();

        // A spin drop asks for the coin spin, a coin-spin drop for the skill spin.
        Assert.Equal(["choice", "spin", "spin", "coin"], popups.Order);
    }

    [Theory]
    [InlineData(49, 10f)]
    [InlineData(50, 6f)]
    public void Experience_pickups_give_less_from_level_50(int level, float gained)
    {
        var (rig, _) = Hero(boardCanOffer: true);
        // At the rig's usual 10 a level the pickup would be spent on a level-up; a cost of 1000
        // keeps the gain readable in Exp.
        rig.Hero.ExpConfig = new FlatExp(1000f);
        rig.Stat.level.Value = level;
        rig.Hero.Pickup(Drop(DropItemType.Exp, 10f));

        Assert.Equal(gained, rig.Hero.Exp, 3);
    }

    [Fact]
    public void Levelling_up_at_once_gains_the_experience_of_each_level()
    {
        var (rig, popups) = Hero(boardCanOffer: false);
        // Three levels on top of level 1 give level 4, with one level event for each.
        rig.Hero.LevelUpImmediate(3);
        rig.Play(0.8f);

        Assert.Equal(4, rig.Hero.Level);
        Assert.Equal(3, popups.Levels.Raised);
    }

    [Fact]
    public void After_the_run_experience_and_spins_are_ignored()
    {
        var (rig, popups) = Hero(boardCanOffer: true);
        rig.Hero.OnLose();
        // 100 experience would pay for ten levels in a live run; after OnLose not even the
        // experience is added.
        rig.Hero.ExpUp(100f);
        rig.Hero.SpinSkill();

        Assert.Equal(0f, rig.Hero.Exp);
        Assert.Equal(0, popups.Spin.Raised);
    }
}
