using System.Numerics;
using Stalwen.Content.Scenes;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;

namespace Stalwen.Game.Tests.SceneFlow;

/// <summary>The game as the App starts it, headless, over the real local services.</summary>
// Serial: the start waits on the real local services, which get ready on pool threads while the test
// counts frames, and a pool kept busy by the tests running beside it can let the frames run out first.
[Collection(Serial.Collection)]
public sealed class StartUpOverServicesTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new(firstRunHints: true);

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void With_the_local_services_the_start_waits_for_their_own_readiness_and_needs_no_timeout()
    {
        using var serviceFolder = new TempFolder();
        using var services = Stalwen.Services.Hosting.LocalServices.Start(serviceFolder.Path);
        var game = new StartUpGame(Tarnwick.Online.ServiceDirectory.From(services));
        var failures = new List<Dictionary<string, object>>();
        FlowAssets.For(game.World).LoadingFailedEvent.AddListener(new FailureLog(failures));
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);

        Assert.True(game.Host.RunUntil(() => game.Active == SceneNames.CutScene, 60 * 8));

        Assert.Empty(failures);
        var launcherScene = game.Find<LoadingScreen>();
        Assert.Equal(SceneNames.Launcher, launcherScene.PreviousSceneName);
    }

    private sealed class FailureLog(List<Dictionary<string, object>> failures) : Tarnwick.Framework.Events.IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => failures.Add(value);
    }
}
