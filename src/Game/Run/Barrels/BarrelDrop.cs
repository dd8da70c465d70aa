using Tarnwick.Run.Drops;

namespace Tarnwick.Run.Barrels;

/// <summary>
/// A barrel's drop table: every entry is drawn by its rate, and the rarest one drawn is dropped, with
/// the <see cref="goldIndex"/> entry as the fallback.
/// </summary>
public class BarrelDrop : BaseSO, IAssetDataCallbacks
{
    public const float RateScale = 100000f;

    public float gameDropRate = 1f;
    public List<BarrelDropConfig> drops = [];
    public int goldIndex;

    [Stalwen.Engine.Objects.DoNotCopy]
    private readonly List<BarrelDropConfig> _candidates = [];

    /// <summary>
    /// Drops a chest would vanish unrewarded when collected, and a fallback outside the table cannot be
    /// dropped: both are refused when the table loads, with a log line naming them. The fallback
    /// follows its entry when chest rows before it go, so it still points at the gold row.
    /// </summary>
    public void OnAfterLoad()
    {
        var fallback = goldIndex >= 0 && goldIndex < drops.Count ? drops[goldIndex] : null;
        var kept = drops.Count;
        drops.RemoveAll(d => d?.item != null && d.item.type.IsChest());
        if (drops.Count != kept)
        {
            Tarnlog.LogError("Drop table", id, "refused", kept - drops.Count, "chest entries: a chest pickup gives nothing");
            goldIndex = fallback == null ? -1 : drops.IndexOf(fallback);
        }

        if (goldIndex < 0 || goldIndex >= drops.Count)
        {
            Tarnlog.LogError("Drop table", id, "has no fallback entry at index", goldIndex);
        }
    }

    public void OnBeforeStore()
    {
    }

    /// <summary>A drop drawn from the table, thrown out of <paramref name="position"/>; both draws come from <paramref name="random"/>.</summary>
    public void Spawn(Vector3 position, RandomSource random) => DropCenter(GetDropItem(random)?.item, position, random);

    public void DropCenter(DropItem? template, Vector3 position, RandomSource random)
    {
        if (template == null || pools == null)
        {
            return;
        }

        var drop = pools.Spawn(template, null, true);
        drop.Transform.Position = position;
        var c = random.InsideUnitCircle();
        drop.Jump(position + new Vector3(1.5f * c.X, 0f, 1.5f * c.Y), 5f, 1, 0.5f);
    }

    /// <summary>The rarest entry drawn, or the fallback; null only for a table without a valid fallback.</summary>
    public BarrelDropConfig? GetDropItem(RandomSource random)
    {
        _candidates.Clear();
        foreach (var config in drops)
        {
            if (config == null)
            {
                continue;
            }

            var u = random.Value;
            var b = gameDropRate * config.dropRate / RateScale;
            var whole = MathF.Floor(b);
            for (var i = 0; i < (int)whole; i++)
            {
                _candidates.Add(config);
            }

            if (u <= b - whole)
            {
                _candidates.Add(config);
            }
        }

        var chosen = goldIndex >= 0 && goldIndex < drops.Count ? drops[goldIndex] : null;
        foreach (var candidate in _candidates)
        {
            if (chosen == null || candidate.dropRate < chosen.dropRate)
            {
                chosen = candidate;
            }
        }

        _candidates.Clear();
        return chosen;
    }
}
