using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Home.GiftCodes;
using Tarnwick.Home.Popups;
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
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.StartGame(7, ServiceSettings.FromValues(new Dictionary<string, string>()));
        _setup.WaitForHome(60 * 10);
        Assert.True(_setup.Frames.StepUntil(() => _setup.Services!.GameServices.Authentication.IsSignedIn, 60 * 5), "signed in");
        var home = GameSceneTestSetup.Find<HomePopupController>(world);
        Assert.True(_setup.Frames.StepUntil(() => home.Current is not null, 60 * 5));
        Tarnwick.Framework.DataStorage.GameData.Set("gem", new Tarnwick.Framework.DataType.ShortDouble(500));

        GameSceneTestSetup.Find<PlayerDetailsButton>(world).OnClick();
        var profile = Assert.IsType<PlayerDetailPopup>(home.Current);
        profile.OnClickGiftCode();
        Assert.IsType<GiftCodePopup>(home.Current);
        home.Current!.Close();
        _setup.Frames.Step(30);

        profile.OnClickEditUsername();
        var rename = Assert.IsType<EditUsernamePopup>(home.Current);
        rename.Input!.Value = "Ironwall";
        rename.OnDiamondClicked();
        Assert.True(_setup.Frames.StepUntil(() => rename.Changing?.IsCompleted == true, 120));
        _setup.Frames.Step(2);

        Assert.Equal("Ironwall", GameSceneTestSetup.Find<AccountHeader>(world).nameText!.Value);
        Assert.Equal(400, Tarnwick.Framework.DataStorage.GameData.Get<Tarnwick.Framework.DataType.ShortDouble>("gem").Value);
    }
}
