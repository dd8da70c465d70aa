/*
 * Renaming and gift codes are tested against a local backend on a service test bed, without the
 * whole game. The rename tests follow the gems and the name through a request that fails, succeeds
 * or is still out; the gift code tests follow a code's remaining uses and what a recording grant
 * received. Requests end only while the bed is stepped, so the helpers step until an answer
 * arrives. Whether SignIn has been called matters: without it a rename fails.
 */
using Stalwen.Game.Tests.Online;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.GiftCodes;
using Tarnwick.Home.Profile;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Online.Profile;

namespace Stalwen.Game.Tests.Home.Profile;

public sealed class RenameAndGiftCodeTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// The rows pin the edges of the rule: 3 to 12 characters pass, 2 and 13 don't. A leading
    /// digit, a closing dash or dot and a bar are refused, while a closing underscore is fine.
    /// "a.b_c" passes with its symbols apart, but "ab-_" with two side by side doesn't. The current
    /// name and a name on the board are refused as well.
    /// </summary>
    [Theory]
    [InlineData("ab", false)]
    [InlineData("abc", true)]
    [InlineData("1abc", false)]
    [InlineData("abc-", false)]
    [InlineData("abc.", false)]
    [InlineData("abc_", true)]
    [InlineData("ab-_", false)]
    [InlineData("a.b_c", true)]
    [InlineData("abcdefghijklm", false)]
    [InlineData("abcdefghijkl", true)]
    [InlineData("Warden", false)]
    [InlineData("Taken1", false)]
    [InlineData("ab|cd", false)]
    public void Names_follow_the_rule_against_the_current_name_and_the_loaded_board_players(string name, bool valid) =>
        Assert.Equal(valid, UsernameRule.IsValidName(name, "Warden", ["Taken1"]));

    [Fact]
    public void A_failed_rename_keeps_the_old_name_and_the_gems_and_a_later_success_takes_both()
    {
        var gem = new ShortDoubleVariable { runtimeValue = 150 };
        var profile = new UserDetailsManager { id = "profile" };
        profile.Username = "Warden";
        var popup = Popup(gem, profile);
        popup.BeforeShow(null);
        popup.Input!.Value = "Newname";
        Assert.True(popup.DiamondButton!.Interactable);

        // Nobody is signed in yet, so the request is sent but fails.
        popup.OnDiamondClicked();
        Assert.True(_bed.StepUntil(() => popup.Changing!.IsCompleted));
        Assert.Equal("Warden", profile.Username);
        // The full 150 must be there after the failure, whether or not the price was set aside in
        // the meantime.
        Assert.Equal(150, gem.Value.Value);
        Assert.Equal(EditUsernamePopup.FailedMessage, popup.Message);

        // The same popup and typed name are used again after signing in, so a failure must leave
        // the popup ready for another try.
        SignIn();
        popup.OnDiamondClicked();
        Assert.True(_bed.StepUntil(() => popup.Changing!.IsCompleted));
        Assert.Equal("Newname", profile.Username);
        Assert.Equal(50, gem.Value.Value);
        // The service adds a # and a suffix to the name, so only the start is compared; the
        // profile keeps the plain name.
        Assert.StartsWith("Newname#", _bed.Services.GameServices.Authentication.PlayerName, StringComparison.Ordinal);
    }

    [Fact]
    public void Gems_spent_elsewhere_while_a_paid_rename_is_out_never_take_the_balance_below_zero()
    {
        SignIn();
        var gem = new ShortDoubleVariable { runtimeValue = 150 };
        var profile = new UserDetailsManager { id = "profile" };
        var popup = Popup(gem, profile);
        popup.BeforeShow(null);
        popup.Input!.Value = "Newname";

        // The price has to leave the balance at the press, not when the answer comes: 150 - 100
        // leaves 50, too little for the purchase of 100 below. Charged only at the end, the two
        // together would bring the balance to -50.
        popup.OnDiamondClicked();
        // A shop purchase while the request is out checks the balance the rename has left.
        var shopBought = gem.Value >= 100;
        if (shopBought)
        {
            gem.Value -= 100;
        }

        Assert.True(_bed.StepUntil(() => popup.Changing!.IsCompleted));
        Assert.False(shopBought);
        Assert.Equal("Newname", profile.Username);
        // 50 also shows that the success didn't charge a second time.
        Assert.Equal(50, gem.Value.Value);
        Assert.Equal("change_name", gem.action);
    }

    [Fact]
    public void With_too_few_gems_the_gem_button_stays_gray_and_a_press_spends_nothing()
    {
        var gem = new ShortDoubleVariable { runtimeValue = 20 };
        var popup = Popup(gem, new UserDetailsManager { id = "profile" });
        popup.BeforeShow(null);
        popup.Input!.Value = "Newname";

        Assert.False(popup.DiamondButton!.Interactable);
        // The ad button doesn't depend on the gem balance, so it stays open to a player with 20
        // gems.
        Assert.True(popup.AdsButton!.Interactable);
        popup.OnDiamondClicked();
        // A null task proves that no request was started, not just that one failed.
        Assert.Null(popup.Changing);
        Assert.Equal(EditUsernamePopup.NotEnoughGemsMessage, popup.Message);
    }

    [Fact]
    public void A_gift_code_is_redeemed_once_per_account_even_after_the_save_is_wiped()
    {
        _bed.Services.Backend.SetTitleInternalData("WELCOME", """{"code":"WELCOME","receiveRemain":5,"rewardList":[{"rewardTypeStr":"Diamond","rewardId":"","count":30}]}""");
        SignIn();
        var grant = new RecordingGrant();
        var codes = new GiftCodeController { services = _bed.Directory, rewards = grant };

        Assert.Equal("ok", Redeem(codes, "WELCOME"));
        Assert.Equal(("Diamond", 30), (grant.Granted.Single().rewardTypeStr, grant.Granted.Single().count));

        // Wipes the local save with its received marks, so the refusal that follows has to come
        // from what the backend keeps for the account.
        GameData.Clear();
        Assert.Equal("error", Redeem(codes, "WELCOME"));
        Assert.Equal("error", Redeem(codes, "NO_SUCH_CODE"));
        Assert.Equal("error", Redeem(codes, new string('A', 33)));
        // Still the one grant from the first entry, after three refusals.
        Assert.Single(grant.Granted);
    }

    [Fact]
    public void A_code_whose_grant_fails_is_counted_once_kept_and_given_whole_when_entered_again()
    {
        _bed.Services.Backend.SetTitleInternalData("ONCE", """{"code":"ONCE","receiveRemain":5,"rewardList":[{"rewardTypeStr":"Diamond","rewardId":"","count":30}]}""");
        SignIn();
        // Makes the first grant throw and lets the later ones through.
        var grant = new RecordingGrant { FailuresLeft = 1 };
        var codes = new GiftCodeController { services = _bed.Directory, rewards = grant };

        Assert.Equal("error", Redeem(codes, "ONCE"));
        Assert.Equal(GiftCodeController.GrantFailedMessage, codes.LastError);
        Assert.Empty(grant.Granted);
        // The use is taken before the grant is tried: 5 has become 4 although nothing was given.
        // The code is therefore owed to this player, and the next entry must pay it without taking
        // another use.
        Assert.Contains("\"receiveRemain\":4", _bed.Services.Backend.GetTitleInternalData("ONCE"), StringComparison.Ordinal);

        // This entry delivers the kept reward in full; the third one is refused because nothing is
        // owed any more.
        Assert.Equal("ok", Redeem(codes, "ONCE"));
        Assert.Equal(("Diamond", 30), (grant.Granted.Single().rewardTypeStr, grant.Granted.Single().count));
        Assert.Equal("error", Redeem(codes, "ONCE"));
        Assert.Single(grant.Granted);
        Assert.Contains("\"receiveRemain\":4", _bed.Services.Backend.GetTitleInternalData("ONCE"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_code_naming_a_reward_this_version_does_not_know_is_kept_and_given_by_one_that_knows_it()
    {
        _bed.Services.Backend.SetTitleInternalData("RELIC", """{"code":"RELIC","receiveRemain":5,"rewardList":[{"rewardTypeStr":"Diamond","rewardId":"","count":10},{"rewardTypeStr":"Artifact","rewardId":"StalwenRoguelike.Artifact|relic","count":1}]}""");
        SignIn();
        var grant = new RecordingGrant();

        // This controller has no artifact collection, so the relic can't be found. The gems listed
        // before it are held back too, since a code is given whole or not at all.
        Assert.Equal("error", Redeem(new GiftCodeController { services = _bed.Directory, rewards = grant }, "RELIC"));
        Assert.Empty(grant.Granted);
        Assert.Contains("\"receiveRemain\":4", _bed.Services.Backend.GetTitleInternalData("RELIC"), StringComparison.Ordinal);

        // A later version, started afresh on the same save, knows the artifact.
        var knowing = new GiftCodeController
        {
            services = _bed.Directory,
            rewards = grant,
            artifacts = new Tarnwick.Heroes.ArtifactCollection.Artifacts { artifacts = [new Tarnwick.Heroes.ArtifactCollection.Artifact { id = "relic" }] },
        };
        // A new controller on the same save and account picks up the kept code and grants both
        // entries in their listed order.
        Assert.Equal("ok", Redeem(knowing, "RELIC"));
        Assert.Equal(["Diamond", "Artifact"], grant.Granted.Select(g => g.rewardTypeStr));
        Assert.Equal("error", Redeem(knowing, "RELIC"));
        Assert.Equal(2, grant.Granted.Count);
        // Still 4 after three entries by two controllers, so the code used up a single use.
        Assert.Contains("\"receiveRemain\":4", _bed.Services.Backend.GetTitleInternalData("RELIC"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_gift_code_screen_does_nothing_for_an_empty_code_and_hides_its_error_when_typing()
    {
        var codes = new GiftCodeController { services = _bed.Directory, rewards = new RecordingGrant() };
        var popup = _bed.Add<GiftCodePopup>(p => p.WithAnimatedGroup().giftCodeController = codes);
        popup.Setup();
        popup.BeforeShow(null);

        // The field is empty, so the press must not start a request, and Receiving stays null.
        popup.OnClickReceive();
        Assert.Null(codes.Receiving);

        popup.Input!.Value = "UNKNOWN";
        popup.OnClickReceive();
        Assert.True(_bed.StepUntil(() => popup.MessageShown));
        // Changing the text is enough to hide the old error; no press or frame is needed.
        popup.Input.Value = "UNKNOWN2";
        Assert.False(popup.MessageShown);
    }

    /// <summary>
    /// Enters a code and returns "ok" or "error" according to which callback ran. The answer
    /// arrives during stepping, and a code that gets neither callback fails the assertion.
    /// </summary>
    private string Redeem(GiftCodeController codes, string code)
    {
        string? answer = null;
        codes.ReceiveGiftCode(_bed.World, code, () => answer = "ok", () => answer = "error");
        Assert.True(_bed.StepUntil(() => answer != null));
        return answer!;
    }

    [Fact]
    public void A_name_a_loaded_board_player_already_has_is_taken()
    {
        // The rival has its own id and account file but shares the backend, so it is a second
        // player whose name can show up on the other's board.
        var rival = new Tarnwick.Modes.Backend.BackendController
        {
            world = _bed.World,
            id = "rival_client",
            services = _bed.Directory,
            account = new Tarnwick.Online.BackendAccount(Path.Combine(_bed.DataFolder, "rival.id")),
            userDetailsManager = new UserDetailsManager { id = "rival", userName = new StringVariable { id = "rival_name", runtimeValue = "Ironwall" } },
        };
        rival.Initialize();
        Run(rival.LoginAsync());
        // The rival must finish logging in and loading before the own client loads, or its row
        // might not be there to be found.
        Run(rival.FetchDataFirstTimeAsync(null));

        var own = new Tarnwick.Modes.Backend.BackendController
        {
            world = _bed.World,
            id = "own_client",
            services = _bed.Directory,
            account = new Tarnwick.Online.BackendAccount(Path.Combine(_bed.DataFolder, "own.id")),
            userDetailsManager = new UserDetailsManager { id = "own", userName = new StringVariable { id = "own_name", runtimeValue = "Warden" } },
        };
        own.Initialize();
        var popup = Popup(new ShortDoubleVariable { runtimeValue = 500 }, own.userDetailsManager);
        popup.backendClient = own;
        // The name counts as free while no board is loaded: the check looks only at rows the
        // client already holds and doesn't ask the backend.
        Assert.True(popup.IsValidName("Ironwall"));

        Run(own.LoginAsync());
        Run(own.FetchDataFirstTimeAsync(null));
        Assert.Contains(own.GlobalUserInfos, r => r.Name == "Ironwall");
        Assert.False(popup.IsValidName("Ironwall"));
        // One letter less is a different name, so the comparison takes whole names and not
        // beginnings.
        Assert.True(popup.IsValidName("Ironwal"));
    }

    /// <summary>
    /// Steps the bed until the task ends, then waits on it so that a failure surfaces as an
    /// exception. Waiting first could hang, as the stepping is what moves the task along.
    /// </summary>
    private void Run(Task task)
    {
        Assert.True(_bed.StepUntil(() => task.IsCompleted));
        task.Wait();
    }

    /// <summary>
    /// Builds a rename popup with a price of 100, which the gem sums in these tests rely on. It is
    /// set up but not shown; a test that needs it shown calls BeforeShow itself.
    /// </summary>
    private EditUsernamePopup Popup(ShortDoubleVariable gem, UserDetailsManager profile)
    {
        var popup = _bed.Add<EditUsernamePopup>(p =>
        {
            p.WithAnimatedGroup();
            p.gem = gem;
            p.changeNameCost = 100;
            p.userDetailsManager = profile;
            p.services = _bed.Directory;
        });
        popup.Setup();
        return popup;
    }

    /// <summary>
    /// Initializes the game services and then signs in, in that order. Both calls are waited on
    /// directly, without stepping the bed.
    /// </summary>
    private void SignIn()
    {
        var suite = _bed.Services.GameServices;
        suite.InitializeAsync("production").Wait();
        suite.Authentication.SignInAnonymouslyAsync().Wait();
    }

    /// <summary>
    /// Stands in for the real reward grant: it keeps what it was asked to give and can be told to
    /// fail a number of times first.
    /// </summary>
    private sealed class RecordingGrant : Tarnwick.Heroes.Rewards.IRewardEntriesGrant
    {
        public List<MessageReward> Granted { get; } = [];

        public int FailuresLeft { get; set; }

        /// <summary>
        /// A failing call throws before anything is recorded, so Granted shows only grants that
        /// went through. Recorded entries keep the type and the count, cut to a whole number; the
        /// reward id is left empty, so tests can't tell targets apart by it.
        /// </summary>
        public void Grant(IReadOnlyList<Tarnwick.Heroes.Rewards.RewardWeight> entries, string action, string itemType)
        {
            if (FailuresLeft > 0)
            {
                FailuresLeft--;
                throw new InvalidOperationException("the reward table is not ready");
            }

            Granted.AddRange(entries.Select(e => new MessageReward(e.type.ToString(), string.Empty, (int)e.count.Value)));
        }
    }
}
