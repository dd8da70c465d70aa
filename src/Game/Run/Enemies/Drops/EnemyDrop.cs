using Tarnwick.Run.Drops;

namespace Tarnwick.Run.Enemies.Drops;

/// <summary>
/// What one kill leaves on the ground. Items come from this asset's pools; a kill makes at most the
/// sum of the rows' counts and allocates nothing else.
/// </summary>
public class EnemyDrop : BaseSO
{
    public const float JumpPower = 5f;
    public const float JumpDuration = 0.5f;

    /// <summary>How far from the kill a rare pickup is pushed towards the origin.</summary>
    public const float CentreShift = 8f;

    public DropType dropType;
    public bool autoPick;
    public EnemyDropConfig[] drops = [];

    /// <summary>Makes the drops of one kill at <paramref name="pos"/>, drawing from <paramref name="random"/>.</summary>
    public void Spawn(Vector3 pos, RandomSource random)
    {
        if (drops.Length == 0)
        {
            return;
        }

        if (dropType == DropType.Random)
        {
            var row = PickRow(random);
            for (var i = 0; i < row.count; i++)
            {
                Drop(row.prefab, pos, i == 0, random);
            }

            return;
        }

        var first = true;
        foreach (var row in drops)
        {
            for (var i = 0; i < row.count; i++)
            {
                Drop(row.prefab, pos, first, random);
                first = false;
            }
        }
    }

    /// <summary>
    /// The row whose running weight sum first exceeds an integer drawn in [0, total); the first row
    /// when every weight is 0. The same rule as the framework's weighted pick, without its arrays.
    /// </summary>
    public EnemyDropConfig PickRow(RandomSource random)
    {
        var total = 0;
        foreach (var row in drops)
        {
            total += row.weight;
        }

        var r = random.Range(0, total);
        var sum = 0;
        foreach (var row in drops)
        {
            sum += row.weight;
            if (r < sum)
            {
                return row;
            }
        }

        return drops[0];
    }

    /// <summary>Makes one item; a centre item lands on the kill, the others scatter within 2 units.</summary>
    public void Drop(DropItem? prefab, Vector3 pos, bool isCenter, RandomSource random)
    {
        if (prefab == null || pools == null)
        {
            Tarnlog.LogError(prefab == null ? $"Drop table {Id} has a row without a template." : $"Drop table {Id} has no pools.");
            return;
        }

        var item = pools.Spawn(prefab, null, true);
        item.AutoPick = autoPick;
        item.Transform.Position = pos;
        var offset = Vector3.Zero;
        if (!isCenter)
        {
            var p = random.OnUnitSphere();
            offset = new Vector3(p.X * 2f, 0f, p.Z * 2f);
        }

        offset = LandingOffset(item.type, GetQuadrant(pos), offset);
        item.Jump(pos + offset, JumpPower, 1, JumpDuration);
    }

    /// <summary>The ground quadrant 1 to 4 of a position; every position falls in exactly one.</summary>
    public static int GetQuadrant(Vector3 pos)
    {
        if (pos.X >= 0f && pos.Z >= 0f)
        {
            return 1;
        }

        if (pos.X < 0f && pos.Z > 0f)
        {
            return 2;
        }

        if (pos.X <= 0f && pos.Z <= 0f)
        {
            return 3;
        }

        return 4;
    }

    /// <summary>Rare pickups point back towards the map's origin from the kill's quadrant; others keep their scatter.</summary>
    public static Vector3 LandingOffset(DropItemType type, int quadrant, Vector3 scatter)
    {
        const float s = CentreShift;
        return type switch
        {
            DropItemType.Magnet => quadrant switch
            {
                1 => new Vector3(-s, 0f, -s),
                2 => new Vector3(s, 0f, -s),
                3 => new Vector3(s, 0f, s),
                _ => new Vector3(-s, 0f, s),
            },
            DropItemType.Spin => quadrant is 1 or 4 ? new Vector3(-s, 0f, 0f) : new Vector3(s, 0f, 0f),
            DropItemType.CoinSpin => quadrant is 1 or 2 ? new Vector3(0f, 0f, -s) : new Vector3(0f, 0f, s),
            _ => scatter,
        };
    }
}
