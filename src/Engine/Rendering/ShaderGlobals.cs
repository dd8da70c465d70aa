using Stalwen.Engine.Rendering.Cameras;

namespace Stalwen.Engine.Rendering;

/// <summary>The textures a world publishes to every shader by name, as a camera's picture is handed to the effects that read it.</summary>
public sealed class ShaderGlobals : IEngineSystem
{
    private readonly Dictionary<string, RenderTexture> _textures = new(StringComparer.Ordinal);

    public static ShaderGlobals Of(World world)
    {
        var globals = world.GetSystem<ShaderGlobals>();
        if (globals == null)
        {
            globals = new ShaderGlobals();
            world.AddSystem(globals);
        }

        return globals;
    }

    public void SetTexture(string name, RenderTexture texture) => _textures[name] = texture;

    /// <summary>The texture published under <paramref name="name"/>, or null.</summary>
    public RenderTexture? GetTexture(string name) => _textures.TryGetValue(name, out var texture) ? texture : null;
}
