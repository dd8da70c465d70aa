using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Stalwen.Game.Tests.Architecture;

/// <summary>
/// What one source file of the game declares and what it can name, read from its syntax tree: its
/// subsystem (the top folder under src/Game), its namespace with the namespaces around it, its using
/// directives, the types it declares, the names in its code and the names it writes out with their
/// qualifiers. Comments and the text of literals are trivia and tokens, never names; the code inside
/// interpolation holes is code.
/// </summary>
internal sealed class SourceFile
{
    private static readonly CSharpParseOptions Options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Latest);

    private readonly HashSet<string> _usings = [];
    private readonly HashSet<string> _globalUsings = [];
    private readonly HashSet<string> _declared = [];
    private readonly List<(string, int)> _names = [];
    private readonly Dictionary<(string, string), int> _qualified = [];

    private SourceFile(string path, string text)
    {
        Path = path;
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        Subsystem = slash > 0 ? path[..slash] : string.Empty;
        var namespaces = new List<string>();
        foreach (var tree in Trees(text))
        {
            Read(tree, namespaces);
        }

        // A second tree's names come after the first's; the first place a name is used is the one reported.
        _names.Sort((a, b) => a.Item2.CompareTo(b.Item2));
        Namespace = namespaces.Count > 0 ? namespaces[0] : string.Empty;
        EnclosingNamespaces = [.. Enclosing(Namespace)];
    }

    /// <summary>The path under src/Game, with forward slashes.</summary>
    public string Path { get; }

    public string Subsystem { get; }

    public string Namespace { get; }

    public IReadOnlyCollection<string> Usings => _usings;

    /// <summary>The namespaces this file imports for every file of the project ("global using").</summary>
    public IReadOnlyCollection<string> GlobalUsings => _globalUsings;

    public IReadOnlyCollection<string> Declared => _declared;

    /// <summary>The names that may be types: capitalised simple names not reached through a member access, with their lines.</summary>
    public IReadOnlyList<(string Name, int Line)> Names => _names;

    /// <summary>Every (qualifier, name) written as "qualifier.name" in the code, e.g. ("Tarnwick.Online", "ServiceDirectory"), with the first line it is on.</summary>
    public IReadOnlyDictionary<(string Qualifier, string Name), int> QualifiedNames => _qualified;

    /// <summary>The file's namespace and the ones enclosing it, innermost first: names resolve there before the usings.</summary>
    public IReadOnlyList<string> EnclosingNamespaces { get; }

    public static SourceFile Parse(string path, string text) => new(path, text);

    /// <summary>
    /// The file's trees: one, or where it has conditional sections, one with none of their symbols
    /// defined and one with all of them, so that the code of every branch is read (a developer-only
    /// section uses other subsystems as much as the rest does).
    /// </summary>
    internal static IEnumerable<SyntaxTree> Trees(string text)
    {
        var plain = CSharpSyntaxTree.ParseText(text, Options);
        yield return plain;
        if (!plain.GetRoot().ContainsDirectives)
        {
            yield break;
        }

        var symbols = plain.GetRoot().DescendantTrivia()
            .Select(t => t.GetStructure())
            .OfType<ConditionalDirectiveTriviaSyntax>()
            .SelectMany(d => d.Condition.DescendantNodesAndSelf().OfType<IdentifierNameSyntax>())
            .Select(n => n.Identifier.ValueText)
            .Distinct()
            .ToArray();
        if (symbols.Length > 0)
        {
            yield return CSharpSyntaxTree.ParseText(text, Options.WithPreprocessorSymbols(symbols));
        }
    }

    private static IEnumerable<string> Enclosing(string ns)
    {
        for (; ns.Length > 0; ns = ns.LastIndexOf('.') is var dot and > 0 ? ns[..dot] : string.Empty)
        {
            yield return ns;
        }
    }

    /// <summary>Whether <paramref name="name"/> begins a dotted chain rather than continuing one ("a.Name", "a?.Name", "A.Name" as a type).</summary>
    private static bool StartsChain(SimpleNameSyntax name) => name.Parent switch
    {
        MemberAccessExpressionSyntax access => access.Name != name,
        QualifiedNameSyntax qualified => qualified.Right != name,
        MemberBindingExpressionSyntax => false,
        _ => true,
    };

    private void Read(SyntaxTree tree, List<string> namespaces)
    {
        var lines = tree.GetText().Lines;
        var seen = new HashSet<(string, int)>(_names);
        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            switch (node)
            {
                case BaseNamespaceDeclarationSyntax declaration:
                    namespaces.Add(declaration.Name.ToString());
                    break;
                case UsingDirectiveSyntax { Alias: null, Name: { } imported } directive:
                    (directive.GlobalKeyword.IsKind(SyntaxKind.None) ? _usings : _globalUsings).Add(Unqualified(imported).ToString());
                    break;
                case BaseTypeDeclarationSyntax type:
                    _declared.Add(type.Identifier.ValueText);
                    break;
                case DelegateDeclarationSyntax @delegate:
                    _declared.Add(@delegate.Identifier.ValueText);
                    break;
                case SimpleNameSyntax name when StartsChain(name):
                    ReadChain(name, lines.GetLineFromPosition(name.SpanStart).LineNumber + 1, seen);
                    break;
            }
        }
    }

    /// <summary>A chain's first name, when capitalised, is a name; every split of the chain is a qualified name.</summary>
    private void ReadChain(SimpleNameSyntax start, int line, HashSet<(string, int)> seen)
    {
        var text = start.Identifier.ValueText;
        if (char.IsUpper(text[0]) && seen.Add((text, line)))
        {
            _names.Add((text, line));
        }

        if (start is GenericNameSyntax)
        {
            return;
        }

        // "global::Tarnwick.Shop" qualifies from "Tarnwick" on; "a.B<T>.C" stops at the type arguments.
        SyntaxNode chain = start.Parent is AliasQualifiedNameSyntax alias && alias.Name == start ? alias : start;
        var qualifier = text;
        while (Next(chain) is var (parent, part))
        {
            var key = (qualifier, part.Identifier.ValueText);
            _qualified[key] = _qualified.TryGetValue(key, out var first) ? Math.Min(first, line) : line;
            if (part is GenericNameSyntax)
            {
                return;
            }

            qualifier += "." + part.Identifier.ValueText;
            chain = parent;
        }
    }

    private static (SyntaxNode Parent, SimpleNameSyntax Part)? Next(SyntaxNode chain) => chain.Parent switch
    {
        MemberAccessExpressionSyntax access when access.Expression == chain && access.IsKind(SyntaxKind.SimpleMemberAccessExpression) => (access, access.Name),
        QualifiedNameSyntax qualified when qualified.Left == chain => (qualified, qualified.Right),
        _ => null,
    };

    private static NameSyntax Unqualified(NameSyntax name) => name is AliasQualifiedNameSyntax alias && alias.Alias.Identifier.IsKind(SyntaxKind.GlobalKeyword)
        ? alias.Name
        : name switch
        {
            QualifiedNameSyntax { Left: var left } qualified => qualified.WithLeft(Unqualified(left)),
            _ => name,
        };
}
