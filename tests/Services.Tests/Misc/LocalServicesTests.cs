/*
 * Starts the whole set of services on a temporary data folder, uses them, disposes of them and
 * starts again on the same folder. The second start must find the same player and apply the same
 * settings file.
 */
using Stalwen.Services.Hosting;
using Stalwen.Services.Settings;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Misc;

public sealed class LocalServicesTests
{
    [Fact]
    public async Task Services_start_on_a_data_folder_and_the_next_start_finds_their_data()
    {
        using var folder = new TempFolder();
        // Written before the first start so that its settings apply. The offset of 86400 seconds
        // is 24 hours.
        File.WriteAllText(folder.File(ServiceSettings.FileName), """{"backend.title_id": "T1", "device.country_code": "vn", "time.offset_seconds": 86400}""");
        string playerId;
        // The block ends the first run before the second start opens the same folder.
        using (var services = LocalServices.Start(folder.Path))
        {
            // Comparing with 23 hours instead of 24 leaves room for the time the test itself
            // takes.
            Assert.True((await services.Backend.GetServerTimeAsync()).Value > DateTimeOffset.UtcNow.AddHours(23));
            playerId = (await services.Backend.LoginWithCustomIdAsync("device", true)).Value!.PlayerId;
            services.Analytics.LogEvent("level_start");
        }

        using var again = LocalServices.Start(folder.Path);
        var login = await again.Backend.LoginWithCustomIdAsync("device", true);
        var profile = await again.Backend.GetPlayerProfileAsync(playerId);

        Assert.Equal(playerId, login.Value!.PlayerId);
        // The lower-case "vn" from the settings comes back as "VN" in the profile.
        Assert.Equal("VN", profile.Value!.Locations.Single().CountryCode);
        Assert.True(File.Exists(again.AnalyticsSink.CurrentPath));
    }
}
