/*
 * Generates damaged and random settings files and starts the local services on each. A sample goes
 * through the whole path: bytes are written to the settings file, loaded, read key by key and
 * handed to the services. CsCheck makes the inputs, and an exception at any step fails the test.
 */
using CsCheck;
using Stalwen.Engine.Platform;
using Stalwen.Services.Settings;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Settings;

public sealed class ServiceSettingsFuzzTests
{
    private const string Valid = """{"ads.fill_rate": 0.5, "time.offset_seconds": 3600, "consent.required": true, "billing.outcome": "cancel", "leaderboards.rival_count": 12}""";

    /// <summary>
    /// Read as numbers and then as booleans, so a value of the wrong kind is met by both readings.
    /// </summary>
    private static readonly string[] NumericKeys =
    [
        SettingKeys.AdsFillRate, SettingKeys.TimeOffsetSeconds, SettingKeys.AdsLatencyMs, SettingKeys.RivalCount,
        SettingKeys.CloudSavesPerMinute, SettingKeys.AnalyticsMaxFileBytes,
    ];

    [Fact]
    public void Mutated_or_random_settings_files_never_throw_and_the_services_start_on_them()
    {
        using var folder = new TempFolder();
        using var log = new LogRecorder();
        var path = folder.File(ServiceSettings.FileName);
        var original = System.Text.Encoding.UTF8.GetBytes(Valid);
        // Draws one to four positions, four replacement bytes and a length from zero to full.
        // Positions may repeat, and the bytes may break UTF-8 as well as JSON.
        var mutated = Gen.Select(Gen.Int[0, original.Length - 1].Array[1, 4], Gen.Byte.Array[4], Gen.Int[0, original.Length], (at, bytes, length) =>
        {
            var copy = (byte[])original.Clone();
            for (var i = 0; i < at.Length; i++)
            {
                copy[at[i]] = bytes[i % bytes.Length];
            }

            return copy[..length];
        });

        Gen.OneOf(mutated, Gen.Byte.Array[0, 300]).Sample(bytes =>
        {
            File.WriteAllBytes(path, bytes);
            // The environment lookup answers null throughout, so variables on the machine can't
            // hide what the file holds.
            var settings = ServiceSettings.Load(folder.Path, _ => null);
            foreach (var key in NumericKeys)
            {
                Assert.True(double.IsFinite(settings.GetDouble(key, 1)));
                _ = settings.GetBool(key, false);
            }

            // Disposed at the end of each sample, before the next one starts services on the same
            // folder.
            using var services = Hosting.LocalServices.Start(folder.Path, settings);
            // One thread, because the samples share a single settings file and folder.
            Assert.InRange(services.Ads.Simulation.FillRate, 0, 1);
        }, iter: 150, threads: 1);
    }
}
