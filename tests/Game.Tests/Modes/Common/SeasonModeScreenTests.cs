using Tarnwick.Modes.Common;
using Tarnwick.Online;

namespace Stalwen.Game.Tests.Modes.Common;

/// <summary>What the three season-mode screens share: FIGHT, a failed sign-in, an answer after the screen closed.</summary>
// Serial: a sign-in here ends on a pool thread while the test counts frames, and a pool kept busy by the
// tests running beside it can let the frames run out first.
[Collection(Serial.Collection)]
public sealed class SeasonModeScreenTests
{
    /// <summary>Frames a fetch may take: its service calls run on the thread pool, which a busy machine can hold up.</summary>
    public const int WaitFrames = 20_000;

    public static TheoryData<string> Modes => ["gauntlet", "endless", "world_boss"];

    [Theory]
    [MemberData(nameof(Modes))]
    public void Without_a_fight_left_fight_is_grey_and_does_nothing_and_with_one_it_writes_the_mode_and_opens_the_hero_pick(string mode)
    {
        using var rig = Rig(mode);
        ShowAndFetch(rig);
        rig.SetFights(0);
        Assert.True(rig.FightGray);
        rig.Fight();
        Assert.Equal(0, rig.Picks);
        Assert.NotEqual(rig.Mode, rig.WrittenMode);

        rig.SetFights(1);
        Assert.False(rig.FightGray);
        rig.Fight();
        Assert.Equal((1, rig.Mode), (rig.Picks, rig.WrittenMode));
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_failed_sign_in_closes_the_screen_with_the_message(string mode)
    {
        using var rig = Rig(mode);
        rig.Board.services = new ServiceDirectory();
        ShowAndFetch(rig);
        Assert.NotSame(rig.Screen, rig.Controller.Current);
        Assert.Equal([SeasonModePopup.ErrorMessage], rig.Messages);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_board_answer_after_the_screen_closed_changes_nothing_on_it(string mode)
    {
        using var rig = Rig(mode);
        rig.Gated.Close();
        rig.Controller.Show(rig.Screen, false);
        rig.Bed.Step(3);
        Assert.True(rig.Screen.Waiting);
        rig.Controller.Dismiss(rig.Screen, false);
        var fetch = rig.Board.SignInAnonymously();
        rig.Gated.Open();
        Assert.True(rig.Bed.StepUntil(() => fetch.IsCompleted, 100_000), "the fetch still ran to its end");
        rig.Bed.Step(5);
        Assert.Empty(rig.Controller.Stack);
        Assert.False(rig.Screen.Waiting);
        Assert.Empty(rig.Messages);
        rig.AssertTheLateAnswerShowsNothing();
    }

    internal static SeasonScreenRig Rig(string mode) => mode switch
    {
        "gauntlet" => new GauntletScreenRig(),
        "endless" => new EndlessScreenRig(),
        "world_boss" => new WorldBossScreenRig(),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "no such season mode"),
    };

    internal static void ShowAndFetch(SeasonScreenRig rig) => rig.Controller.ShowAndFetch(rig.Screen, rig.Bed, WaitFrames);
}
