namespace Stalwen.Game.Tests.Architecture;

/// <summary>
/// The game and its content reach their world through what they already hold: a component or object
/// its own World, a skill its caster's, the content its FlowAssets, a helper a parameter from its
/// caller. Only where a scene starts, and its world first comes into existence, may the ambient
/// "World.Current" or "World.Running" be read.
/// </summary>
public class AmbientWorldTests
{
    /// <summary>
    /// The scene roots, paths under src. The scenes are registered with the world they build into
    /// (GameScenes.Register hands it to every builder); what is built while the game scene loads and
    /// holds only templates so far reads the world being built.
    /// </summary>
    private static readonly string[] SceneRoots =
    [
        // The run's pickups reserve their hit tweens in the world the game scene is loading into.
        "Content/Scenes/GameScene/Builders/Foes/RunPickups.cs",
    ];

    private static readonly Lazy<List<(string Path, int Line, string Read)>> Reads = new(() =>
    {
        var game = GameSources.Folder();
        var src = Path.GetDirectoryName(game)!;
        return [.. new[] { "Game", "Content" }.SelectMany(project =>
            AmbientWorldReads.Under(Path.Combine(src, project)).Select(r => ($"{project}/{r.Path}", r.Line, r.Read)))];
    });

    [Fact]
    public void The_ambient_world_is_read_only_where_a_scene_starts()
    {
        var allowed = SceneRoots.ToHashSet(StringComparer.Ordinal);
        var stray = Reads.Value.Where(r => !allowed.Contains(r.Path)).Select(r => $"src/{r.Path}:{r.Line} reads {r.Read}").ToList();

        Assert.True(
            stray.Count == 0,
            "Only a scene root reads the ambient world; reach it through the component's, the skill's caster's or the assets' World, or take it (or the random source) as a parameter:\n  "
            + string.Join("\n  ", stray));
    }

    [Fact]
    public void Every_scene_root_listed_still_reads_the_ambient_world()
    {
        var reading = Reads.Value.Select(r => r.Path).ToHashSet(StringComparer.Ordinal);
        var stale = SceneRoots.Where(path => !reading.Contains(path)).ToList();

        Assert.True(stale.Count == 0, "These scene roots no longer read the ambient world; take them off the list:\n  " + string.Join("\n  ", stale));
    }

    [Theory]
    [InlineData("class A { void F() { var w = World.Current; } }", new[] { 1 })]
    [InlineData("class A {\n  int F() => Stalwen.Engine.Loop.World.Running.Random.Range(0, 2);\n}", new[] { 2 })]
    [InlineData("class A { object F() => global::Stalwen.Engine.Loop.World.Current; }", new[] { 1 })]
    [InlineData("class A {\n  // World.Current in a comment\n  string S = \"World.Running\";\n  object F(Component c) => c.World.Random;\n}", new int[0])]
    [InlineData("class A { object F(Thing t) => t.World.Current; }", new int[0])]
    [InlineData("class A {\n#if DEBUG\n  object F() => World.Running;\n#endif\n}", new[] { 3 })]
    public void The_finder_sees_the_reads_in_code_and_nothing_in_comments_literals_or_an_objects_own_world(string code, int[] lines)
    {
        Assert.Equal(lines, AmbientWorldReads.In(code).Select(r => r.Line));
    }
}
