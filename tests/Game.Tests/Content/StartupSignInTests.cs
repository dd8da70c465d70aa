using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Online.SignIn;

namespace Stalwen.Game.Tests.Content;

/// <summary>The first scene signs the player in to the game services at every start and keeps the one mailbox for the app's life.</summary>
public sealed class StartupSignInTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Every_start_signs_in_the_first_with_the_platform_code_the_second_by_resuming_the_cached_session()
    {
        GameSceneTestSetup.PastTheFirstStart();
        using var log = new LogRecorder();
        _setup.StartGame(3, ServiceSettings.FromValues(new Dictionary<string, string>()));
        var first = _setup.Services!.GameServices.Authentication;
        Assert.True(_setup.Frames.StepUntil(() => first.IsSignedIn, 60 * 10), "signed in at the first start");
        var player = first.PlayerId;
        Assert.True(log.Contains("Game-services sign-in: with the platform's access code"));

        // The mailbox came up with the first scene and outlives it.
        _setup.WaitForHome(60 * 10);
        var mailbox = GameSceneTestSetup.Find<MailBoxService>(_setup.World);
        Assert.Same(_setup.World.Scenes.PersistentScene, mailbox.GameObject.Scene);

        // A new start of the app over the same save and the same device.
        var earlier = _setup.Services;
        Tarnwick.Framework.DataStorage.GameData.Save();
        Tarnwick.Framework.DataStorage.GameData.Clear();
        _setup.StartGame(4, ServiceSettings.FromValues(new Dictionary<string, string>()));
        earlier.Dispose();
        var second = _setup.Services!.GameServices.Authentication;
        Assert.True(_setup.Frames.StepUntil(() => second.IsSignedIn, 60 * 10), "signed in at the second start");

        Assert.Equal(player, second.PlayerId);
        Assert.True(log.Contains("Game-services sign-in: resuming the cached session"));
        Assert.NotNull(GameSceneTestSetup.Find<GameServicesLauncher>(_setup.World));
    }
}
