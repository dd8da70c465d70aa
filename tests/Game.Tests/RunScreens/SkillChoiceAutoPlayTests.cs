/*
 * Checks the countdown that picks a card for the player. Each test opens the choice on a rig,
 * moves the host forward to just before or past the interval, and looks at whether the choice is
 * still open and how many groups are on the board. The choice pauses the game, so the countdown
 * must run in real time or it would never end.
 */
namespace Stalwen.Game.Tests.RunScreens;

public class SkillChoiceAutoPlayTests
{
    /// <summary>
    /// Counts groups, not levels; both lists start empty, so 1 means exactly one pick was made.
    /// </summary>
    private static int OnBoard(RunScreensRig rig) =>
        rig.Board.Manager.activeSkillGroup!.Count + rig.Board.Manager.passiveSkillGroup!.Count;

    [Fact]
    public void With_auto_play_on_the_recommended_card_is_picked_after_the_interval_in_real_time()
    {
        using var rig = new RunScreensRig();
        rig.AutoPlay.Value = true;
        rig.OpenChoice();
        var offered = rig.ShownCards.Select(c => c.Offered!.Group!).ToArray();

        // Stops short of the deadline even with the 0.3 seconds that OpenChoice may already have
        // used: 1.5 plus 0.3 is 1.8 of 2 seconds. The next second passes it.
        rig.RunSeconds(RunScreensRig.AutoInterval - 0.5f);
        Assert.True(rig.ChoiceOpen);
        Assert.True(rig.Choice.AutoPickPending);
        rig.RunSeconds(1f);

        Assert.False(rig.ChoiceOpen);
        Assert.Contains(rig.Board.Manager.LastSelected, offered);
        Assert.Equal(1, OnBoard(rig));
        // The resume and closed events come a moment after the pick, so the log is complete only
        // after this wait.
        rig.RunSeconds(0.5f);
        Assert.Equal(["pause", "resume", "closed"], rig.Log);
    }

    [Fact]
    public void Switching_auto_play_off_cancels_the_countdown_and_on_again_starts_it_anew()
    {
        using var rig = new RunScreensRig();
        rig.AutoPlay.Value = true;
        rig.OpenChoice();
        rig.RunSeconds(1f);

        rig.AutoPlay.Value = false;
        // Longer than the whole interval, so a countdown that was merely hidden would have picked
        // by now.
        rig.RunSeconds(RunScreensRig.AutoInterval + 1f);
        Assert.True(rig.ChoiceOpen);
        Assert.False(rig.Choice.AutoPickPending);

        rig.AutoPlay.Value = true;
        // At 1.7 seconds a fresh countdown is still running, whereas one resumed from the second
        // already spent would have ended. The following 0.6 seconds reach 2.3.
        rig.RunSeconds(RunScreensRig.AutoInterval - 0.3f);
        Assert.True(rig.ChoiceOpen);
        rig.RunSeconds(0.6f);
        Assert.False(rig.ChoiceOpen);
        Assert.Equal(1, OnBoard(rig));
    }

    [Fact]
    public void A_tap_before_the_countdown_ends_is_the_only_pick()
    {
        using var rig = new RunScreensRig();
        rig.AutoPlay.Value = true;
        rig.OpenChoice();

        var tapped = rig.ShownCards[^1].Offered!.Group!;
        rig.ShownCards[^1].Select();
        // Runs past the deadline to show that the tap cancelled the countdown; a leftover one
        // would add a second group or close twice.
        rig.RunSeconds(RunScreensRig.AutoInterval + 1f);

        Assert.Equal(1, OnBoard(rig));
        Assert.Same(tapped, rig.Board.Manager.LastSelected);
        Assert.Single(rig.Log, l => l == "closed");
    }

    [Fact]
    public void Without_auto_play_nothing_is_picked()
    {
        using var rig = new RunScreensRig();
        rig.OpenChoice();

        // Three full intervals, so a late start of the countdown would also be caught.
        rig.RunSeconds(RunScreensRig.AutoInterval * 3);

        Assert.True(rig.ChoiceOpen);
        Assert.Equal(0, OnBoard(rig));
        Assert.Null(rig.Board.Manager.LastSelected);
    }
}
