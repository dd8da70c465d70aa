/*
 * Builds small graphs with SubsystemGraph.Of from source text held in strings and checks the uses,
 * subsystems and cycles they give, so nothing is read from disk. The first folder of each made-up
 * path decides the subsystem, while the namespace inside the text decides how names resolve. The
 * theory varies one Home file against a fixed Shop file; the two facts cover global usings and
 * cycles.
 */
namespace Stalwen.Game.Tests.Architecture;

/// <summary>The reading of uses the layering test stands on: what counts as naming another subsystem's type, and what does not.</summary>
public class SubsystemGraphTests
{
    private const string Shop = "namespace Tarnwick.Shop;\npublic class Store { }\npublic record struct Price(int Gems);\n";

    /// <summary>
    /// Each row is the text of Home/A.cs and the uses expected from it, as type@line in ordinal
    /// order. A type appears once per file, at the first line that names it. In the last row
    /// Price@6 comes before Store@4 because the sort is by text, and both branches of the #if are
    /// read whether or not DEBUG is defined.
    /// </summary>
    public static TheoryData<string, string[]> HomeFiles => new()
    {
        { "using Tarnwick.Shop;\nnamespace Tarnwick.Home;\nclass A { Store? s; }", ["Store@3"] },
        { "namespace Tarnwick.Home;\nclass A { Tarnwick.Shop.Store? s; global::Tarnwick.Shop.Price p; }", ["Price@2", "Store@2"] },
        { "namespace Tarnwick.Home;\nclass A { Shop.Store? s; }", ["Store@2"] },
        { "using Tarnwick.Shop;\nnamespace Tarnwick.Home;\nclass A { string s = $\"{(\"x\" + new Store())}:{Price.Zero:F2}\"; }", ["Price@3", "Store@3"] },
        { "using Tarnwick.Shop;\nnamespace Tarnwick.Home;\n// Store\n/* Price */\nclass A { string s = \"Store\" + @\"Price\"\"\" + \"\"\"\nStore \"\" Price\n\"\"\" + $\"{{Store}}\"; char q = '\"'; }", [] },
        { "using Tarnwick.Shop;\nnamespace Tarnwick.Home;\nclass A { void F(B b) => b.Store(); }", [] },
        { "using Tarnwick.Shop;\nnamespace Tarnwick.Home;\nclass Store { }\nclass A { Store? s; }", [] },
        { "namespace Tarnwick.Home;\nclass A { Store? s; }", [] },
        { "using Tarnwick.Shop;\nnamespace Tarnwick.Home;\nclass A { int Store => 1; void Price() { } }", [] },
        { "using S = Tarnwick.Shop.Store;\nnamespace Tarnwick.Home;\nclass A { S? s; }", ["Store@1"] },
        { "using Tarnwick.Shop;\nnamespace Tarnwick.Home;\n#if DEBUG\nclass A { Store? s; }\n#else\nclass A { Price? p; }\n#endif", ["Price@6", "Store@4"] },
    };

    [Theory]
    [MemberData(nameof(HomeFiles))]
    public void A_file_uses_the_types_it_names_in_code_as_the_compiler_would_resolve_them(string home, string[] expected)
    {
        var graph = SubsystemGraph.Of(("Shop/Store.cs", Shop), ("Home/A.cs", home));

        var found = graph.UsesFrom("Home").SelectMany(g => g).Select(u => u.Type.Split('.')[^1] + "@" + u.Line).Order(StringComparer.Ordinal);

        Assert.Equal(expected, found);
        // Also catches a use recorded in the wrong direction, since Shop names nothing of Home.
        // Rows that expect no uses pass here with nothing to check.
        Assert.All(graph.Uses, u => Assert.Equal(("Home", "Shop", "Home/A.cs"), (u.From, u.To, u.File)));
    }

    [Fact]
    public void A_global_using_reaches_every_file_and_its_file_is_no_subsystem()
    {
        // GlobalUsings.cs lies in no folder and declares no type, so the graph takes its using and
        // then drops the file; otherwise an empty subsystem name would join Home and Shop below.
        var graph = SubsystemGraph.Of(
            ("GlobalUsings.cs", "global using Tarnwick.Shop;"),
            ("Shop/Store.cs", Shop),
            ("Home/A.cs", "namespace Tarnwick.Home;\nclass A { Store? s; }"));

        Assert.Equal(["Home", "Shop"], graph.Subsystems.Order(StringComparer.Ordinal));
        Assert.Equal(["Home/A.cs:2 uses Shop's Tarnwick.Shop.Store"], graph.Uses.Select(u => u.ToString()));
    }

    [Fact]
    public void Two_subsystems_using_each_other_are_a_cycle_shown_by_a_use_each_way()
    {
        var graph = SubsystemGraph.Of(
            ("Shop/Store.cs", "using Tarnwick.Home;\nnamespace Tarnwick.Shop;\npublic class Store { Energy? e; }"),
            ("Home/Energy.cs", "using Tarnwick.Shop;\nnamespace Tarnwick.Home;\npublic class Energy { Store? s; }"),
            ("Framework/Log.cs", "namespace Tarnwick.Core;\npublic class Log { }"));

        var cycle = graph.FindCycle();

        // The search starts from subsystems in ordinal order: Framework uses nothing and is done,
        // then Home leads to Shop and back, so Home's use comes first.
        Assert.Equal(["Home/Energy.cs:3 uses Shop's Tarnwick.Shop.Store", "Shop/Store.cs:3 uses Home's Tarnwick.Home.Energy"], cycle.Select(u => u.ToString()));
        Assert.Empty(SubsystemGraph.Of(("Shop/Store.cs", Shop), ("Home/A.cs", "using Tarnwick.Shop;\nnamespace Tarnwick.Home;\nclass A { Store? s; }")).FindCycle());
    }
}
