/*
 * Builds GL programs from source text through rlgl. Compile sends both sources through Stage and
 * links them only when neither id is 0; the program's id then serves Location and, at the end,
 * Unload. The calls need the window's GL context to be current on the calling thread.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Stalwen.Engine.Raylib.Shaders;

/// <summary>
/// Compiles each stage on its own: the window library's one-call loader quietly puts its own stage in
/// place of one that fails, which would draw a half-custom program instead of failing.
/// </summary>
internal sealed unsafe class GlShaderCompiler : IShaderCompiler
{
    private const int FragmentStage = 0x8B30;
    private const int VertexStage = 0x8B31;

    public uint Compile(string vertexSource, string fragmentSource, out string? error)
    {
        var vertex = Stage(vertexSource, VertexStage);
        if (vertex == 0)
        {
            // Returning here leaves the fragment source untried, so the error names only the first
            // stage that failed.
            error = "its vertex stage did not compile";
            return 0;
        }

        var fragment = Stage(fragmentSource, FragmentStage);
        if (fragment == 0)
        {
            error = "its fragment stage did not compile";
            return 0;
        }

        var program = Rlgl.LoadShaderProgram(vertex, fragment);
        // The error is null exactly when the id is not 0.
        error = program == 0 ? "its stages did not link" : null;
        return program;
    }

    public int Location(uint program, string name, bool attribute)
    {
        var text = Marshal.StringToCoTaskMemUTF8(name);
        try
        {
            // Attributes and uniforms are looked up separately, so a wrong flag misses a name the
            // program has.
            return attribute ? Rlgl.GetLocationAttrib(program, (sbyte*)text) : Rlgl.GetLocationUniform(program, (sbyte*)text);
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }

    public void Unload(uint program) => Rlgl.UnloadShaderProgram(program);

    private static uint Stage(string source, int stage)
    {
        var text = Marshal.StringToCoTaskMemUTF8(source);
        try
        {
            // GL reads the text during this call, so the unmanaged copy can be freed straight
            // after.
            return Rlgl.CompileShader((sbyte*)text, stage);
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }
}
