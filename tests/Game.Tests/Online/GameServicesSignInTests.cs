/*
 * Runs the game-services launcher and the platform sign-in against a service test bed and checks
 * which account ends up signed in. Launcher() only wires the launcher; each test calls Initialize
 * and LoginSilent itself, because their order is part of what is tested. The work finishes over
 * later frames, so a test steps the bed before it asserts. _ready tells whether initialisation
 * succeeded, while _finished is raised when it is over, even after a failure.
 */
using Stalwen.Services.GameServices;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Online.SignIn;

namespace Stalwen.Game.Tests.Online;

public sealed class GameServicesSignInTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();
    private readonly BooleanVariable _ready = new();
    private readonly Event _finished = new();
    private int _finishedCount;

    public GameServicesSignInTests() => _finished.AddListener(new Listener(() => _finishedCount++));

    public void Dispose() => _bed.Dispose();

    private IGameAuthentication Authentication => _bed.Services.GameServices.Authentication;

    /// <summary>
    /// Returned without Initialize having been called, so a test can first set IsChangeProject, cut
    /// the connection or ask for a sign-in.
    /// </summary>
    private GameServicesLauncher Launcher(GameServicesLauncher.Environment environment = GameServicesLauncher.Environment.Production) =>
        _bed.Add<GameServicesLauncher>(l =>
        {
            l.id = "game_services";
            l.services = _bed.Directory;
            l.initializeStatus = _ready;
            l.isServiceInitialized = _finished;
            l.environment = environment;
        });

    /// <summary>
    /// The silent sign-in has to succeed before a server code can be asked for. Both calls block
    /// until done, so no frames need stepping.
    /// </summary>
    private string PlatformCode()
    {
        var platform = _bed.Services.PlatformSignIn;
        platform.Activate();
        Assert.Equal(PlatformSignInStatus.Success, platform.AuthenticateSilentlyAsync().Result);
        return platform.RequestServerSideAccessAsync(true).Result;
    }

    /// <summary>A session of an earlier project left on the device.</summary>
    private string CachedAnonymousSession()
    {
        _bed.Services.GameServices.InitializeAsync("production").Wait();
        Authentication.SignInAnonymouslyAsync().Wait();
        var id = Authentication.PlayerId;
        // Keeps the credentials: the player is signed out but the session token stays, which is
        // what a later start finds.
        Authentication.SignOut(clearCredentials: false);
        Assert.True(Authentication.SessionTokenExists);
        return id;
    }

    /// <summary>
    /// IsChangeProject is not yet set, so the launcher must not resume the cached player. A
    /// different player id shows the platform code was used, and the flag is then set for later
    /// starts.
    /// </summary>
    [Fact]
    public void The_first_start_on_a_store_drops_a_cached_session_and_signs_in_with_the_platform_code()
    {
        var earlier = CachedAnonymousSession();
        var launcher = Launcher();
        launcher.Initialize();

        launcher.LoginSilent(PlatformCode());
        Assert.True(_bed.StepUntil(() => Authentication.IsSignedIn));
        // The service can report a signed-in player before the launcher has dealt with the result,
        // so it gets two more frames.
        _bed.Step(2);

        Assert.NotEqual(earlier, Authentication.PlayerId);
        Assert.True(launcher.IsChangeProject);
        Assert.True(_ready.Value);
        Assert.Equal(1, _finishedCount);
        Assert.True(_bed.Log.Contains("Game-services sign-in succeeded"));
    }

    [Fact]
    public void A_later_start_resumes_the_cached_session()
    {
        var earlier = CachedAnonymousSession();
        var launcher = Launcher();
        // Marks the switch as already made, so the cached session is resumed and the player id
        // stays the same although a platform code is passed as well.
        launcher.IsChangeProject = true;
        launcher.Initialize();

        launcher.LoginSilent(PlatformCode());
        Assert.True(_bed.StepUntil(() => Authentication.IsSignedIn));

        Assert.Equal(earlier, Authentication.PlayerId);
    }

    /// <summary>
    /// The cached session must not serve as a fallback here: nobody is signed in and an error is
    /// logged.
    /// </summary>
    [Fact]
    public void An_empty_code_signs_nothing_in_even_with_a_cached_session()
    {
        CachedAnonymousSession();
        var launcher = Launcher();
        launcher.Initialize();

        launcher.LoginSilent("");
        _bed.Step(3);

        Assert.False(Authentication.IsSignedIn);
        Assert.Contains(_bed.Log.Errors, e => e.Contains("sign-in failed", StringComparison.Ordinal));
    }

    /// <summary>
    /// The request made before Initialize is held, not dropped: two frames change nothing, and it
    /// goes through once initialisation is done. The environment chosen also reaches the service,
    /// as the text development.
    /// </summary>
    [Fact]
    public void A_sign_in_asked_for_before_the_suite_is_ready_waits_for_it()
    {
        var launcher = Launcher(GameServicesLauncher.Environment.Development);
        launcher.LoginSilent(PlatformCode());
        _bed.Step(2);
        Assert.False(Authentication.IsSignedIn);

        launcher.Initialize();
        Assert.True(_bed.StepUntil(() => Authentication.IsSignedIn));

        Assert.Equal("development", _bed.Services.GameServices.Environment);
    }

    [Fact]
    public void A_failed_initialisation_still_finishes_and_the_sign_in_fails_with_a_log()
    {
        // Cut before Initialize, so the initialisation itself fails.
        _bed.Services.Connectivity.IsReachable = false;
        var launcher = Launcher();

        launcher.Initialize();
        launcher.LoginSilent(PlatformCode());
        _bed.Step(3);

        Assert.Equal(1, _finishedCount);
        Assert.False(_ready.Value);
        Assert.True(launcher.Initialized);
        Assert.False(Authentication.IsSignedIn);
        // At least two errors, as both the initialisation and the sign-in that depends on it fail.
        Assert.True(_bed.Log.Errors.Count() >= 2);
    }

    /// <summary>
    /// The code event is raised once in either case, so whoever waits for it is not left hanging
    /// after a cancelled sign-in; only the length of the text tells the outcomes apart.
    /// </summary>
    [Theory]
    [InlineData(PlatformSignInStatus.Success, true)]
    [InlineData(PlatformSignInStatus.Canceled, false)]
    public void The_platform_sign_in_hands_over_a_code_or_an_empty_text(PlatformSignInStatus status, bool hasCode)
    {
        _bed.Services.PlatformSignIn.NextStatus = status;
        var codes = new List<string>();
        var codeEvent = new StringEvent();
        codeEvent.AddListener(new TextListener(codes.Add));

        _bed.Add<PlatformSignInService>(p =>
        {
            p.services = _bed.Directory;
            p.getServerCodeEvent = codeEvent;
        }).Initialize();
        _bed.StepUntil(() => codes.Count > 0);

        var code = Assert.Single(codes);
        Assert.Equal(hasCode, code.Length > 0);
        // The code must not appear in the log. The length check is needed because any line
        // contains an empty text, which would fail the cancelled case.
        Assert.DoesNotContain(_bed.Log.Lines, l => code.Length > 0 && l.Line.Contains(code, StringComparison.Ordinal));
    }

    private sealed class Listener(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }

    /// <summary>
    /// Passes the raised text to a delegate, so a test can collect codes in a list.
    /// </summary>
    private sealed class TextListener(Action<string> onRaised) : IEventListener<string>
    {
        public void OnEventRaised(string value) => onRaised(value);
    }
}
