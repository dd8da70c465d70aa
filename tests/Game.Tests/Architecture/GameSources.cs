using System.Runtime.CompilerServices;

namespace Stalwen.Game.Tests.Architecture;

/// <summary>Finds src/Game from where this test was compiled, or else from where it runs (build output may live elsewhere).</summary>
internal static class GameSources
{
    public static string Folder([CallerFilePath] string callerFile = "")
    {
        foreach (var start in new[] { Path.GetDirectoryName(callerFile), AppContext.BaseDirectory })
        {
            for (var folder = string.IsNullOrEmpty(start) ? null : new DirectoryInfo(start); folder != null; folder = folder.Parent)
            {
                var game = Path.Combine(folder.FullName, "src", "Game");
                if (File.Exists(Path.Combine(game, "Game.csproj")))
                {
                    return game;
                }
            }
        }

        throw new DirectoryNotFoundException($"No src/Game above {callerFile} or {AppContext.BaseDirectory}.");
    }
}
