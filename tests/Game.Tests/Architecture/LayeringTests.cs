/*
 * Compares the uses between subsystems found in the game's source with a hand-written table of
 * permitted ones. The graph of actual uses is loaded once and shared by the tests. One test keeps
 * the table and the folders in step, one looks for circles in the graph alone, and one checks each
 * use against its row. They depend on each other: the check by row visits just the subsystems the
 * table names, so a folder without a row would escape it if the first test did not fail.
 */
namespace Stalwen.Game.Tests.Architecture;

/// <summary>
/// The subsystems of src/Game stand in layers, and this table is the one statement of who may use
/// whom (docs/ARCHITECTURE.md draws it). A lower layer that needs something of a higher one owns a
/// small interface, an asset event or a variable, and the higher layer fills it.
/// </summary>
public class LayeringTests
{
    /// <summary>
    /// Each row lists only subsystems from rows above it, which keeps the permitted uses free of
    /// circles; a new row must keep to that order. Combat is the one row that leaves out some of
    /// those above: it may use Framework but not Online, Telemetry or LiveEvents.
    /// </summary>
    private static readonly Dictionary<string, string[]> MayUse = new()
    {
        ["Framework"] = [],
        ["Online"] = ["Framework"],
        ["Telemetry"] = ["Framework", "Online"],
        ["LiveEvents"] = ["Framework", "Online", "Telemetry"],
        ["Combat"] = ["Framework"],
        ["Run"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat"],
        ["Skills"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run"],
        ["ClassSkills"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills"],
        ["Bosses"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills"],
        ["Heroes"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses"],
        ["Modes"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses", "Heroes"],
        ["CutScene"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses", "Heroes", "Modes"],
        ["RunScreens"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses", "Heroes", "Modes", "CutScene"],
        ["RunScene"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses", "Heroes", "Modes", "CutScene", "RunScreens"],
        ["Home"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses", "Heroes", "Modes", "CutScene", "RunScreens", "RunScene"],
        ["Shop"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses", "Heroes", "Modes", "CutScene", "RunScreens", "RunScene", "Home"],
        ["LimitedEvents"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses", "Heroes", "Modes", "CutScene", "RunScreens", "RunScene", "Home", "Shop"],
        ["HeroPacks"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses", "Heroes", "Modes", "CutScene", "RunScreens", "RunScene", "Home", "Shop", "LimitedEvents"],
        ["Cheats"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses", "Heroes", "Modes", "CutScene", "RunScreens", "RunScene", "Home", "Shop", "LimitedEvents", "HeroPacks"],
        ["Playthroughs"] = ["Framework", "Online", "Telemetry", "LiveEvents", "Combat", "Run", "Skills", "ClassSkills", "Bosses", "Heroes", "Modes", "CutScene", "RunScreens", "RunScene", "Home", "Shop", "LimitedEvents", "HeroPacks", "Cheats"],
    };

    /// <summary>
    /// Static because xUnit creates a new instance of the class for each test, and lazy so that the
    /// source is read on first use.
    /// </summary>
    private static readonly Lazy<SubsystemGraph> Game = new(() => SubsystemGraph.Load(GameSources.Folder()));

    [Fact]
    public void Every_subsystem_folder_has_a_row_and_every_row_a_folder()
    {
        // Both sides are sorted the same way, so the order of rows does not matter, but a name
        // missing from either side fails.
        Assert.Equal(MayUse.Keys.Order(StringComparer.Ordinal), Game.Value.Subsystems.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void No_chain_of_uses_between_subsystems_comes_back_to_where_it_started()
    {
        // This looks at real uses and not at the table, so a circle is reported even if rows were
        // edited to permit both directions.
        var cycle = Game.Value.FindCycle();

        Assert.True(cycle.Count == 0, "The subsystems use each other in a circle:\n  " + string.Join("\n  ", cycle));
    }

    [Fact]
    public void Every_use_between_subsystems_is_one_the_layers_allow()
    {
        var broken = new List<string>();
        foreach (var (subsystem, allowed) in MayUse)
        {
            // Uses come grouped by the subsystem used. No row lists its own name, so a group keyed
            // by the subsystem itself would be reported as well.
            foreach (var uses in Game.Value.UsesFrom(subsystem).Where(g => !allowed.Contains(g.Key)))
            {
                // Enumerating the group gives the single uses, one per line. Violations are
                // gathered across all rows, so one run shows the full list; Combat using Run would
                // start "Combat may not use Run (it may use Framework)".
                broken.Add($"{subsystem} may not use {uses.Key} (it may use {Listed(allowed)}):\n    " + string.Join("\n    ", uses));
            }
        }

        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    /// <summary>
    /// Framework's row is empty, and "none" keeps its message readable.
    /// </summary>
    private static string Listed(string[] subsystems) => subsystems.Length == 0 ? "none" : string.Join(", ", subsystems);
}
