namespace Stalwen.Engine.Rendering;

/// <summary>
/// A drawing effect a renderer or camera asks for by name. The window maps each to a shader of its
/// own and draws the same look on the CPU where no shader loads; headless, nothing is drawn at all.
/// </summary>
public enum ShaderEffect
{
    /// <summary>The plain drawing.</summary>
    None,

    /// <summary>A baked model's vertices read from the bake's texture rows (a <c>BakedMeshRenderer</c>).</summary>
    BakedVertexAnimation,

    /// <summary>A vessel's liquid under a surface tilted by the renderer's "_WobbleX" and "_WobbleZ".</summary>
    LiquidWobble,

    /// <summary>Every picture drawn as its surface normals, for a camera that replaces what it draws.</summary>
    Normals,
}
