/*
 * Feeds damaged configuration files to the fetch and checks that it ends in success or failure
 * without throwing. A valid file is fetched and activated first, so there is a known value, 45, to
 * hold on to. Then 300 rounds each damage a fresh copy of the original bytes, write it and fetch
 * again.
 */
using Stalwen.Services.Connectivity;
using Stalwen.Services.RemoteConfig;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.RemoteConfig;

public sealed class RemoteConfigFuzzTests
{
    private const string Valid = """{"showInterval": 45, "MESSAGES_ALL": "m1-m2", "m1": "{\"title\":\"Hi\"}", "flag": true, "n": null}""";

    [Fact]
    public async Task Mutated_files_never_throw_and_a_failed_fetch_keeps_the_values_in_force()
    {
        using var folder = new TempFolder();
        using var database = ServiceDatabase.Open(folder.Path);
        var config = new LocalRemoteConfig(database, folder.Path, ManualClock.At(2026, 1, 1), new LocalConnectivity());
        var path = folder.File(LocalRemoteConfig.FileName);
        File.WriteAllText(path, Valid);
        await config.FetchAsync(TimeSpan.Zero);
        await config.ActivateAsync();
        // The fixed seed makes the same files come up in each run, so a failing round can be
        // repeated.
        var random = new Random(20261226);
        var original = System.Text.Encoding.UTF8.GetBytes(Valid);

        for (var round = 0; round < 300; round++)
        {
            var bytes = (byte[])original.Clone();
            // Overwrites one to three bytes; the upper bound of Next is exclusive.
            for (var flips = random.Next(1, 4); flips > 0; flips--)
            {
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            }

            // About one round in four also cuts the file short, possibly down to no bytes.
            var length = random.Next(4) == 0 ? random.Next(bytes.Length) : bytes.Length;
            File.WriteAllBytes(path, bytes[..length]);

            await config.FetchAsync(TimeSpan.Zero);

            Assert.NotEqual(RemoteConfigFetchStatus.Pending, config.LastFetchStatus);
            if (config.LastFetchStatus == RemoteConfigFetchStatus.Failure)
            {
                Assert.Equal("45", config.GetValue("showInterval").StringValue);
            }
        }
    }
}
