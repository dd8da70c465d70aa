using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Stalwen.Game.Tests.Architecture;

/// <summary>
/// The places a source file reads the ambient world, "World.Current" or "World.Running" (also written
/// out as "Stalwen.Engine.Loop.World.Current"), read from its syntax tree: comments and literals are
/// not code, and "component.World" (an object's own world) is not the ambient one.
/// </summary>
internal static class AmbientWorldReads
{
    /// <summary>
    /// The 1-based lines of <paramref name="text"/> that read the ambient world, each with what it reads,
    /// in the code of every conditional branch (a developer-only section is code of the game too).
    /// </summary>
    public static IEnumerable<(int Line, string Read)> In(string text) =>
        SourceFile.Trees(text).SelectMany(ReadsOf).Distinct().Order();

    private static IEnumerable<(int Line, string Read)> ReadsOf(SyntaxTree tree)
    {
        var lines = tree.GetText().Lines;
        foreach (var access in tree.GetRoot().DescendantNodes().OfType<MemberAccessExpressionSyntax>())
        {
            if (access.Name.Identifier.ValueText is "Current" or "Running" && NamesTheWorldType(access.Expression))
            {
                yield return (lines.GetLineFromPosition(access.Name.SpanStart).LineNumber + 1, "World." + access.Name.Identifier.ValueText);
            }
        }
    }

    /// <summary>Every read under <paramref name="root"/>, as paths relative to it with forward slashes.</summary>
    public static IEnumerable<(string Path, int Line, string Read)> Under(string root)
    {
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (relative.StartsWith("obj/", StringComparison.Ordinal) || relative.StartsWith("bin/", StringComparison.Ordinal))
            {
                continue;
            }

            foreach (var (line, read) in In(File.ReadAllText(file)))
            {
                yield return (relative, line, read);
            }
        }
    }

    // "World" on its own (the engine type, imported) or the type written out with its namespace.
    private static bool NamesTheWorldType(ExpressionSyntax expression) => expression switch
    {
        IdentifierNameSyntax { Identifier.ValueText: "World" } => true,
        MemberAccessExpressionSyntax { Name.Identifier.ValueText: "World" } qualified => qualified.Expression.ToString().EndsWith("Engine.Loop", StringComparison.Ordinal),
        AliasQualifiedNameSyntax { Name.Identifier.ValueText: "World" } => true,
        _ => false,
    };
}
