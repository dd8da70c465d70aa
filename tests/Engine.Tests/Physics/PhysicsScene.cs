/*
 * Wraps a World and a Stepper so that one frame runs one fixed step, and offers static helpers
 * that place colliders. The helpers take no scene, so a test creates its scene before it calls
 * them.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>A world stepped one fixed step per frame, with helpers to place colliders.</summary>
public sealed class PhysicsScene
{
    public const float Step = 0.02f;

    private readonly Stepper _frames;

    public PhysicsScene(ulong seed = 7)
    {
        World = new World(seed);
        _frames = Stepper.OnePhysicsStepPerFrame(World, Step);
    }

    public World World { get; }

    public static T Add<T>(string name, Vector3 position, int layer = 0)
        where T : Collider, new()
    {
        var gameObject = new GameObject(name) { Layer = layer };
        // Layer and position are set before the collider is added, so it already has both when it
        // joins the object.
        gameObject.Transform.Position = position;
        return gameObject.AddComponent<T>();
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius = 0.5f, int layer = 0)
    {
        var sphere = Add<SphereCollider>(name, position, layer);
        sphere.Radius = radius;
        return sphere;
    }

    public static TriggerRecorder Listen(Collider collider) => collider.GameObject.AddComponent<TriggerRecorder>();

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public void Run(int frames = 1) => _frames.Step(frames);
}
