using System.Text.RegularExpressions;

namespace Stalwen.Game.Tests.Architecture;

/// <summary>
/// What one source file of the game declares and what it can name: its subsystem (the top folder
/// under src/Game), its namespace with the namespaces around it, its using directives, the types it
/// declares, the names in its code and the names it writes out with their qualifiers.
/// </summary>
internal sealed partial class SourceFile
{
    private static readonly string[] TypeKeywords = ["class", "struct", "interface", "enum", "record"];

    private readonly List<string> _usings = [];
    private readonly List<string> _declared = [];
    private readonly List<(string, int)> _names = [];
    private readonly HashSet<(string, string)> _qualified = [];

    private SourceFile(string path, string code)
    {
        Path = path;
        Code = code;
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        Subsystem = slash > 0 ? path[..slash] : string.Empty;
        Scan();
        Namespace = NamespaceOf(code);
        EnclosingNamespaces = [.. Enclosing(Namespace)];
    }

    /// <summary>The path under src/Game, with forward slashes.</summary>
    public string Path { get; }

    public string Subsystem { get; }

    public string Namespace { get; }

    /// <summary>The code with comments and literal text blanked.</summary>
    public string Code { get; }

    public IReadOnlyList<string> Usings => _usings;

    public IReadOnlyList<string> Declared => _declared;

    /// <summary>The names that may be types: capitalised identifiers not reached through a member access, with their positions.</summary>
    public IReadOnlyList<(string Name, int Position)> Names => _names;

    /// <summary>Every (qualifier, name) written as "qualifier.name" in the code, e.g. ("Tarnwick.Online", "ServiceDirectory").</summary>
    public IReadOnlySet<(string Qualifier, string Name)> QualifiedNames => _qualified;

    /// <summary>The file's namespace and the ones enclosing it, innermost first: names resolve there before the usings.</summary>
    public IReadOnlyList<string> EnclosingNamespaces { get; }

    public static SourceFile Parse(string path, string text) => new(path, CodeText.Of(text));

    public int LineOf(int position)
    {
        var line = 1;
        for (var i = 0; i < position; i++)
        {
            line += Code[i] == '\n' ? 1 : 0;
        }

        return line;
    }

    private static string NamespaceOf(string code) =>
        NamespacePattern().Match(code) is { Success: true } match ? match.Groups[1].Value : string.Empty;

    private static IEnumerable<string> Enclosing(string ns)
    {
        for (; ns.Length > 0; ns = ns.LastIndexOf('.') is var dot and > 0 ? ns[..dot] : string.Empty)
        {
            yield return ns;
        }
    }

    private static bool IsStart(char c) => char.IsLetter(c) || c == '_';

    private static bool IsPart(char c) => char.IsLetterOrDigit(c) || c == '_';

    /// <summary>
    /// One pass over the identifiers. A dotted chain not reached through a member access gives its
    /// first part as a name and every split as a qualified name; a type keyword gives the declared
    /// name after it; "using" followed by a chain and ";" gives an imported namespace.
    /// </summary>
    private void Scan()
    {
        var code = Code;
        var parts = new List<string>();

        // The two words before the current one, when nothing but space stands between them.
        string? previous = null;
        string? beforePrevious = null;
        var i = 0;
        while (i < code.Length)
        {
            if (char.IsDigit(code[i]))
            {
                // A number with its suffix ("10f", "0x1F") is no name.
                while (i < code.Length && IsPart(code[i]))
                {
                    i++;
                }

                continue;
            }

            if (!IsStart(code[i]))
            {
                if (!char.IsWhiteSpace(code[i]))
                {
                    previous = beforePrevious = null;
                }

                i++;
                continue;
            }

            var start = i;
            var memberAccess = AfterDot(start);
            parts.Clear();
            i = ReadChain(i, parts);
            if (parts[0] == "global" && parts.Count == 1 && At(i) == ':' && At(i + 1) == ':' && IsStart(At(i + 2)))
            {
                start = i + 2;
                parts.Clear();
                i = ReadChain(start, parts);
            }

            if (!memberAccess)
            {
                if (char.IsUpper(parts[0][0]))
                {
                    _names.Add((parts[0], start));
                }

                var qualifier = parts[0];
                for (var k = 1; k < parts.Count; k++)
                {
                    _qualified.Add((qualifier, parts[k]));
                    qualifier += "." + parts[k];
                }

                if (previous is { } keyword && Array.IndexOf(TypeKeywords, keyword) >= 0 && char.IsUpper(parts[0][0]))
                {
                    _declared.Add(parts[0]);
                }

                if ((previous == "using" || (previous == "static" && beforePrevious == "using")) && NextNonSpace(i) == ';')
                {
                    _usings.Add(string.Join('.', parts));
                }
            }

            (beforePrevious, previous) = (previous, parts.Count == 1 ? parts[0] : null);
        }

        if (code.Contains("delegate", StringComparison.Ordinal))
        {
            foreach (Match match in DelegatePattern().Matches(code))
            {
                _declared.Add(match.Groups[1].Value);
            }
        }
    }

    private int ReadChain(int i, List<string> parts)
    {
        while (true)
        {
            var start = i;
            while (i < Code.Length && IsPart(Code[i]))
            {
                i++;
            }

            parts.Add(Code[start..i]);
            if (At(i) != '.' || !IsStart(At(i + 1)))
            {
                return i;
            }

            i++;
        }
    }

    private bool AfterDot(int position)
    {
        var before = position - 1;
        while (before >= 0 && char.IsWhiteSpace(Code[before]))
        {
            before--;
        }

        return before >= 0 && Code[before] == '.';
    }

    private char NextNonSpace(int i)
    {
        while (i < Code.Length && char.IsWhiteSpace(Code[i]))
        {
            i++;
        }

        return At(i);
    }

    private char At(int i) => i < Code.Length ? Code[i] : '\0';

    [GeneratedRegex(@"\bnamespace\s+([\w.]+)")]
    private static partial Regex NamespacePattern();

    [GeneratedRegex(@"\bdelegate\s+[\w.<>,?\[\]\s]+?\s([A-Z]\w*)\s*[<(]")]
    private static partial Regex DelegatePattern();
}
