namespace Stalwen.Engine.Raylib.Shaders;

/// <summary>
/// The GLSL sources of one effect, as file names in the program's Shaders folder, and the attributes
/// and uniforms its drawing binds: a program without one of them is refused like one that fails to compile.
/// </summary>
internal sealed record ShaderFiles(string Vertex, string Fragment, string[] Attributes, string[] Uniforms);
