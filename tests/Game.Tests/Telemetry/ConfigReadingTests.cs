/*
 * Tests how remote config texts are turned into numbers, whole numbers and flags. The first theory
 * holds the TryGet methods of RemoteConfigValue against its throwing properties, text by text,
 * with Reading turning a refusal into null so that the two can be compared. The second feeds one
 * remote text through a Config with a default and a kind, and checks the raw string, the three
 * typed views and the number of logged errors.
 */
using Stalwen.Engine.Platform;
using Stalwen.Services.RemoteConfig;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Stalwen.Game.Tests.Telemetry;

/// <summary>The setting's typed views read a remote text without exceptions, and read it exactly as the service's own readings do.</summary>
public sealed class ConfigReadingTests : IDisposable
{
    private readonly LogRecorder _log = new();

    public void Dispose() => _log.Dispose();

    /// <summary>
    /// Mixes plain values with edge cases: padding, hex, a decimal comma, non-finite numbers, flag
    /// words in varied case, blank text and null. 9223372036854775808 is one more than the largest
    /// long.
    /// </summary>
    public static TheoryData<string?> Texts => new()
    {
        "42", "-7", "2.5", "1e3", " 12 ", "0x1F", "1,5", "NaN", "Infinity", "-Infinity", "1e400",
        "9223372036854775808", "abc", "", "   ", "true", "TRUE", " yes ", "On", "t", "n", "maybe", "2", null,
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Each_reading_accepts_and_refuses_what_the_service_reading_does(string? text)
    {
        var remote = new RemoteConfigValue(text!, RemoteConfigValueSource.Remote);

        // Null stands for a refusal on both sides, so a text passes only if both readings refuse
        // it or both give the same value.
        Assert.Equal(Reading(() => remote.DoubleValue), remote.TryGetDouble(out var number) ? number : null);
        Assert.Equal(Reading(() => remote.LongValue), remote.TryGetLong(out var whole) ? whole : null);
        Assert.Equal(Reading(() => remote.BooleanValue), remote.TryGetBoolean(out var flag) ? flag : null);
    }

    /// <summary>
    /// The views fall back one by one, while the error depends on the kind. With default "30" and
    /// remote "2.5", the double is 2.5 and the long stays 30; that logs nothing for Number but one
    /// error for WholeNumber. "abc" logs nothing for Text, since it is a valid text. A flag set to
    /// "2" keeps its default true and logs an error, yet reads as 2 in both number views.
    /// </summary>
    [Theory]
    [InlineData("30", ConfigKind.Number, "abc", 30.0, 30L, false, 1)]
    [InlineData("30", ConfigKind.Text, "abc", 30.0, 30L, false, 0)]
    [InlineData("30", ConfigKind.Number, "NaN", 30.0, 30L, false, 1)]
    [InlineData("30", ConfigKind.Number, "Infinity", 30.0, 30L, false, 1)]
    [InlineData("30", ConfigKind.Number, "1e400", 30.0, 30L, false, 1)]
    [InlineData("30", ConfigKind.Number, "0x1F", 30.0, 30L, false, 1)]
    [InlineData("30", ConfigKind.Number, "1,5", 30.0, 30L, false, 1)]
    [InlineData("30", ConfigKind.Number, "2.5", 2.5, 30L, false, 0)]
    [InlineData("30", ConfigKind.WholeNumber, "2.5", 2.5, 30L, false, 1)]
    [InlineData("30", ConfigKind.Number, "9223372036854775808", 9223372036854775808.0, 30L, false, 0)]
    [InlineData("true", ConfigKind.Flag, "maybe", 0.0, 0L, true, 1)]
    [InlineData("true", ConfigKind.Flag, "2", 2.0, 2L, true, 1)]
    [InlineData("true", ConfigKind.Text, "2", 2.0, 2L, true, 0)]
    public void A_bad_remote_value_leaves_each_view_it_does_not_fit_at_the_default_reading_and_is_logged_once_when_it_is_not_the_settings_kind(
        string defaultText, ConfigKind kind, string remoteText, double number, long whole, bool flag, int remoteErrors)
    {
        var config = new Config { key = "k", defaultValue = defaultText, kind = kind };
        config.OnAfterLoad();

        config.FetchValue(new OneValue(remoteText));

        // The string view keeps the remote text even where the typed views use the default.
        Assert.Equal(remoteText, config.Value.StringValue);
        Assert.Equal(number, config.Value.DoubleValue);
        Assert.Equal(whole, config.Value.LongValue);
        Assert.Equal(flag, config.Value.BooleanValue);
        Assert.Equal(remoteErrors, _log.Errors.Count(e => e.Contains("remote value", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Only these two exceptions count as a refusal; the second allows for the null text. Another
    /// type, such as OverflowException, would escape and fail the test.
    /// </summary>
    private static T? Reading<T>(Func<T> read)
        where T : struct
    {
        try
        {
            return read();
        }
        catch (FormatException)
        {
            return null;
        }
        catch (NullReferenceException)
        {
            return null;
        }
    }

    private sealed class OneValue(string text) : IRemoteConfigService
    {
        public RemoteConfigFetchStatus LastFetchStatus => default;

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults) => Task.CompletedTask;

        public Task FetchAsync(TimeSpan cacheExpiration) => Task.CompletedTask;

        public Task<bool> ActivateAsync() => Task.FromResult(true);

        /// <summary>
        /// Answers with the same text for any key and marks it as remote, so the config treats it
        /// as a fetched value.
        /// </summary>
        public RemoteConfigValue GetValue(string key) => new(text, RemoteConfigValueSource.Remote);
    }
}
