/*
 * Builds ServiceSettings from key and value pairs; a key given twice throws, because ToDictionary
 * rejects duplicates.
 */
using Stalwen.Services.Settings;

namespace Stalwen.Services.Tests.Support;

public static class TestSettings
{
    public static ServiceSettings With(params (string Key, string Value)[] values) =>
        ServiceSettings.FromValues(values.ToDictionary(v => v.Key, v => v.Value));

    public static ServiceSettings NoRivals => With((SettingKeys.RivalsEnabled, "false"));
}
