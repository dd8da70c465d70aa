namespace Stalwen.Services.Backend;

/// <summary>
/// The boards a backend keeps. A client can neither make a board by naming one nor post a value the
/// game could not have produced, so a board holds only what was played.
/// </summary>
public sealed class BoardCatalog
{
    /// <summary>The boss gauntlet's board: bosses killed this season.</summary>
    public const string BossKills = "NEW_RANK_BY_BOSS_KILLED";

    /// <summary>
    /// A gauntlet fight kills one boss and a season gives a few fights a day, so a season's count stays
    /// in the hundreds; 10,000 leaves room for any season length while the top of the board stays
    /// out of reach of a made-up value. The count starts again at 0 each season, so it replaces.
    /// </summary>
    public const int MaxBossKills = 10_000;

    private readonly Dictionary<string, BoardRule> _boards;

    public BoardCatalog(IEnumerable<BoardRule> boards) => _boards = boards.ToDictionary(b => b.Name, StringComparer.Ordinal);

    /// <summary>The game's boards, which the game server and the in-process backend keep.</summary>
    public static BoardCatalog Game { get; } = new([new BoardRule(BossKills, 0, MaxBossKills, BoardDirection.Replace)]);

    public IEnumerable<BoardRule> Boards => _boards.Values;

    /// <summary>The board of that name, or null for a name the game does not have.</summary>
    public BoardRule? Find(string? name) => name != null && _boards.TryGetValue(name, out var board) ? board : null;
}
