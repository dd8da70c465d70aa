using Stalwen.Engine.Loop;

namespace Stalwen.Engine.Rendering;

/// <summary>The renderers of a world that are enabled now, for the drawing backend to walk without searching the scene.</summary>
public sealed class RenderScene : IEngineSystem
{
    private readonly List<ShapeRenderer> _shapes = [];

    public IReadOnlyList<ShapeRenderer> Shapes => _shapes;

    public static RenderScene Of(World world)
    {
        var scene = world.GetSystem<RenderScene>();
        if (scene == null)
        {
            scene = new RenderScene();
            world.AddSystem(scene);
        }

        return scene;
    }

    internal void Add(ShapeRenderer renderer) => _shapes.Add(renderer);

    internal void Remove(ShapeRenderer renderer) => _shapes.Remove(renderer);
}
