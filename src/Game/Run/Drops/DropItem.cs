namespace Tarnwick.Run.Drops;

/// <summary>
/// A pickup on the ground. Once the hero comes within the magnet range it steps two units away from
/// the hero and then flies in; a magnet pickup skips the step and flies faster. The drop manager
/// moves it; the hero takes it on arrival.
/// </summary>
public partial class DropItem : BaseMono, IEventListener
{
    public const float ExpSpeed = 15f;
    public const float OtherSpeed = 40f;
    public const float MagnetSpeed = 60f;

    /// <summary>How far the step back goes from the hero.</summary>
    public const float StepBackDistance = 2f;

    public DropItemCollection? dropItemCollection;
    public DropItemType type;
    public float value;

    /// <summary>The sound of picking it up, asked of the collector's audio event; none is silent.</summary>
    public Stalwen.Engine.Assets.IAsset? pickupAudio;

    private Vector3 _posOut;

    // Made with the drop, so neither a jump nor a parked drop's first jump makes one.
    [Stalwen.Engine.Objects.DoNotCopy]
    private readonly Action _onJumpLanded;

    public DropItem() => _onJumpLanded = OnJumpLanded;

    public float Speed { get; set; }

    /// <summary>When its jump lands it starts a magnet pickup by itself.</summary>
    public bool AutoPick { get; set; }

    public bool PickedUp { get; private set; }

    public bool MovedOut { get; set; }

    public Vector3 PosOut => _posOut;

    public override void Initialize()
    {
        base.Initialize();
        AutoPick = false;
        PickedUp = false;
        MovedOut = false;
        Speed = type == DropItemType.Exp ? ExpSpeed : OtherSpeed;
        dropItemCollection?.Add(this);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        dropItemCollection?.Remove(this);
    }

    /// <summary>Starts the pickup once; later calls change nothing.</summary>
    public void OnPickup(bool magnet, Vector3 playerPosition)
    {
        if (PickedUp)
        {
            return;
        }

        PickedUp = true;
        MovedOut = magnet;
        if (magnet)
        {
            Speed = MagnetSpeed;
        }
        else
        {
            var position = Transform.Position;
            var away = position - playerPosition;
            var length = away.Length();
            _posOut = position + (length > 0.00001f ? away / length * StepBackDistance : Vector3.Zero);
        }

        Transform.KillTweens();
    }

    /// <summary>A linear jump to <paramref name="target"/>; with <see cref="AutoPick"/> the landing starts a magnet pickup.</summary>
    public void Jump(Vector3 target, float jumpPower, int numJumps, float duration) =>
        Transform.TweenJump(target, jumpPower, numJumps, duration).SetEase(Ease.Linear).OnComplete(_onJumpLanded);

    /// <summary>The begin-game scatter: a jump three units out in a random flat direction.</summary>
    public void OnEventRaised()
    {
        if (GameObject.IsDestroyed)
        {
            return;
        }

        var r = World.Random.OnUnitSphere();
        Jump(Transform.Position + new Vector3(3f * r.X, 0f, 3f * r.Z), 3f, 3, 0.9f);
    }

    private void OnJumpLanded()
    {
        if (AutoPick)
        {
            OnPickup(true, Vector3.Zero);
        }
    }
}
