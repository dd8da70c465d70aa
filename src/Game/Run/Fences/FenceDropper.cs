namespace Tarnwick.Run.Fences;

/// <summary>
/// Lays trap items in a fenced arena: four around itself when shown, then a few more at every
/// interval anywhere in the inner 80 % of the arena, until hidden.
/// </summary>
public class FenceDropper : BaseMono
{
    public const int SurroundTrapCount = 4;
    public const float TrapDistance = 8f;

    /// <summary>Drops land this far from the arena's centre, as a share of its extent either way.</summary>
    public const float InnerShare = 0.4f;

    public RectVariable? bossFenceRect;
    public float dropInterval;
    public List<FenceDropperItem> dropItems = [];

    private bool _canDrop;
    private float _lastTimeDrop;
    private int _trapDropPerTime;

    public bool CanDrop => _canDrop;

    public void Show(int trapDropPerTime)
    {
        if (dropItems.Count > 0)
        {
            var centre = Transform.Position;
            for (var i = 0; i < SurroundTrapCount; i++)
            {
                var angle = i * MathF.PI / 2f;
                Lay(centre + (TrapDistance * new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle))));
            }
        }

        _canDrop = true;
        _trapDropPerTime = trapDropPerTime;
        _lastTimeDrop = Time.TimeSinceStart;
    }

    /// <summary>Stops dropping; items already laid stay until they expire or are set off.</summary>
    public void Hide() => _canDrop = false;

    public override void Tick()
    {
        base.Tick();
        var now = Time.TimeSinceStart;
        if (!_canDrop || dropItems.Count == 0 || now - _lastTimeDrop <= dropInterval)
        {
            return;
        }

        _lastTimeDrop = now;
        for (var i = 0; i < _trapDropPerTime; i++)
        {
            Lay(GetPosition());
        }
    }

    /// <summary>A random point of the inner 80 % of the arena, on the ground.</summary>
    public Vector3 GetPosition()
    {
        var rect = bossFenceRect?.Value ?? default;
        var random = World.Random;
        var cx = rect.X + (rect.Width / 2f);
        var cz = rect.Y + (rect.Height / 2f);
        var x = random.Range(cx - (InnerShare * rect.Width), cx + (InnerShare * rect.Width));
        var z = random.Range(cz - (InnerShare * rect.Height), cz + (InnerShare * rect.Height));
        return new Vector3(x, 0f, z);
    }

    private void Lay(Vector3 position)
    {
        var template = dropItems[World.Random.Range(0, dropItems.Count)];
        if (template == null || pools == null)
        {
            return;
        }

        var item = pools.Spawn(template, null, true);
        item.Transform.Position = position;
        item.Drop();
    }
}
