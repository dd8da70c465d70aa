/*
 * Checks remote configuration served from a local file: fetching, activating, typed reading,
 * caching and failure. Serve writes the file, FetchAsync reads it, and ActivateAsync brings the
 * fetched values into force; until then GetValue answers from the defaults. A restart is played by
 * building a second LocalRemoteConfig on the same database and folder. The clock and the network
 * state are shared fields, so a test can let the cache expire or cut the connection.
 */
using Stalwen.Engine.Platform;
using Stalwen.Services.Connectivity;
using Stalwen.Services.RemoteConfig;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.RemoteConfig;

public sealed class LocalRemoteConfigTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ServiceDatabase _database;
    private readonly ManualClock _clock = ManualClock.At(2026, 2, 2);
    private readonly LocalConnectivity _network = new();

    public LocalRemoteConfigTests() => _database = ServiceDatabase.Open(_folder.Path);

    public void Dispose()
    {
        _database.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Each call gives a new instance over the same stored state, so values seen by the second one
    /// have come from storage.
    /// </summary>
    private LocalRemoteConfig NewConfig() => new(_database, _folder.Path, _clock, _network);

    private void Serve(string json) => File.WriteAllText(_folder.File(LocalRemoteConfig.FileName), json);

    /// <summary>
    /// Sets the defaults on the given instance before use; a restarted one gets them again in the
    /// same way.
    /// </summary>
    private static async Task<LocalRemoteConfig> Started(LocalRemoteConfig config)
    {
        await config.SetDefaultsAsync(new Dictionary<string, string> { ["showInterval"] = "30", ["minLevel"] = "2.5", ["MESSAGES_ALL"] = "" });
        return config;
    }

    [Fact]
    public async Task Fetched_values_are_seen_only_after_activation_and_then_across_starts()
    {
        Serve("""{"showInterval": 45, "forceOnline": "0", "enabled": true, "MESSAGES_ALL": "a-b"}""");
        var config = await Started(NewConfig());

        // A zero expiry means that no earlier fetch counts as fresh, so the file is read.
        await config.FetchAsync(TimeSpan.Zero);
        Assert.Equal(RemoteConfigFetchStatus.Success, config.LastFetchStatus);
        Assert.Equal(new RemoteConfigValue("30", RemoteConfigValueSource.Default), config.GetValue("showInterval"));
        // The first call has fetched values to bring into force and answers true; the second finds
        // nothing new and answers false.
        Assert.True(await config.ActivateAsync());
        Assert.False(await config.ActivateAsync());

        var restarted = await Started(NewConfig());
        // The fetch status starts again at Pending, although the activated values survive and
        // still count as Remote.
        Assert.Equal(RemoteConfigFetchStatus.Pending, restarted.LastFetchStatus);
        Assert.Equal(new RemoteConfigValue("45", RemoteConfigValueSource.Remote), restarted.GetValue("showInterval"));
        Assert.Equal(45L, restarted.GetValue("showInterval").LongValue);
        Assert.True(restarted.GetValue("enabled").BooleanValue);
        Assert.Equal("a-b", restarted.GetValue("MESSAGES_ALL").StringValue);
        // A key with neither a remote value nor a default gives a value marked Static instead of
        // null or an exception.
        Assert.Equal(new RemoteConfigValue("", RemoteConfigValueSource.Static), restarted.GetValue("unknown"));
    }

    [Fact]
    public async Task Typed_readings_fail_on_texts_that_do_not_convert()
    {
        var config = await Started(NewConfig());
        var value = config.GetValue("minLevel");

        Assert.Equal(2.5, value.DoubleValue);
        // 2.5 is not rounded or cut to fit: reading it as a whole number throws, and so does
        // reading it as a boolean.
        Assert.Throws<FormatException>(() => value.LongValue);
        Assert.Throws<FormatException>(() => value.BooleanValue);
        Assert.False(config.GetValue("MESSAGES_ALL").BooleanValue);
    }

    /// <summary>
    /// 1e400 is beyond the range of a double and would parse as infinity, so it is refused like the
    /// named values.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e400")]
    [InlineData("99999999999999999999")]
    public void A_number_that_is_not_finite_or_too_big_for_its_reading_is_refused(string text)
    {
        var value = new RemoteConfigValue(text, RemoteConfigValueSource.Remote);

        Assert.Throws<FormatException>(() => value.LongValue);
        // Twenty nines exceed the largest long, about 9.2e18, but make an ordinary finite double,
        // so just the whole-number reading has to fail.
        if (text != "99999999999999999999")
        {
            Assert.Throws<FormatException>(() => value.DoubleValue);
        }
    }

    /// <summary>
    /// The first two cases have a bad file and a working network. The third has a good file holding
    /// 99 and no network, so seeing 45 afterwards proves that the file was not taken.
    /// </summary>
    [Theory]
    [InlineData("{ broken", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("""{"showInterval": 99}""", false)]
    public async Task A_malformed_file_or_no_network_fails_the_fetch_and_keeps_the_last_values(string served, bool malformed)
    {
        Serve("""{"showInterval": 45}""");
        var config = await Started(NewConfig());
        await config.FetchAsync(TimeSpan.Zero);
        await config.ActivateAsync();
        Serve(served);
        _network.IsReachable = malformed;
        using var log = new LogRecorder();

        await config.FetchAsync(TimeSpan.Zero);

        Assert.Equal(RemoteConfigFetchStatus.Failure, config.LastFetchStatus);
        Assert.True(log.Contains("Remote configuration fetch failed"));
        // A failed fetch leaves nothing to activate, so the 45 brought into force earlier remains.
        Assert.False(await config.ActivateAsync());
        Assert.Equal("45", config.GetValue("showInterval").StringValue);
    }

    [Fact]
    public async Task A_fetch_within_the_cache_expiry_does_not_read_the_file_again()
    {
        Serve("""{"showInterval": 45}""");
        var config = await Started(NewConfig());
        await config.FetchAsync(TimeSpan.FromHours(1));
        Serve("""{"showInterval": 60}""");

        // The clock hasn't moved since the last fetch, so the new file is ignored and activation
        // brings in the 45 fetched before.
        await config.FetchAsync(TimeSpan.FromHours(1));
        await config.ActivateAsync();
        Assert.Equal("45", config.GetValue("showInterval").StringValue);

        // Exactly the expiry has passed, which already counts as expired: the next fetch reads 60.
        _clock.Advance(TimeSpan.FromHours(1));
        await config.FetchAsync(TimeSpan.FromHours(1));
        await config.ActivateAsync();
        Assert.Equal("60", config.GetValue("showInterval").StringValue);
    }

    [Fact]
    public async Task No_file_means_no_remote_values_and_a_successful_fetch()
    {
        // No Serve call comes first, so the folder has no configuration file. That counts as an
        // empty answer, not as a failure.
        var config = await Started(NewConfig());
        await config.FetchAsync(TimeSpan.Zero);

        Assert.Equal(RemoteConfigFetchStatus.Success, config.LastFetchStatus);
        Assert.Equal(RemoteConfigValueSource.Default, config.GetValue("showInterval").Source);
    }
}
