using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    /// <summary>Angle either side of the hero's heading within which a replacement enemy appears.</summary>
    public const float ReplacementConeDegrees = 60f;

    private bool HeroAlive => Hero is { Alive: true };

    private float ScreenRadius => screenRadius?.Value ?? 0f;

    private CameraConfig? Area => currentCameraConfig?.Value ?? _chapter?.cameraConfig;

    private RandomSource Random => WorldOrNull?.Random ?? Fallback;

    // Per async flow under a test host, so tests without a world draw the same numbers side by side.
    private static readonly FlowLocal<RandomSource> Fallbacks = new();

    private static RandomSource Fallback => Fallbacks.GetOrCreate(static () => new RandomSource(1));

    /// <summary>A weighted pick; the first entry when the weights give none (all zero, or a draw at the top); none from an empty rule.</summary>
    public static EnemySpawnProbability? GetRandomEnemy(EnemySpawnProbability[] entries, RandomSource random)
    {
        if (entries.Length == 0)
        {
            return null;
        }

        var total = 0f;
        foreach (var entry in entries)
        {
            total += entry.probability;
        }

        var u = random.Value;
        var running = 0f;
        foreach (var entry in entries)
        {
            running += entry.probability;
            if (running / total > u)
            {
                return entry;
            }
        }

        return entries[0];
    }

    /// <summary>
    /// A point on the screen's edge ahead of the hero. An enemy removed far behind is replaced
    /// within the cone ahead of the heading; otherwise the heading is jittered by a random unit vector.
    /// </summary>
    public Vector3 GetRandomPosOutside()
    {
        var hero = Hero;
        if (hero == null)
        {
            return Vector3.Zero;
        }

        var random = Random;
        var d = hero.Direction;
        if (despawnByDistanceCount != null && despawnByDistanceCount.Value >= 1)
        {
            despawnByDistanceCount.Value--;
            var angle = random.Range(-ReplacementConeDegrees, ReplacementConeDegrees) * MathF.PI / 180f;
            var r = random.OnUnitSphere();
            var axis = Vector3.Cross(d, r);
            axis = axis.LengthSquared() == 0f ? Vector3.UnitY : Vector3.Normalize(axis);
            d = Vector3.Transform(d, Quaternion.CreateFromAxisAngle(axis, angle));
        }
        else
        {
            d += random.OnUnitSphere();
        }

        d = new Vector3(d.X, 0f, d.Z);
        d = d.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        var position = ClampSpawn(hero.Position + (ScreenRadius * d), hero.Position);
        return new Vector3(position.X, hero.Position.Y, position.Z);
    }

    private Vector3 ClampSpawn(Vector3 point, Vector3 heroPosition) =>
        Area?.ClampSpawnPosition(point, heroPosition, Random) ?? point;
}
