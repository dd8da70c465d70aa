/*
 * Checks what the victory screen does to the gold and gem balances, and when. GrantWin and Open
 * leave the winnings in the balances, while the coin display holds the earlier amount until
 * continue. Tests set starting balances where they matter, grant a win, open the screen, act on it
 * and compare totals, often acting twice to prove that a payment or a scene load happens once.
 * Where saving matters, Equipment.Kill drops the running state, and the balances read afterwards
 * come from the files.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Victory;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.RunScreens.Victory;

public sealed class VictoryScreenTests : IDisposable
{
    private readonly EndRunRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_list_shows_the_hero_of_the_first_piece_instead_of_pieces_and_no_experience()
    {
        var knight = new Class { id = "knight" };
        var archer = new Class { id = "archer" };
        var shown = ShownRewards.ForVictory(
        [
            new RewardData { Type = RewardType.Gold, Value = 100 },
            new RewardData { Type = RewardType.ClassPiece, ClassPieces = new ClassPiece(1, knight, PieceType.Normal) },
            new RewardData { Type = RewardType.AdventureExp, Value = 50 },
            new RewardData { Type = RewardType.ClassPiece, ClassPieces = new ClassPiece(1, archer, PieceType.Normal) },
            new RewardData { Type = RewardType.Diamond, Value = 5 },
        ]);

        // Five rewards become three. The experience is dropped, and the two pieces turn into a
        // single Class entry at the end, which carries the knight because his piece came first.
        Assert.Equal([RewardType.Gold, RewardType.Diamond, RewardType.Class], shown.Select(r => r.Type));
        Assert.Same(knight, shown[^1].Class);
    }

    [Fact]
    public void Killing_the_app_on_the_victory_screen_keeps_the_winnings()
    {
        _rig.Rewards.Gold.Value = 1000;
        _rig.Rewards.Gems.Value = 20;
        // This save puts 1000 and 20 in the files, so 1300 and 35 after the kill can come only
        // from a later save that includes the win.
        Assert.True(GameData.Save());

        _rig.GrantWin(Entry(RewardType.Gold, 300), Entry(RewardType.Diamond, 15));
        _rig.Open(_rig.Win);
        _rig.RunSeconds(1f);

        // The process dies on the screen; the next start reads the files.
        _rig.Rewards.Equipment.Kill();

        Assert.Equal((1300d, 35d), (_rig.Gold, _rig.Gems));
    }

    [Fact]
    public void Continue_goes_home_with_the_balances_raised_once_and_keeps_a_change_made_meanwhile()
    {
        _rig.Rewards.Gold.Value = 1000;
        _rig.GrantWin(Entry(RewardType.Gold, 300));
        _rig.Open(_rig.Win);
        // The display opens on the balance from before the win, although the 300 is already
        // granted.
        Assert.Equal(1000d, _rig.Win.coinDisplay!.Value.Value);

        // A purchase delivered while the screen is open.
        _rig.Rewards.Gold.Value += 50;
        _rig.RunSeconds(3f);
        _rig.Win.OnContinueClicked();
        // The second tap must change nothing: the checks below allow one scene load and one move
        // to the latest chapter.
        _rig.Win.OnContinueClicked();
        _rig.RunSeconds(1f);

        // 1000 + 300 + 50. A total worked out at opening and written back on continue would give
        // 1300 and lose the purchase.
        Assert.Equal(1350d, _rig.Gold);
        Assert.Equal(1350d, _rig.Win.coinDisplay.Value.Value);
        var load = Assert.Single(_rig.Loads.Values);
        Assert.Equal((SceneNames.Home, LoadingTransition.Splash, 2f), (load.scene, load.type, load.minLoadTime));
        Assert.Equal(1, _rig.Chapters.MovedToLatest);
    }

    [Theory]
    [InlineData(GameMode.Endless)]
    [InlineData(GameMode.SpinEndless)]
    public void An_endless_result_counts_the_end_grant_once(GameMode mode)
    {
        _rig.Mode.WriteMode(mode);
        _rig.Rewards.Gold.Value = 500;
        _rig.Rewards.Gems.Value = 10;

        // The endless end grant pays straight into the balances and fills the collection.
        _rig.GrantWin(Entry(RewardType.Gold, 200), Entry(RewardType.Diamond, 4));
        _rig.Open(_rig.Win);
        _rig.RunSeconds(2f);
        _rig.Win.OnContinueClicked();
        _rig.RunSeconds(1f);

        // 500 + 200 and 10 + 4: neither opening the screen nor continuing may pay the grant again.
        Assert.Equal((700d, 14d), (_rig.Gold, _rig.Gems));
        Assert.Single(_rig.Loads.Values);
    }

    [Fact]
    public void The_ad_second_grant_pays_once_per_screen_doubles_the_shown_values_and_hides_its_button()
    {
        _rig.Rewards.Gold.Value = 1000;
        _rig.Rewards.Gems.Value = 20;
        _rig.GrantWin(Entry(RewardType.Gold, 300), Entry(RewardType.Diamond, 15), Entry(RewardType.AdventureExp, 40));
        _rig.Open(_rig.Win);

        _rig.Win.OnAdsClicked();
        _rig.Win.OnAdsClicked();

        Assert.Single(_rig.AdPlacements);
        Assert.False(_rig.Win.adButton!.ActiveSelf);
        // The win and the ad each pay the rewards once: 1000 + 2 × 300 = 1600 and 20 + 2 × 15 =
        // 50. The second tap asks for no second ad.
        Assert.Equal((1600d, 50d), (_rig.Gold, _rig.Gems));
        // Two values for three granted rewards, because experience is not listed.
        Assert.Equal([600d, 30d], _rig.Win.Shown.Select(r => r.Value.Value));
        Assert.Equal(1000d, _rig.Win.coinDisplay!.Value.Value);
        _rig.Rewards.Equipment.Kill();
        Assert.Equal((1600d, 50d), (_rig.Gold, _rig.Gems));
    }

    [Fact]
    public void A_failed_ad_grants_nothing_and_leaves_the_button()
    {
        _rig.AdsFail = true;
        _rig.GrantWin(Entry(RewardType.Gold, 300));
        _rig.Open(_rig.Win);

        _rig.Win.OnAdsClicked();

        // Gold starts at 0 here, so 300 is the win alone.
        Assert.Equal(300d, _rig.Gold);
        Assert.False(_rig.Win.AdUsed);
        Assert.True(_rig.Win.adButton!.ActiveSelf);
    }

    [Fact]
    public void The_wheel_pays_its_extra_into_the_balances_at_once_and_spends_one_chance()
    {
        _rig.Rewards.Gold.Value = 1000;
        _rig.GrantWin(Entry(RewardType.Gold, 300), Entry(RewardType.Diamond, 10));
        _rig.Open(_rig.Win);

        _rig.Win.FinishSpin(2f);
        // Refused, as the screen has already spun. Factor 2 pays one extra share, 300 × (2 - 1),
        // so gold is 1000 + 300 + 300 and gems 10 + 10, and the chances fall from 3 to 2.
        _rig.Win.FinishSpin(3f);

        Assert.Equal((1600d, 20d), (_rig.Gold, _rig.Gems));
        Assert.Equal(2, _rig.Wheel.Chances);
        Assert.True(_rig.Win.IsSpin);
        // After the spin a click on the wheel must not ask for an ad either.
        _rig.Win.OnClickSpin();
        Assert.Empty(_rig.AdPlacements);
        _rig.Rewards.Equipment.Kill();
        Assert.Equal(1600d, _rig.Gold);
    }
}
