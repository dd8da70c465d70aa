using Stalwen.Engine.Mathematics;

namespace Stalwen.Services.GameServices;

/// <summary>
/// The generated players that fill a board offline. A version's rivals follow from a seed made of
/// the environment, board and version, so they are the same on every start and every machine.
/// </summary>
internal static class RivalGenerator
{
    private static readonly string[] Starts = ["Ka", "Lo", "Mi", "Ra", "Ve", "Tor", "Sa", "Bri", "Gal", "Yu", "Dre", "Fen", "Iso", "Nor", "Que"];
    private static readonly string[] Ends = ["ren", "mak", "sha", "lin", "dor", "via", "rek", "nus", "tha", "vo", "ric", "wen", "zar", "mi", "kos"];

    public readonly record struct Rival(string Id, string Name, double Score);

    public static IEnumerable<Rival> Generate(string environment, string boardId, string versionId, int count, double maxScore)
    {
        var random = new RandomSource(Seed($"{environment}|{boardId}|{versionId}"));
        for (var i = 0; i < count; i++)
        {
            var name = Starts[random.Range(0, Starts.Length)] + Ends[random.Range(0, Ends.Length)];
            var digits = random.Range(1000, 10000);
            // Most rivals sit low and few near the top, as on a live board.
            var u = random.NextDouble();
            var score = Math.Round(maxScore * u * u);
            yield return new Rival($"rival-{i:D6}", $"{name}#{digits}", score);
        }
    }

    private static ulong Seed(string text)
    {
        // FNV-1a: stable across processes, unlike string.GetHashCode.
        var hash = 14695981039346656037UL;
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            hash = (hash ^ b) * 1099511628211UL;
        }

        return hash;
    }
}
