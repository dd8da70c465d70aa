/*
 * Checks where a setting's value comes from and what happens to values that can't be used. Load
 * takes the folder and a function that looks up environment variables, so the tests supply a
 * dictionary or a null answer and never touch the real environment. Bad input is logged and the
 * caller's default takes its place, down to starting the local services on numbers far out of
 * range.
 */
using Stalwen.Engine.Platform;
using Stalwen.Services.Settings;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Settings;

public sealed class ServiceSettingsTests
{
    [Fact]
    public void Environment_wins_over_the_file_and_the_file_over_defaults()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(ServiceSettings.FileName), """{"billing.outcome": "cancel", "ads.fill_rate": 0.5, "consent.required": true}""");
        // The variable for "billing.outcome" is the key in capitals, with an underscore for the
        // dot and a prefix.
        var environment = new Dictionary<string, string> { ["STALWEN_BILLING_OUTCOME"] = "pending" };

        var settings = ServiceSettings.Load(folder.Path, name => environment.GetValueOrDefault(name));

        // The file says "cancel" for this key, so "pending" can only have come from the
        // environment. The next two values are in the file alone, and the currency is in neither,
        // which leaves the default passed in.
        Assert.Equal("pending", settings.GetString(SettingKeys.BillingOutcome));
        Assert.Equal(0.5, settings.GetDouble(SettingKeys.AdsFillRate, 1));
        Assert.True(settings.GetBool(SettingKeys.ConsentRequired, false));
        Assert.Equal("fallback", settings.GetString(SettingKeys.BillingCurrency, "fallback"));
    }

    /// <summary>
    /// Null stands for no file at all; the other two are text that isn't JSON, and JSON whose root
    /// is an array.
    /// </summary>
    [Theory]
    [InlineData(null, "No services settings file")]
    [InlineData("{ not json", "could not be read")]
    [InlineData("[1, 2]", "is not a JSON object")]
    public void A_missing_or_malformed_file_is_logged_and_leaves_defaults(string? content, string logged)
    {
        using var folder = new TempFolder();
        if (content is not null)
        {
            File.WriteAllText(folder.File(ServiceSettings.FileName), content);
        }

        using var log = new LogRecorder();
        var settings = ServiceSettings.Load(folder.Path, _ => null);

        Assert.True(log.Contains(logged));
        Assert.Equal(3, settings.GetInt(SettingKeys.RivalCount, 3));
    }

    [Fact]
    public void A_bad_value_logs_its_key_never_its_value()
    {
        var secret = "s3cr3t-not-a-number";
        var settings = TestSettings.With((SettingKeys.AdsLatencyMs, secret));
        // The recorder starts after the settings are built, so the key found in the log was
        // written by the reading itself. The message must name the key without quoting the text,
        // since a setting may hold something private.
        using var log = new LogRecorder();

        Assert.Equal(40, settings.GetDouble(SettingKeys.AdsLatencyMs, 40));
        Assert.True(log.Contains(SettingKeys.AdsLatencyMs));
        Assert.False(log.Contains(secret));
    }

    /// <summary>
    /// Pairs nine keys with four values, 36 cases. 1e300 and 1e20 are too large for a long, while
    /// -1e15 fits in one and so tests the limits of the use rather than of the type.
    /// </summary>
    public static TheoryData<string, string> NumbersBeyondTheirUse()
    {
        var cases = new TheoryData<string, string>();
        string[] keys =
        [
            SettingKeys.TimeOffsetSeconds, SettingKeys.AdsLatencyMs, SettingKeys.AdsCountdownSeconds, SettingKeys.AdsRevenue,
            SettingKeys.AdsSeed, SettingKeys.AdsFillRate, SettingKeys.AnalyticsMaxFileBytes, SettingKeys.CloudSavesPerMinute,
            SettingKeys.RivalCount,
        ];
        foreach (var key in keys)
        {
            foreach (var value in new[] { "1e300", "-1e300", "1e20", "-1e15" })
            {
                cases.Add(key, value);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(NumbersBeyondTheirUse))]
    public void A_number_beyond_what_its_use_can_hold_is_refused_with_its_key_logged_and_the_services_start(string key, string value)
    {
        using var folder = new TempFolder();
        using var log = new LogRecorder();

        // Starting is part of the check: a number that overflowed a TimeSpan or an integer on the
        // way would throw here.
        using var services = Hosting.LocalServices.Start(folder.Path, TestSettings.With((key, value)));

        Assert.True(log.Contains(key), "the refused setting is named in the log");
        Assert.InRange(services.Ads.Simulation.Latency, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        // Duration drops the sign, so the limit of 3660 days holds for clocks set back as well as
        // forward. For the cases about other keys, this range and the one above confirm that the
        // rest of the setup is still sensible.
        Assert.InRange(services.Clock.Offset.Duration(), TimeSpan.Zero, TimeSpan.FromDays(3660));
    }
}
