using Stalwen.Services.Backend.Store;
using Stalwen.Services.GameServices;
using Stalwen.Services.Text;

namespace Stalwen.Services.Backend;

/// <summary>
/// What the backend allows on the score boards with versions, for the game server and the in-process
/// backend alike: only boards of <paramref name="boards"/>, scores inside their bounds, metadata of a
/// few keys without control characters (tab and line ends allowed in values, as JSON text holds them),
/// version ids of the board's own schedule. The version a score goes to follows from the backend's
/// clock, never from the client. Every call acts as the logged-in player <c>me</c>.
/// </summary>
public sealed class ScoreRules(IBackendStore store, TimeProvider clock, ScoreBoardCatalog? boards = null)
{
    public const int MaxPageSize = 100;
    public const int MaxMetadataKeys = 10;
    public const int MaxMetadataLength = 16 * 1024;

    private readonly ScoreBoardCatalog _boards = boards ?? ScoreBoardCatalog.Game;

    public ScoreBoardCatalog Boards => _boards;

    public BackendResult<LeaderboardEntry> Submit(string me, string? board, double score, IReadOnlyDictionary<string, string>? metadata)
    {
        if (Find(board) is not { } rule)
        {
            return NoSuchBoard<LeaderboardEntry>();
        }

        if (!rule.Allows(score))
        {
            return Invalid<LeaderboardEntry>($"The board {rule.Id} takes scores from {rule.Min.ToString(CultureInfo.InvariantCulture)} to {rule.Max.ToString(CultureInfo.InvariantCulture)}.");
        }

        string? text = null;
        if (metadata != null)
        {
            if (metadata.Count > MaxMetadataKeys || metadata.Any(p => !BackendRules.IsId(p.Key) || p.Value is null || !OutsideText.IsStorable(p.Value)))
            {
                return Invalid<LeaderboardEntry>($"Entry metadata holds 1 to {MaxMetadataKeys} keys without control characters and values without control characters but tab and line ends.");
            }

            text = JsonSerializer.Serialize(metadata);
            if (text.Length > MaxMetadataLength)
            {
                return Invalid<LeaderboardEntry>($"Entry metadata holds at most {MaxMetadataLength} characters.");
            }
        }

        var (version, start, _) = Current(rule);
        var entry = store.WriteScore(rule.Id, version, start.ToUnixTimeMilliseconds(), me, score, text, rule.Board.Policy == ScorePolicy.KeepBest, Now);
        return BackendResult<LeaderboardEntry>.Success(entry);
    }

    /// <summary>The player's entry on the current version, or on <paramref name="versionId"/>, past or current.</summary>
    public BackendResult<LeaderboardEntry> Own(string me, string? board, string? versionId)
    {
        if (Find(board) is not { } rule)
        {
            return NoSuchBoard<LeaderboardEntry>();
        }

        if (versionId != null && !IsVersionOf(rule, versionId))
        {
            return Invalid<LeaderboardEntry>("That is no version id of this board.");
        }

        return store.ReadScore(rule.Id, versionId ?? Current(rule).Id, me) is { } entry
            ? BackendResult<LeaderboardEntry>.Success(entry)
            : new BackendError(BackendErrorCode.ScoreNotFound, "The player has no entry on this board version.");
    }

    public BackendResult<LeaderboardPage> Page(string? board, int offset, int limit)
    {
        if (Find(board) is not { } rule)
        {
            return NoSuchBoard<LeaderboardPage>();
        }

        if (offset < 0 || limit is < 1 or > MaxPageSize)
        {
            return Invalid<LeaderboardPage>($"A page starts at 0 or later and holds 1 to {MaxPageSize} entries.");
        }

        return BackendResult<LeaderboardPage>.Success(store.ReadScores(rule.Id, Current(rule).Id, offset, limit));
    }

    /// <summary>The current version (kept from now on, so it is listed as past once it ends), its next reset and the versions before it.</summary>
    public BackendResult<LeaderboardVersions> Versions(string? board)
    {
        if (Find(board) is not { } rule)
        {
            return NoSuchBoard<LeaderboardVersions>();
        }

        var (current, start, next) = Current(rule);
        store.TouchScoreVersion(rule.Id, current, start.ToUnixTimeMilliseconds());
        var past = store.ReadScoreVersions(rule.Id).Where(v => v.Id != current).ToList();
        return BackendResult<LeaderboardVersions>.Success(new LeaderboardVersions(current, next, past));
    }

    /// <summary>A version id the board's schedule makes: "all-time", "day-yyyyMMdd" or "season-N", and none from the future.</summary>
    public bool IsVersionOf(ScoreBoardRule rule, string versionId)
    {
        var current = Current(rule);
        switch (rule.Board.Schedule)
        {
            case ResetSchedule.Daily:
                return versionId.Length == 12 && versionId.StartsWith("day-", StringComparison.Ordinal)
                    && DateTime.TryParseExact(versionId[4..], "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
                    && string.CompareOrdinal(versionId, current.Id) <= 0;
            case ResetSchedule.Season:
                var digits = versionId.StartsWith("season-", StringComparison.Ordinal) ? versionId[7..] : string.Empty;
                return digits.Length is > 0 and <= 9 && digits.All(char.IsAsciiDigit) && (digits.Length == 1 || digits[0] != '0')
                    && long.Parse(digits, CultureInfo.InvariantCulture) <= long.Parse(current.Id[7..], CultureInfo.InvariantCulture);
            default:
                return versionId == current.Id;
        }
    }

    private (string Id, DateTimeOffset Start, DateTimeOffset? NextReset) Current(ScoreBoardRule rule) => BoardSchedule.VersionAt(rule.Board, clock.GetUtcNow());

    private ScoreBoardRule? Find(string? board) => BackendRules.IsId(board) ? _boards.Find(board) : null;

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    private static BackendResult<T> Invalid<T>(string message) => new BackendError(BackendErrorCode.InvalidParams, message);

    private static BackendResult<T> NoSuchBoard<T>() => Invalid<T>("The game has no board of that name.");
}
