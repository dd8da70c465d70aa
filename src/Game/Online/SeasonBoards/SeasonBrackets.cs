namespace Tarnwick.Online.SeasonBoards;

/// <summary>Players meet on the board of their account-level bracket: 1 to 6.</summary>
public static class SeasonBrackets
{
    /// <summary>The highest account level of brackets 1 to 5; bracket 6 holds everyone above.</summary>
    private static readonly int[] Tops = [15, 30, 45, 65, 85];

    public static int Of(int accountLevel)
    {
        for (var i = 0; i < Tops.Length; i++)
        {
            if (accountLevel <= Tops[i])
            {
                return i + 1;
            }
        }

        return Count;
    }

    public const int Count = 6;

    /// <summary>The board of the player's bracket: "{prefix}_{bracket}".</summary>
    public static string BoardId(string prefix, int accountLevel) => BoardOfBracket(prefix, Of(accountLevel));

    public static string BoardOfBracket(string prefix, int bracket) => prefix + "_" + bracket.ToString(CultureInfo.InvariantCulture);
}
