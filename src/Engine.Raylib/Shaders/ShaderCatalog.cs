namespace Stalwen.Engine.Raylib.Shaders;

/// <summary>Which shader draws each effect: the sources ship beside the program in its Shaders folder.</summary>
internal static class ShaderCatalog
{
    public const string Folder = "Shaders";

    private static readonly ShaderFiles Baked = new(
        "baked_vertex_animation.vert",
        "baked_vertex_animation.frag",
        ["anchorScale", "pose", "magnitude", "texcoords", "color", "tint", "fill"],
        ["mvp", "atlas", "animTex"]);

    private static readonly ShaderFiles Liquid = new(
        "liquid_wobble.vert",
        "liquid_wobble.frag",
        ["position", "maskcoord", "local", "surface", "liquidColor", "surfaceColor"],
        ["mvp", "atlas"]);

    private static readonly ShaderFiles NormalsFiles = new(
        "normals.vert",
        "normals.frag",
        ["vertexPosition", "vertexTexCoord", "vertexColor"],
        ["mvp", "atlas", "texel"]);

    /// <summary>The sources of <paramref name="effect"/>; <see cref="ShaderEffect.None"/> is the window library's own shader and has none.</summary>
    public static ShaderFiles? FilesFor(ShaderEffect effect) => effect switch
    {
        ShaderEffect.BakedVertexAnimation => Baked,
        ShaderEffect.LiquidWobble => Liquid,
        ShaderEffect.Normals => NormalsFiles,
        _ => null,
    };

    /// <summary>Where the sources are looked for: the folder the program was started from.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, Folder);
}
