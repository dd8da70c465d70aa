/*
 * Plays the reveal of the victory popup on an EndRunRig and checks what is on screen at set
 * moments. The constructor builds the popup, initializes it with the rig's controller and hands it
 * the rig's collection, balances, ticker and wheel. Each test then grants a win, opens the screen
 * and moves time with RunSeconds, looking once at 0.5 seconds, during the reveal, and again 4
 * seconds later.
 */
using System.Numerics;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Victory;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.RunScreens.Victory;

public sealed class VictoryRevealTests : IDisposable
{
    private readonly EndRunRig _rig = new();
    private readonly WinPopup _screen;

    public VictoryRevealTests()
    {
        _screen = ResultScreenArt.BuildWin(_rig.Controller.Transform);
        _screen.Initialize(_rig.Controller);

        // As the popup stack does with the popups it finds: hidden until shown.
        _screen.GameObject.SetActive(false);
        (_screen.collection, _screen.gameMode, _screen.coin, _screen.gem, _screen.ticker) = (_rig.Collection, _rig.Mode, _rig.Rewards.Gold, _rig.Rewards.Gems, _rig.Ticker);
        _screen.winRewardMultiplierData = _rig.Wheel;
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The wheel is expected only in Normal mode with gold and gems; a switch stone in the list or
    /// Endless mode keeps it away.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, false, true)]
    [InlineData(GameMode.Normal, true, false)]
    [InlineData(GameMode.Endless, false, false)]
    public void The_reveal_pops_every_tile_shows_continue_and_the_wheel_only_after_a_chest(GameMode mode, bool switchStone, bool wheel)
    {
        _rig.Mode.WriteMode(mode);
        _rig.GrantWin(switchStone
            ? [Entry(RewardType.Gold, 120), Entry(RewardType.SwitchStone, 2)]
            : [Entry(RewardType.Gold, 120), Entry(RewardType.Diamond, 3)]);

        _rig.Open(_screen);
        _rig.RunSeconds(0.5f);
        Assert.False(_screen.continueButton!.ActiveSelf);
        _rig.RunSeconds(4f);

        Assert.True(_screen.continueButton.ActiveSelf);
        Assert.All(_screen.Widgets, w => Assert.Equal(Vector3.One, w.Transform.LocalScale));
        Assert.Equal("GOLD", _screen.Widgets[0].GetComponent<CodeRewardCell>()!.kind!.Value);
        // The box counts as shown only at full scale, so one that has not popped reads as false.
        Assert.Equal(wheel, _screen.moreRewardBtnBox!.LocalScale == Vector3.One);
        Assert.Equal("3/3", _screen.moreRewardBtnLabel!.Value);
    }

    [Fact]
    public void Confirm_waits_for_continue_to_show_and_then_continues_as_its_tap_would()
    {
        _rig.GrantWin([Entry(RewardType.Gold, 120)]);
        _rig.Open(_screen);
        _rig.RunSeconds(0.5f);
        Assert.False(_screen.OnConfirm(), "nothing to confirm while the rewards reveal");

        _rig.RunSeconds(4f);
        Assert.True(_screen.OnConfirm());
        _rig.RunSeconds(0.5f);

        Assert.True(_screen.Leaving);
        // The first confirm has already started the leaving, so a second one is refused.
        Assert.False(_screen.OnConfirm(), "once");
    }
}
