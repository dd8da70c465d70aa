using System.Text;

namespace Tarnwick.Online.SeasonBoards;

/// <summary>
/// One row of a season board as the game shows it: the name before '#', made safe for rich-text
/// labels, the 1-based position, the score and the player's public data.
/// </summary>
public sealed record SeasonBoardRow(string PlayerId, string Name, int Index, double Score, SeasonPlayerData Data, bool IsPlayer)
{
    public const int MaxNameLength = 24;

    /// <summary>The shown form of a stored "name#digits": the part before '#', without control characters or tag brackets, at most 24 characters.</summary>
    public static string ShownName(string? stored)
    {
        var name = stored ?? string.Empty;
        var hash = name.IndexOf('#', StringComparison.Ordinal);
        if (hash >= 0)
        {
            name = name[..hash];
        }

        var safe = new StringBuilder(Math.Min(name.Length, MaxNameLength));
        foreach (var c in name)
        {
            if (safe.Length == MaxNameLength)
            {
                break;
            }

            if (char.IsControl(c))
            {
                continue;
            }

            // A name must never open or close a tag of the label it is shown in.
            safe.Append(c switch { '<' => '‹', '>' => '›', _ => c });
        }

        return safe.Length == 0 ? "Player" : safe.ToString();
    }
}
