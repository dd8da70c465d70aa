using Stalwen.Engine.UI;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.BoardGame.Screens;
using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.LimitedEvents.Kit;

/// <summary>The counted-ladder rungs on screen, the board game's and the gacha egg's alike.</summary>
public sealed class LadderCheckPointViewTests : IDisposable
{
    private readonly GardenBed _bed = new();

    public static TheoryData<string> Events => ["board_game", "gacha_egg"];

    public void Dispose() => _bed.Dispose();

    [Theory]
    [MemberData(nameof(Events))]
    public void A_rung_set_up_on_a_hidden_screen_listens_only_while_shown_and_shows_what_changed_meanwhile(string @event)
    {
        if (@event == "board_game")
        {
            Check<NoelCheckPointConfig, UINoelCheckPoint>(new NoelCheckPointConfig { id = "hidden_rung", requiredValue = 5, rewardWeight = Gold });
        }
        else
        {
            Check<GachaEggCheckPointConfig, UIGachaEggCheckPoint>(new GachaEggCheckPointConfig { id = "hidden_rung", requiredValue = 5, rewardWeight = Gold });
        }
    }

    private static RewardWeight Gold => new() { type = RewardType.Gold, count = 1 };

    private void Check<TConfig, TView>(TConfig rung)
        where TConfig : LadderCheckPoint<TConfig>
        where TView : LadderCheckPointView<TConfig>, new()
    {
        var item = _bed.Bed.Add<TView>(i => i.check = UiFactory.CreateRect(i.Transform, "Check").GameObject);
        item.GameObject.SetActive(false);

        // A screen torn down while hidden never disables its rungs: a rung listening now would outlive it.
        item.Setup(rung, 0f);
        Assert.Null(rung.OnChanged);

        rung.MarkClaimedByChoice();
        item.GameObject.SetActive(true);
        Assert.True(item.check!.ActiveSelf);
        Assert.NotNull(rung.OnChanged);

        // Set up again while shown: the rung is followed once, and a change shows at once.
        item.Setup(rung, 0f);
        rung.Reset();
        Assert.False(item.check.ActiveSelf);
        Assert.Single(rung.OnChanged!.GetInvocationList());

        item.GameObject.SetActive(false);
        Assert.Null(rung.OnChanged);
    }
}
