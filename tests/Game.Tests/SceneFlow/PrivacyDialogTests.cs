/*
 * Drives the privacy dialog in a small headless world and checks its two buttons, its return after
 * the policy page, and the time scale, which stays at 0 until the terms are accepted. The
 * constructor points the static GameData store at a temporary folder and swaps the static
 * UrlOpener.Launcher for a list; Dispose puts both back so that later tests are not affected. Each
 * test gets its component from Start, which also runs the first frame, before it reads Dialog.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.SceneFlow;

public sealed class PrivacyDialogTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly World _world = new(17);
    private readonly HeadlessHost _host;
    private readonly List<Uri> _opened = [];
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the launcher that was in
    /// place before the constructor replaces it.
    /// </summary>
    private readonly Action<Uri> _launcher = UrlOpener.Launcher;

    public PrivacyDialogTests()
    {
        GameData.UseFolder(_folder.Path);
        _host = new HeadlessHost(_world);
        UrlOpener.Launcher = _opened.Add;
    }

    public void Dispose()
    {
        UrlOpener.Launcher = _launcher;
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    [Fact]
    public void Continue_stores_the_acceptance_saves_it_and_lets_time_run()
    {
        var privacy = Start();
        Assert.Equal(0f, _world.Time.TimeScale);
        Assert.Equal(PrivacyInitialization.Title, privacy.Dialog!.Title!.Value);

        privacy.Dialog.Buttons[0].Press();

        Assert.Null(privacy.Dialog);
        Assert.Equal(1f, _world.Time.TimeScale);
        // The flag must still read true after Clear, so it cannot have lived only in memory; this
        // is what shows that the press saved it.
        GameData.Clear();
        Assert.True(GameData.Get(Launcher.IsUserAgreePrivacyKey, false));
    }

    [Fact]
    public void Privacy_opens_the_policy_and_the_dialog_comes_back_when_the_player_returns()
    {
        var privacy = Start();

        privacy.Dialog!.Buttons[1].Press();
        Assert.Equal("https://stalwen.example/privacy", Assert.Single(_opened).AbsoluteUri);
        Assert.Null(privacy.Dialog);
        _world.Focus(false);
        // While the focus is away, passing time alone must not bring the dialog back, and the game
        // behind it must stay stopped.
        _host.RunSeconds(3f);
        Assert.Null(privacy.Dialog);
        Assert.Equal(0f, _world.Time.TimeScale);

        _world.Focus(true);

        Assert.NotNull(privacy.Dialog);
        Assert.False(GameData.Get(Launcher.IsUserAgreePrivacyKey, false));
    }

    [Fact]
    public void When_the_policy_page_never_takes_the_focus_the_dialog_comes_back_by_itself()
    {
        var privacy = Start();

        privacy.Dialog!.Buttons[1].Press();
        // The focus never changes here, so only elapsed time can bring the dialog back. The time
        // scale is 0 meanwhile, so that wait cannot be counted in scaled time.
        _host.RunSeconds(PrivacyInitialization.FocusGrace + 0.1f);

        Assert.NotNull(privacy.Dialog);
        Assert.Equal(0f, _world.Time.TimeScale);
    }

    [Fact]
    public void Accepted_terms_show_no_dialog()
    {
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);
        var privacy = Start();

        Assert.Null(privacy.Dialog);
        Assert.Equal(1f, _world.Time.TimeScale);
    }

    private PrivacyInitialization Start()
    {
        var privacy = new GameObject("Privacy").AddComponent<PrivacyInitialization>();
        privacy.privacyMessage = "We keep your progress here.";
        privacy.privacyUrl = "https://stalwen.example/privacy";
        // The message and address are assigned before this step, so the first frame already sees
        // them.
        _host.Step();
        return privacy;
    }
}
