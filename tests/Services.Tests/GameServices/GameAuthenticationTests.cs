/*
 * Covers how a player gets, keeps and loses an identity. A suite must be initialised with an
 * environment before it signs in, and the session is cached in the fixture's database. A second
 * suite from NewSuite thus acts as a restart that can resume the player. Other tests cover
 * one-time platform codes, separate environments, failed initialisation and the form of player
 * names.
 */
using Stalwen.Services.GameServices;

namespace Stalwen.Services.Tests.GameServices;

public sealed class GameAuthenticationTests : IDisposable
{
    private readonly SuiteFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public async Task Anonymous_sign_in_resumes_the_cached_session_on_the_next_start()
    {
        await _f.Suite.InitializeAsync("production");
        await _f.Suite.Authentication.SignInAnonymouslyAsync();
        var first = _f.Suite.Authentication.PlayerId;

        // The restarted suite has its own objects but the same database, so a token found here
        // must have been stored by the first one.
        var restarted = _f.NewSuite();
        await restarted.InitializeAsync("production");
        // Initialising alone already reveals the cached token; no sign-in has happened yet on this
        // suite.
        Assert.True(restarted.Authentication.SessionTokenExists);
        await restarted.Authentication.SignInAnonymouslyAsync();

        // Rules out a pass in which both ids are merely empty.
        Assert.NotEqual("", first);
        Assert.Equal(first, restarted.Authentication.PlayerId);
    }

    [Fact]
    public async Task Sign_out_with_cleared_credentials_makes_a_new_player_next_time()
    {
        await _f.Suite.InitializeAsync("production");
        await _f.Suite.Authentication.SignInAnonymouslyAsync();
        var first = _f.Suite.Authentication.PlayerId;

        // Clearing the credentials removes the cached token along with the player id. The next
        // anonymous sign-in has nothing to resume and makes a new player.
        _f.Suite.Authentication.SignOut(clearCredentials: true);
        Assert.Equal("", _f.Suite.Authentication.PlayerId);
        Assert.False(_f.Suite.Authentication.SessionTokenExists);
        await _f.Suite.Authentication.SignInAnonymouslyAsync();

        Assert.NotEqual(first, _f.Suite.Authentication.PlayerId);
    }

    [Fact]
    public async Task The_local_platform_code_signs_in_the_same_player_each_time_and_works_only_once()
    {
        var platform = new LocalPlatformSignIn(_f.Database, _f.Clock);
        // Activation comes before authentication, and a successful authentication before the code
        // is requested.
        platform.Activate();
        Assert.Equal(PlatformSignInStatus.Success, await platform.AuthenticateSilentlyAsync());
        var code = await platform.RequestServerSideAccessAsync(forceRefresh: true);
        await _f.Suite.InitializeAsync("production");

        await _f.Suite.Authentication.SignInWithPlatformAccessCodeAsync(code);
        var player = _f.Suite.Authentication.PlayerId;
        // With the cached session gone, the same player id at the end can only come from the
        // platform account.
        _f.Suite.Authentication.SignOut(true);
        // The code was spent by the sign-in above, so its second use fails with InvalidCode
        // although the text is the same.
        var reused = await Assert.ThrowsAsync<GameServicesException>(() => _f.Suite.Authentication.SignInWithPlatformAccessCodeAsync(code));
        // A newly requested code works and leads back to the same player.
        await _f.Suite.Authentication.SignInWithPlatformAccessCodeAsync(await platform.RequestServerSideAccessAsync(true));

        Assert.NotEmpty(code);
        Assert.Equal(GameServicesErrorKind.InvalidCode, reused.Kind);
        Assert.Equal(player, _f.Suite.Authentication.PlayerId);
    }

    [Fact]
    public async Task A_refused_platform_sign_in_hands_back_an_empty_code()
    {
        // NextStatus sets the outcome of the coming sign-in attempt in advance.
        var platform = new LocalPlatformSignIn(_f.Database, _f.Clock) { NextStatus = PlatformSignInStatus.Canceled };
        platform.Activate();

        Assert.Equal(PlatformSignInStatus.Canceled, await platform.AuthenticateManuallyAsync());
        // Asking for a code after a refusal does not throw; the caller learns of the refusal from
        // the status and the empty code.
        Assert.Equal("", await platform.RequestServerSideAccessAsync(true));
    }

    [Fact]
    public async Task Environments_keep_separate_players()
    {
        await _f.Suite.InitializeAsync("development");
        await _f.Suite.Authentication.SignInAnonymouslyAsync();
        var development = _f.Suite.Authentication.PlayerId;

        // Both suites use one database, so the missing token below shows that sessions are kept
        // per environment.
        var production = _f.NewSuite();
        await production.InitializeAsync("production");

        Assert.Equal("development", _f.Suite.Environment);
        Assert.False(production.Authentication.SessionTokenExists);
        await production.Authentication.SignInAnonymouslyAsync();
        Assert.NotEqual(development, production.Authentication.PlayerId);
    }

    /// <summary>
    /// Each case fails for one reason only. "Production" is refused for its capital letter while
    /// online, and the valid "production" fails just because the network is down.
    /// </summary>
    [Theory]
    [InlineData("Production", GameServicesErrorKind.Validation, true)]
    [InlineData("production", GameServicesErrorKind.Network, false)]
    public async Task Initialisation_fails_on_a_bad_name_or_offline(string name, GameServicesErrorKind kind, bool online)
    {
        _f.Network.IsReachable = online;
        var error = await Assert.ThrowsAsync<GameServicesException>(() => _f.Suite.InitializeAsync(name));
        Assert.Equal(kind, error.Kind);
        // A failed attempt must not leave the suite marked as initialised.
        Assert.False(_f.Suite.IsInitialized);
    }

    [Fact]
    public async Task Names_are_stored_as_name_hash_digits_and_keep_their_digits()
    {
        var suite = await SuiteFixture.SignedIn(_f.Suite);

        var first = await suite.Authentication.UpdatePlayerNameAsync("Knight");
        var second = await suite.Authentication.UpdatePlayerNameAsync("Paladin");
        // The space makes this name invalid. It is tried last so that the PlayerName check below
        // also shows that a refused change leaves the stored name alone.
        var refused = await Assert.ThrowsAsync<GameServicesException>(() => suite.Authentication.UpdatePlayerNameAsync("two words"));

        Assert.Matches("^Knight#[0-9]{4}$", first);
        // Compares the tails from '#' on: if the first name were "Knight#0042", the second would
        // have to be "Paladin#0042".
        Assert.Equal(first[first.IndexOf('#')..], second[second.IndexOf('#')..]);
        Assert.Equal(second, suite.Authentication.PlayerName);
        Assert.Equal(GameServicesErrorKind.Validation, refused.Kind);
    }
}
