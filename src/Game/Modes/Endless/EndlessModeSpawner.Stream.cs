namespace Tarnwick.Modes.Endless;

public partial class EndlessModeSpawner
{
    /// <summary>Seconds between two enemies of the stream.</summary>
    public const float StreamInterval = 0.4f;

    private Routine? _stream;
    private int _remainEnemies;
    private WaitSeconds? _streamWait;
    private WaitUntil? _heroWait;

    /// <summary>Enemies still to come in the stream.</summary>
    public int RemainEnemies => _remainEnemies;

    /// <summary>
    /// Where the next enemy comes in: the hero's heading plus a random turn, at the screen's edge,
    /// held to the map's spawn band; a point behind the start line is mirrored ahead of it.
    /// </summary>
    public Vector3 GetRandomPos()
    {
        if (Hero is not { } hero)
        {
            return Vector3.Zero;
        }

        var r = Random.OnUnitSphere();
        var heading = new Vector3(hero.Direction.X + r.X, 0f, hero.Direction.Z + r.Z);
        var d = heading.Length() > 0.00001f ? Vector3.Normalize(heading) : Vector3.Zero;
        var radius = screenRadius?.Value ?? 0f;
        var candidate = new Vector3(hero.Position.X + (radius * d.X), hero.Position.Y, hero.Position.Z + (radius * d.Z));
        if (currentCameraConfig?.Value is { } area)
        {
            candidate = area.ClampSpawnPosition(candidate, hero.Position, Random);
        }

        return MirrorPastStart(candidate, _startYCoord);
    }

    /// <summary>A point behind the start line is mirrored to the same distance ahead of the world's origin.</summary>
    public static Vector3 MirrorPastStart(Vector3 candidate, float startYCoord) =>
        candidate.Z < startYCoord ? candidate with { Z = -candidate.Z } : candidate;

    private void RestartStream()
    {
        StopStream();
        _stream = StartRoutine(IESpawnEnemies());
    }

    private void StopStream()
    {
        StopRoutine(_stream);
        _stream = null;
    }

    /// <summary>
    /// One enemy of the stream every <see cref="StreamInterval"/>; while the map's cap is reached the
    /// next one waits for a place, still owed.
    /// </summary>
    private IEnumerator IESpawnEnemies()
    {
        yield return _heroWait ??= new WaitUntil(() => Hero != null);
        while (_remainEnemies >= 1)
        {
            if (!AtCap)
            {
                _remainEnemies--;
                SpawnEnemy(_endlessMap?.GetRandomEnemy(Random), 1f, 1f, true);
            }

            yield return _streamWait ??= new WaitSeconds(StreamInterval);
        }

        _stream = null;
    }
}
