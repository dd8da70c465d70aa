/*
 * Pins down how spin popups share one slot with each other and with a running level-up. A request
 * either opens at once or is counted, and `OpenNext` hands out the counted spins after a close.
 * The caller reports openings and closings through `MarkOpen` and `MarkClosed`. The last test goes
 * through `Player` to show that each hero owns its queue.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Run.Players;

public class HeroPopupQueueTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_spin_opens_only_when_nothing_is_open_and_no_level_up_runs(bool levelUpRunning, bool popupOpen, bool opens)
    {
        var queue = new HeroPopupQueue();
        if (popupOpen)
        {
            queue.MarkOpen();
        }

        Assert.Equal(opens, queue.RequestSpinCoin(levelUpRunning));
        // With a level-up running and no popup open, the spin is queued but the queue still counts
        // as closed.
        Assert.Equal(!opens && !popupOpen, queue.Closed);
        Assert.Equal(opens ? 0 : 1, queue.QueuedSpinCoin);
        Assert.Equal(0, queue.QueuedSpinSkill);
    }

    [Fact]
    public void Waiting_popups_open_one_at_a_time_skill_spins_first()
    {
        var queue = new HeroPopupQueue();
        queue.MarkOpen();
        queue.RequestSpinCoin(levelUpRunning: false);
        queue.RequestSpinSkill(levelUpRunning: false);
        // Adds a second skill spin without asking to open it, so two skill spins and one coin spin
        // are waiting.
        queue.QueueSpinSkill();

        var opened = new List<HeroPopup>();
        // One round more than there are waiting spins: the fourth `OpenNext` returns `None` and
        // must leave the queue closed.
        for (var i = 0; i < 4; i++)
        {
            queue.MarkClosed();
            opened.Add(queue.OpenNext());
        }

        Assert.Equal([HeroPopup.SpinSkill, HeroPopup.SpinSkill, HeroPopup.SpinCoin, HeroPopup.None], opened);
        Assert.True(queue.Closed);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_reset_closes_and_forgets_the_waiting_spins_only_when_asked(bool clearQueued, int left)
    {
        var queue = new HeroPopupQueue();
        queue.MarkOpen();
        queue.RequestSpinSkill(levelUpRunning: true);

        queue.Reset(clearQueued);

        Assert.True(queue.Closed);
        Assert.Equal(left, queue.QueuedSpinSkill);
    }

    [Fact]
    public void Two_heroes_copied_from_one_template_keep_their_own_popup_queue()
    {
        // The copies go into this world's scene.
        _ = new World(1);
        var template = GameObject.CreateTemplate("hero");
        template.AddComponent<Player>();
        var first = Instantiation.Instantiate(template).GetComponent<Player>()!;
        var second = Instantiation.Instantiate(template).GetComponent<Player>()!;

        // The first spin opens and the second waits, giving (false, 1). A queue shared through the
        // template would show the same numbers on the second hero.
        first.SpinCoin();
        first.SpinCoin();

        Assert.Equal((false, 1), (first.SkillSelectPopupClosed, first.QueuedSpinCoin));
        Assert.Equal((true, 0), (second.SkillSelectPopupClosed, second.QueuedSpinCoin));
    }
}
