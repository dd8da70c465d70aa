using System.Globalization;

namespace Stalwen.Bench.ServerLoad;

/// <summary>
/// The load's settings from the command line: --seconds N (default 60), --clients N (default 1,000),
/// --hostile F (the share of a player's moves that are hostile, default 0.3), --seed N, and
/// --database VALUE (a PostgreSQL connection string; SQLite in a fresh file when not given).
/// </summary>
public sealed record LoadOptions(int Seconds, int Clients, double HostileShare, int Seed, string? Postgres)
{
    public static LoadOptions? Parse(string[] args)
    {
        var options = new LoadOptions(60, 1_000, 0.3, 7, null);
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            options = args[i] switch
            {
                "--seconds" when Whole(value, 1, 3_600) is { } seconds => options with { Seconds = seconds },
                "--clients" when Whole(value, 1, 10_000) is { } clients => options with { Clients = clients },
                "--seed" when Whole(value, 0, int.MaxValue) is { } seed => options with { Seed = seed },
                "--hostile" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var share) && share is >= 0 and <= 1 => options with { HostileShare = share },
                "--database" when value is { Length: > 0 } && value.Contains('=', StringComparison.Ordinal) => options with { Postgres = value },
                _ => null,
            };
            if (options is null)
            {
                Console.Error.WriteLine($"server-load: '{args[i]} {value}' is not a setting. Settings: --seconds 1..3600, --clients 1..10000, --hostile 0..1, --seed N, --database POSTGRES-CONNECTION-STRING.");
                return null;
            }

            i++;
        }

        return options;
    }

    private static int? Whole(string? text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max ? value : null;
}
