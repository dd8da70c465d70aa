/*
 * Exercises the cloud save of a signed-in player: files are listed, loaded and replaced by key,
 * and each kind of failure surfaces as a GameServicesException with its own Kind. The failure test
 * is one sequence in which the saves, the clock, the network and the sign-in state build on each
 * other, so its steps can't be reordered freely.
 */
using Stalwen.Services.GameServices;
using Stalwen.Services.Settings;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.GameServices;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// A limit of three saves a minute lets a test reach the rate limit with few calls.
    /// </summary>
    private readonly SuiteFixture _f = new(TestSettings.With((SettingKeys.CloudSavesPerMinute, "3"), (SettingKeys.RivalsEnabled, "false")));

    public void Dispose() => _f.Dispose();

    [Fact]
    public async Task Files_list_load_and_replace_per_player()
    {
        var cloud = (await SuiteFixture.SignedIn(_f.Suite)).CloudSave;
        Assert.Empty(await cloud.ListAllFilesAsync());

        await cloud.SaveBytesAsync("player_cloud_data", new byte[] { 1, 2, 3 });
        await cloud.SaveBytesAsync("player_cloud_data", new byte[] { 4, 5 });

        var files = await cloud.ListAllFilesAsync();
        Assert.Equal("player_cloud_data", Assert.Single(files).Key);
        Assert.Equal(new byte[] { 4, 5 }, await cloud.LoadBytesAsync("player_cloud_data"));

        // The new suite uses the same database, but SignedIn clears the session token first and so
        // makes a new player, who must not see the first one's file.
        var otherDevice = await SuiteFixture.SignedIn(_f.NewSuite());
        Assert.Empty(await otherDevice.CloudSave.ListAllFilesAsync());
    }

    [Fact]
    public async Task Each_failure_has_its_kind()
    {
        var suite = await SuiteFixture.SignedIn(_f.Suite);
        var cloud = suite.CloudSave;

        async Task<GameServicesErrorKind> KindOf(Func<Task> call) => (await Assert.ThrowsAsync<GameServicesException>(call)).Kind;

        Assert.Equal(GameServicesErrorKind.NotFound, await KindOf(() => cloud.LoadBytesAsync("missing")));
        Assert.Equal(GameServicesErrorKind.Validation, await KindOf(() => cloud.SaveBytesAsync("../escape", new byte[1])));
        // One byte over the limit, the smallest size that must be refused.
        Assert.Equal(GameServicesErrorKind.Validation, await KindOf(() => cloud.SaveBytesAsync("big", new byte[LocalCloudSaveService.MaxFileBytes + 1])));
        // All three saves succeed, so the two refused ones above used up none of the allowance.
        // The clock stands still, which puts the fourth save in the same minute.
        for (var i = 0; i < 3; i++)
        {
            await cloud.SaveBytesAsync("slot", new byte[] { (byte)i });
        }

        Assert.Equal(GameServicesErrorKind.RateLimit, await KindOf(() => cloud.SaveBytesAsync("slot", new byte[] { 9 })));
        // Exactly one minute is enough to free the allowance; the boundary itself counts as past.
        _f.Clock.Advance(TimeSpan.FromMinutes(1));
        await cloud.SaveBytesAsync("slot", new byte[] { 9 });

        _f.Network.IsReachable = false;
        Assert.Equal(GameServicesErrorKind.Network, await KindOf(() => cloud.ListAllFilesAsync()));
        _f.Network.IsReachable = true;
        // Passing false keeps the cached credentials. SignedInAgain therefore resumes the same
        // player, who still finds the last accepted save, the byte 9.
        suite.Authentication.SignOut(false);
        Assert.Equal(GameServicesErrorKind.NotSignedIn, await KindOf(() => cloud.ListAllFilesAsync()));
        Assert.Equal(new byte[] { 9 }, await (await SuiteFixture.SignedInAgain(suite)).CloudSave.LoadBytesAsync("slot"));
    }
}
