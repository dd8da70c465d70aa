/*
 * The test opens the gift code screen through the profile, writes code records straight into the
 * local backend and redeems them by typing. Record builds a code with five uses, and Redeem
 * presses the button and reports whether the screen stayed free of a message. Each good code is
 * tried twice, to compare the holdings and the remaining uses after a grant and after a refusal;
 * two codes with bad targets and one without a record follow.
 */
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.GiftCodes;
using Tarnwick.Home.Mail;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Widgets;

namespace Stalwen.Game.Tests.Home.Profile;

/// <summary>Gift codes typed into the profile's gift-code screen of the running game, one code per reward kind.</summary>
public sealed class HomeGiftCodeTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Each_reward_kind_of_a_code_is_granted_once_and_an_unknown_target_is_refused_unmarked()
    {
        var world = _setup.StartReturningPlayer(7);
        _setup.WaitForSignIn();
        var home = _setup.WaitForTheHomeStack();
        GameSceneTestSetup.Find<PlayerDetailsButton>(world).OnClick();
        Assert.IsType<PlayerDetailPopup>(home.Current).OnClickGiftCode();
        var popup = Assert.IsType<GiftCodePopup>(home.Current);
        var codes = popup.giftCodeController!;

        var table = Assert.IsType<MailRewardGrant>(codes.rewards).rewardConverter!;
        var (gold, gem) = (table.gold!, table.diamond!);
        // The artifact must start locked, otherwise its holding would already be 1 and no gain
        // could be seen.
        var artifact = codes.artifacts!.artifacts.First(a => !a.Unlocked);
        var equipment = codes.inventoryManager!.equipmentManager!.groups.SelectMany(g => g.equipments).First();
        var chest = codes.chestChooseItemManager!.chests[0];
        // Held is a function, so each call reads the holding at that moment. A target is written
        // as a type name, a bar and an id; gold and gems leave it empty.
        var cases = new (string Code, string Type, string Id, int Count, Func<double> Held, double Gain)[]
        {
            ("GOLD", "Gold", string.Empty, 500, () => gold.Value.Value, 500),
            ("GEMS", "Diamond", string.Empty, 30, () => gem.Value.Value, 30),
            ("ITEM", "Equipment", "StalwenRoguelike.Inventory.Equipment|" + equipment.id, 1, () => codes.inventoryManager.Equipments.Count(e => e.id == equipment.id), 1),
            ("ARTIFACT", "Artifact", "StalwenRoguelike.Artifact|" + artifact.id, 1, () => artifact.Unlocked ? 1 : 0, 1),
            ("CHEST", "Equipment", "StalwenRoguelike.ChooseItemChestData|" + chest.id, 2, () => chest.Count, 2),
        };

        foreach (var c in cases)
        {
            Record(c.Code, c.Type, c.Id, c.Count);
            var before = c.Held();
            Assert.True(Redeem(popup, c.Code), c.Code);
            Assert.Equal(before + c.Gain, c.Held());
            // The second try has to be refused and leave the holding where the first put it.
            Assert.False(Redeem(popup, c.Code), c.Code + " again");
            Assert.Equal(before + c.Gain, c.Held());
            // Recorded with 5 uses, the code has 4 left after both tries, so the refused one took
            // none.
            Assert.Contains("\"receiveRemain\":4", _setup.Services!.Backend.GetTitleInternalData(c.Code), StringComparison.Ordinal);
        }

        Record("NOBODY", "Artifact", "StalwenRoguelike.Artifact|no_such_artifact", 1);
        // The gems in this code are valid, but its second entry asks for an artifact and names a
        // chest. The whole code must be refused, so the 10 gems may not arrive on their own.
        Record("MIXED", "Diamond", string.Empty, 10, ("Artifact", "StalwenRoguelike.ChooseItemChestData|" + chest.id));
        foreach (var code in new[] { "NOBODY", "MIXED" })
        {
            var gems = gem.Value.Value;
            Assert.False(Redeem(popup, code), code);
            Assert.Equal(GiftCodeController.UnknownRewardMessage, popup.Message);
            Assert.Equal(gems, gem.Value.Value);
            // No received mark may be saved for a refused code, or the player could not enter it
            // again later.
            Assert.False(GameData.Get(code + "_is_received", false), code + " marked");
        }

        Assert.False(Redeem(popup, "NO_SUCH_CODE"));
        Assert.Equal(GiftCodePopup.ErrorMessage, popup.Message);
    }

    /// <summary>
    /// Writes a code record with five uses and one reward, or two when extra is given, whose count
    /// is fixed at 1. In these raw strings only double braces insert a value, and values go in
    /// unescaped, so a quote or backslash in an argument would break the JSON.
    /// </summary>
    private void Record(string code, string type, string id, int count, (string Type, string Id)? extra = null)
    {
        var rewards = $$"""{"rewardTypeStr":"{{type}}","rewardId":"{{id}}","count":{{count}}}""";
        if (extra is { } e)
        {
            rewards += $$""",{"rewardTypeStr":"{{e.Type}}","rewardId":"{{e.Id}}","count":1}""";
        }

        _setup.Services!.Backend.SetTitleInternalData(code, $$"""{"code":"{{code}}","receiveRemain":5,"rewardList":[{{rewards}}]}""");
    }

    private bool Redeem(GiftCodePopup popup, string code)
    {
        popup.Input!.Value = code;
        // Receiving keeps the task of an earlier code, so the old one is remembered to tell
        // whether this press started a new request. Without that, a press refused on the spot
        // would be taken for a finished request.
        var before = popup.giftCodeController!.Receiving;
        popup.OnClickReceive();
        var receiving = popup.giftCodeController.Receiving;
        if (receiving != null && receiving != before)
        {
            Assert.True(_setup.Frames.StepUntil(() => receiving.IsCompleted, 120), code + " answered");
        }

        // One more frame runs before the message is read; no message counts as success.
        _setup.Frames.Step(1);
        return !popup.MessageShown;
    }
}
