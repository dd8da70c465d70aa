/*
 * Makes random spheres, boxes and capsules for physics tests, each on a new GameObject of its own.
 * Build draws the pose, size, kind and flags from the caller's Random, and one of three helpers
 * adds the component and sets its dimensions. The draws form one sequence, so adding, removing or
 * reordering one changes the colliders after it and whatever the caller draws next from the same
 * Random.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>Builds a scene of mixed, turned, scaled colliders on four layers from a seed.</summary>
public static class RandomColliderScene
{
    public static List<Collider> Build(Random random, int count)
    {
        var colliders = new List<Collider>(count);
        for (var i = 0; i < count; i++)
        {
            var gameObject = new GameObject("C" + i) { Layer = random.Next(4) };
            gameObject.Transform.Position = new Vector3(Range(random, -30f, 30f), Range(random, -2f, 2f), Range(random, -30f, 30f));
            // Normalize divides by the length, so the 0.01 on W turns four zero draws into the
            // identity rotation instead of NaN.
            gameObject.Transform.Rotation = Quaternion.Normalize(new Quaternion(Range(random, -1f, 1f), Range(random, -1f, 1f), Range(random, -1f, 1f), Range(random, -1f, 1f) + 0.01f));
            gameObject.Transform.LocalScale = new Vector3(Range(random, 0.5f, 2f), Range(random, 0.5f, 2f), Range(random, 0.5f, 2f));
            // One in forty is huge, so the grid's list of oversized volumes is exercised too.
            var size = random.Next(40) == 0 ? Range(random, 20f, 40f) : Range(random, 0.1f, 3f);
            Collider collider = random.Next(3) switch
            {
                0 => Sphere(gameObject, size),
                1 => Box(gameObject, random, size),
                _ => Capsule(gameObject, random, size),
            };
            collider.Center = new Vector3(Range(random, -0.5f, 0.5f), 0f, Range(random, -0.5f, 0.5f));
            // Only a draw of 0 out of 0 to 4 makes a solid, so about four in five are triggers.
            collider.IsTrigger = random.Next(5) != 0;
            colliders.Add(collider);
        }

        return colliders;
    }

    /// <summary>
    /// NextDouble stays below 1, but the cast to float can round up to 1, so max itself can come
    /// out.
    /// </summary>
    public static float Range(Random random, float min, float max) => min + ((float)random.NextDouble() * (max - min));

    private static SphereCollider Sphere(GameObject gameObject, float size)
    {
        var sphere = gameObject.AddComponent<SphereCollider>();
        sphere.Radius = size * 0.5f;
        return sphere;
    }

    private static BoxCollider Box(GameObject gameObject, Random random, float size)
    {
        var box = gameObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(size, Range(random, 0.1f, 3f), Range(random, 0.1f, 3f));
        return box;
    }

    private static CapsuleCollider Capsule(GameObject gameObject, Random random, float size)
    {
        var capsule = gameObject.AddComponent<CapsuleCollider>();
        capsule.Radius = Range(random, 0.1f, 1f);
        // Height and radius are drawn apart, so a capsule can be shorter than twice its radius,
        // such as 0.5 high with radius 0.9.
        capsule.Height = size;
        capsule.Direction = (CapsuleAxis)random.Next(3);
        return capsule;
    }
}
