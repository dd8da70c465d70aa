using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Effects;

namespace Stalwen.Engine.Rendering;

/// <summary>
/// The renderers and cameras of a world that are enabled now, by kind, for the drawing backend to
/// walk without searching the scene. It also advances particles after the frame's updates and
/// records trail points after the late phase.
/// </summary>
public sealed class RenderScene : IEngineSystem
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Renderer> _watched = [];

    public RendererList<ShapeRenderer> Shapes { get; } = new();

    public RendererList<SpriteRenderer> Sprites { get; } = new();

    public RendererList<ParticleSystem> Particles { get; } = new();

    public RendererList<TrailRenderer> Trails { get; } = new();

    public RendererList<LineRenderer> Lines { get; } = new();

    public RendererList<TextRenderer> Texts { get; } = new();

    public RendererList<SkeletonAnimation> Skeletons { get; } = new();

    public RendererList<BakedMeshRenderer> BakedMeshes { get; } = new();

    /// <summary>The enabled cameras from the lowest depth up.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            SortCameras();
            return _cameras;
        }
    }

    /// <summary>The lowest enabled camera that draws into the window: one drawing into a picture of its own stands behind the scenes.</summary>
    public Camera? MainCamera
    {
        get
        {
            var cameras = Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].TargetTexture == null)
                {
                    return cameras[i];
                }
            }

            return null;
        }
    }

    /// <summary>Every enabled renderer, however it draws.</summary>
    public int RendererCount => Shapes.Count + Sprites.Count + Particles.Count + Trails.Count + Lines.Count + Texts.Count + Skeletons.Count + BakedMeshes.Count;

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

    /// <summary>True when a camera whose culling mask holds <paramref name="layer"/> sees <paramref name="bounds"/>.</summary>
    public bool IsVisibleToAnyCamera(Bounds bounds, int layer)
    {
        var cameras = Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].CullingMask.Contains(layer) && cameras[i].Sees(bounds))
            {
                return true;
            }
        }

        return false;
    }

    void IEngineSystem.OnAfterUpdate(World world)
    {
        var delta = world.Time.DeltaTime;
        var particles = Particles.AsSpan();

        // A system that stops and disables or destroys itself leaves the list while it is walked.
        for (var i = particles.Length - 1; i >= 0; i--)
        {
            if (i < Particles.Count)
            {
                Particles[i].Simulate(delta, world.Random);
            }
        }
    }

    void IEngineSystem.OnAfterLateUpdate(World world)
    {
        var now = world.Time.Time;
        var trails = Trails.AsSpan();
        for (var i = 0; i < trails.Length; i++)
        {
            trails[i].Record(now);
        }

        CheckVisibility();
    }

    /// <summary>Starts checking a renderer's visibility every frame, for its became-visible and became-invisible events.</summary>
    internal void Watch(Renderer renderer)
    {
        if (!_watched.Contains(renderer))
        {
            renderer.WasVisible = renderer.IsVisible;
            _watched.Add(renderer);
        }
    }

    private void CheckVisibility()
    {
        for (var i = _watched.Count - 1; i >= 0; i--)
        {
            if (i >= _watched.Count)
            {
                continue;
            }

            var renderer = _watched[i];
            if (!renderer.IsActiveAndEnabled || !renderer.HasVisibilityListeners)
            {
                // A disabled renderer is seen by nobody: it reports that once and stops being watched.
                _watched.RemoveAt(i);
                if (renderer.WasVisible && renderer.HasVisibilityListeners)
                {
                    renderer.WasVisible = false;
                    renderer.RaiseVisibility(false);
                }

                continue;
            }

            var visible = renderer.IsVisible;
            if (visible != renderer.WasVisible)
            {
                renderer.WasVisible = visible;
                renderer.RaiseVisibility(visible);
            }
        }
    }

    internal void Add(Renderer renderer) => Track(renderer, true);

    internal void Remove(Renderer renderer) => Track(renderer, false);

    /// <summary>Adds a renderer to the list of its kind, or takes it out: one switch, so a new kind is listed once.</summary>
    private void Track(Renderer renderer, bool add)
    {
        switch (renderer)
        {
            case ShapeRenderer shape: Track(Shapes, shape, add); break;
            case SpriteRenderer sprite: Track(Sprites, sprite, add); break;
            case ParticleSystem system: Track(Particles, system, add); break;
            case TrailRenderer trail: Track(Trails, trail, add); break;
            case LineRenderer line: Track(Lines, line, add); break;
            case TextRenderer text: Track(Texts, text, add); break;
            case SkeletonAnimation skeleton: Track(Skeletons, skeleton, add); break;
            case BakedMeshRenderer baked: Track(BakedMeshes, baked, add); break;
        }
    }

    private static void Track<T>(RendererList<T> list, T renderer, bool add)
        where T : Renderer
    {
        if (add)
        {
            list.Add(renderer);
        }
        else
        {
            list.Remove(renderer);
        }
    }

    internal void Add(Camera camera)
    {
        if (!_cameras.Contains(camera))
        {
            _cameras.Add(camera);
        }
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    private void SortCameras()
    {
        // Two or three cameras at most: sorting on every read keeps depth changes simple.
        for (var i = 1; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            var j = i - 1;
            while (j >= 0 && _cameras[j].Depth > camera.Depth)
            {
                _cameras[j + 1] = _cameras[j];
                j--;
            }

            _cameras[j + 1] = camera;
        }
    }
}
