using Stalwen.Content.Scenes;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;

namespace Stalwen.Game.Tests.Content;

/// <summary>A data folder that stops taking saves while the game runs: the player is told once, and plays on.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose()
    {
        _setup.World?.Quit();
        _setup.Dispose();
    }

    [Fact]
    public void Saves_that_start_failing_show_the_notice_once_and_the_game_plays_on()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.StartIntoHome(5);
        var notice = FlowAssets.For(world).SaveNotice!;
        Assert.False(notice.Showing);

        // A folder where the save's temporary file must go: every save fails, as on a full disk.
        Directory.CreateDirectory(Path.Combine(_setup.Folder, "data-byte.dat-tmp"));
        GameData.Set("gold", 77);
        Assert.False(GameData.Save());

        Assert.True(_setup.Frames.StepUntil(() => notice.Showing, 10), "the notice came up");
        Assert.Contains("cannot be saved", notice.noticeText!.Value, StringComparison.Ordinal);
        Assert.True(_setup.Frames.StepUntil(() => !notice.Showing, 60 * 10), "the notice went away by itself");

        // Saves work again, then fail again: the player has been told already.
        Directory.Delete(Path.Combine(_setup.Folder, "data-byte.dat-tmp"));
        Assert.True(GameData.Save());
        Directory.CreateDirectory(Path.Combine(_setup.Folder, "data-byte.dat-tmp"));
        Assert.False(GameData.Save());
        _setup.Frames.StepUntil(() => notice.Showing, 30);
        Assert.False(notice.Showing);
        Assert.Equal(SceneNames.Home, world.Scenes.ActiveScene.Name);
        Assert.Equal(77, GameData.Get("gold", 0));
    }
}
