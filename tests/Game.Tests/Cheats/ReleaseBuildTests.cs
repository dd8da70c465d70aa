using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Stalwen.Game.Tests.Support;

namespace Stalwen.Game.Tests.Cheats;

/// <summary>
/// The game's sources read as a release build reads them (no DEBUG symbol): none of the developer
/// panel's types is declared or named anywhere, so nothing of it can be compiled in or reached.
/// </summary>
[RunsLong]
public sealed class ReleaseBuildTests
{
    private const string CheatNamespace = "Tarnwick.Cheats";

    [Fact]
    public void Nothing_of_the_cheat_panel_is_compiled_into_a_release_build()
    {
        var sources = GameSources();
        var debug = new CSharpParseOptions(preprocessorSymbols: ["DEBUG", "TRACE"]);
        var release = new CSharpParseOptions(preprocessorSymbols: ["RELEASE", "TRACE"]);

        var panelTypes = sources
            .Select(f => Parse(f, debug))
            .SelectMany(t => Declarations(t).Where(d => d.Parent is not TypeDeclarationSyntax && IsPanel(t, d)).Select(d => d.Identifier.Text))
            .ToHashSet(StringComparer.Ordinal);
        Assert.Superset(new HashSet<string> { "CheatTool", "DebugConsoleCaller", "CheatToolInventory", "CheatUnlockClass", "HomeSceneCheats", "CheatScreenSet" }, panelTypes);

        var leaks = new List<string>();
        foreach (var file in sources)
        {
            var tree = Parse(file, release).GetRoot();
            var names = tree.DescendantNodes().OfType<SimpleNameSyntax>().Select(n => n.Identifier.Text)
                .Concat(Declarations(tree.SyntaxTree).Select(d => d.Identifier.Text))
                .Where(panelTypes.Contains)
                .Distinct();
            leaks.AddRange(names.Select(n => Path.GetFileName(file) + ": " + n));
            if (tree.DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>().Any(n => n.Name.ToString() == CheatNamespace))
            {
                leaks.Add(Path.GetFileName(file) + ": namespace " + CheatNamespace);
            }
        }

        Assert.Empty(leaks);
    }

    /// <summary>A type of the panel's namespace, or one built on it (a file that uses that namespace).</summary>
#if !DEBUG
    /// <summary>Run with `dotnet test -c Release`: the built assemblies themselves.</summary>
    [Fact]
    public void The_release_assemblies_hold_none_of_the_cheat_panel()
    {
        var game = typeof(Tarnwick.Framework.Core.BaseMono).Assembly.GetTypes();
        var content = typeof(Stalwen.Content.Scenes.FlowAssets).Assembly.GetTypes();

        Assert.DoesNotContain(game, t => t.Namespace == CheatNamespace);
        Assert.DoesNotContain(content, t => t.Name is "HomeSceneCheats" or "HomeSceneCheatSkills" or "RunCheats" or "RunCheatSkills" or "CheatScreenSet");
        Assert.Null(typeof(Tarnwick.Home.Popups.HomePopupController).GetMethod("ShowDebugPopup"));
    }
#endif

    private static bool IsPanel(SyntaxTree tree, BaseTypeDeclarationSyntax declaration) =>
        declaration.Ancestors().OfType<BaseNamespaceDeclarationSyntax>().Any(n => n.Name.ToString() == CheatNamespace)
        || tree.GetRoot().DescendantNodes().OfType<UsingDirectiveSyntax>().Any(u => u.Name?.ToString() == CheatNamespace);

    private static IEnumerable<BaseTypeDeclarationSyntax> Declarations(SyntaxTree tree) =>
        tree.GetRoot().DescendantNodes().OfType<BaseTypeDeclarationSyntax>();

    private static SyntaxTree Parse(string file, CSharpParseOptions options) =>
        CSharpSyntaxTree.ParseText(File.ReadAllText(file), options, file);

    private static List<string> GameSources()
    {
        var src = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../src"));
        var separator = Path.DirectorySeparatorChar;
        return [.. Directory.GetFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(separator + "obj" + separator, StringComparison.Ordinal) && !f.Contains(separator + "bin" + separator, StringComparison.Ordinal))];
    }
}
