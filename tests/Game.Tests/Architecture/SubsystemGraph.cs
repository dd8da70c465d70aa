namespace Stalwen.Game.Tests.Architecture;

/// <summary>
/// Which subsystem of src/Game uses which, read from the sources: a file uses a type of another
/// subsystem when it names it, either through its namespace, the namespaces enclosing it and its
/// using directives (resolved the way the compiler does, own namespaces first) or written out in full.
/// </summary>
internal sealed class SubsystemGraph
{
    private readonly Dictionary<string, List<SubsystemUse>> _usesFrom = [];

    private readonly HashSet<string> _globalUsings;

    private SubsystemGraph(IReadOnlyList<SourceFile> sources)
    {
        // The project's global usings name namespaces for every file; the file that only holds them
        // belongs to no subsystem.
        _globalUsings = sources.SelectMany(f => f.GlobalUsings).ToHashSet();
        var files = sources.Where(f => f.Subsystem.Length > 0 || f.Declared.Count > 0 || f.GlobalUsings.Count == 0).ToList();
        Subsystems = files.Select(f => f.Subsystem).ToHashSet();
        var declarations = files
            .SelectMany(f => f.Declared.Select(type => (Type: type, Declaration: new Declaration(f.Namespace, f.Subsystem))))
            .Distinct()
            .GroupBy(d => d.Type, d => d.Declaration)
            .ToDictionary(g => g.Key, g => g.ToArray());
        foreach (var file in files)
        {
            var seen = new HashSet<(string, string)>();
            foreach (var (name, line) in file.Names)
            {
                if (declarations.TryGetValue(name, out var candidates) && candidates.Any(c => c.Subsystem != file.Subsystem))
                {
                    foreach (var declaration in Resolve(file, candidates))
                    {
                        if (declaration.Subsystem != file.Subsystem && seen.Add((declaration.Namespace, name)))
                        {
                            Add(new SubsystemUse(file.Subsystem, declaration.Subsystem, file.Path, line, declaration.Namespace + "." + name));
                        }
                    }
                }
            }

            foreach (var ((qualifier, name), line) in file.QualifiedNames)
            {
                foreach (var declaration in declarations.GetValueOrDefault(name, []))
                {
                    if (declaration.Subsystem != file.Subsystem && Qualifies(file, qualifier, declaration.Namespace)
                        && seen.Add((declaration.Namespace, name)))
                    {
                        Add(new SubsystemUse(file.Subsystem, declaration.Subsystem, file.Path, line, declaration.Namespace + "." + name));
                    }
                }
            }
        }
    }

    public IReadOnlySet<string> Subsystems { get; }

    public IEnumerable<SubsystemUse> Uses => _usesFrom.Values.SelectMany(u => u);

    /// <summary>Every .cs file under <paramref name="gameFolder"/>, build output left out, parsed in parallel and kept in path order.</summary>
    public static SubsystemGraph Load(string gameFolder)
    {
        var files = Directory.EnumerateFiles(gameFolder, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Full: path, Relative: Path.GetRelativePath(gameFolder, path).Replace(Path.DirectorySeparatorChar, '/')))
            .Where(f => !f.Relative.Split('/').Any(part => part is "bin" or "obj"))
            .OrderBy(f => f.Relative, StringComparer.Ordinal)
            .AsParallel()
            .AsOrdered()
            .Select(f => SourceFile.Parse(f.Relative, File.ReadAllText(f.Full)))
            .ToList();
        return new SubsystemGraph(files);
    }

    /// <summary>A graph over sources given as (path under src/Game, text).</summary>
    public static SubsystemGraph Of(params (string Path, string Text)[] sources) =>
        new([.. sources.Select(s => SourceFile.Parse(s.Path, s.Text))]);

    /// <summary>The subsystems <paramref name="from"/> uses, each with its uses.</summary>
    public IEnumerable<IGrouping<string, SubsystemUse>> UsesFrom(string from) =>
        _usesFrom.TryGetValue(from, out var uses) ? uses.GroupBy(u => u.To) : [];

    /// <summary>A chain of uses that comes back to where it started, or empty when there is none.</summary>
    public IReadOnlyList<SubsystemUse> FindCycle()
    {
        var state = new Dictionary<string, bool>(); // false while on the current path, true once done
        var path = new List<SubsystemUse>();
        foreach (var start in Subsystems.Order(StringComparer.Ordinal))
        {
            if (!state.ContainsKey(start) && Visit(start, state, path) is { } cycle)
            {
                return cycle;
            }
        }

        return [];
    }

    private List<SubsystemUse>? Visit(string subsystem, Dictionary<string, bool> state, List<SubsystemUse> path)
    {
        state[subsystem] = false;
        foreach (var group in UsesFrom(subsystem).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var use = group.First();
            path.Add(use);
            if (state.TryGetValue(group.Key, out var done))
            {
                if (!done)
                {
                    var first = path.FindIndex(u => u.From == group.Key);
                    return path.GetRange(first, path.Count - first);
                }
            }
            else if (Visit(group.Key, state, path) is { } cycle)
            {
                return cycle;
            }

            path.RemoveAt(path.Count - 1);
        }

        state[subsystem] = true;
        return null;
    }

    /// <summary>
    /// The declarations a plain name can mean in <paramref name="file"/>: a type of its own namespace or
    /// an enclosing one wins, innermost first, as in the compiler; otherwise those its usings bring in.
    /// </summary>
    private IEnumerable<Declaration> Resolve(SourceFile file, Declaration[] candidates)
    {
        foreach (var ns in file.EnclosingNamespaces)
        {
            if (candidates.Any(c => c.Namespace == ns))
            {
                return candidates.Where(c => c.Namespace == ns);
            }
        }

        return candidates.Where(c => file.Usings.Contains(c.Namespace) || _globalUsings.Contains(c.Namespace));
    }

    /// <summary>Whether "qualifier.name" names a type of <paramref name="ns"/>: written in full, or relative to an enclosing namespace.</summary>
    private static bool Qualifies(SourceFile file, string qualifier, string ns) =>
        qualifier == ns || file.EnclosingNamespaces.Any(enclosing => enclosing + "." + qualifier == ns);

    private readonly record struct Declaration(string Namespace, string Subsystem);

    private void Add(SubsystemUse use)
    {
        if (!_usesFrom.TryGetValue(use.From, out var uses))
        {
            _usesFrom[use.From] = uses = [];
        }

        uses.Add(use);
    }
}
