/*
 * The test walks the player's path through the real screens: profile, gift code and back, then the
 * name editor, where the rename is paid with gems. It checks the result at both ends, in the
 * header's text and in the saved gem balance.
 */
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.GiftCodes;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Widgets;

namespace Stalwen.Game.Tests.Home.Profile;

/// <summary>In the running game the profile leads to the name editor and the gift code, and a new name shows in the header.</summary>
public sealed class HomeRenameTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_rename_bought_from_the_profile_shows_in_the_header()
    {
        var world = _setup.StartReturningPlayer(7);
        _setup.WaitForSignIn();
        var home = _setup.WaitForTheHomeStack();
        Tarnwick.Framework.DataStorage.GameData.Set("gem", new Tarnwick.Framework.DataType.ShortDouble(500));

        GameSceneTestSetup.Find<PlayerDetailsButton>(world).OnClick();
        var profile = Assert.IsType<PlayerDetailPopup>(home.Current);
        profile.OnClickGiftCode();
        Assert.IsType<GiftCodePopup>(home.Current);
        home.Current!.Close();
        // Gives the closed gift code screen thirty frames before the profile underneath is used
        // again.
        _setup.Frames.Step(30);

        profile.OnClickEditUsername();
        var rename = Assert.IsType<EditUsernamePopup>(home.Current);
        rename.Input!.Value = "Ironwall";
        rename.OnDiamondClicked();
        Assert.True(_setup.Frames.StepUntil(() => rename.Changing?.IsCompleted == true, 120));
        // The header is read two frames after the request ends, not in the same frame.
        _setup.Frames.Step(2);

        Assert.Equal("Ironwall", GameSceneTestSetup.Find<AccountHeader>(world).nameText!.Value);
        // 500 gems less the price of 100 leaves 400, so the rename was charged exactly once.
        Assert.Equal(400, Tarnwick.Framework.DataStorage.GameData.Get<Tarnwick.Framework.DataType.ShortDouble>("gem").Value);
    }
}
