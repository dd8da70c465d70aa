namespace Tarnwick.Home.Idle;

/// <summary>A small looping hint on the idle button: every <see cref="interval"/> seconds an arrow runs from its spawn to the target.</summary>
public class AfkAnimation : BaseMono
{
    public const float TravelSeconds = 0.4f;

    public GameObject? arrowPrefab;
    public Transform? spawn;
    public Transform? target;
    public float interval = 1.4f;

    private readonly List<GameObject> _arrows = [];
    private float _launchTime;

    public AfkAnimation() => tick = true;

    public override void DoEnable()
    {
        base.DoEnable();
        _launchTime = Stalwen.Engine.Loop.Time.TimeSinceStart - interval;
    }

    public override void Tick()
    {
        base.Tick();
        var now = Stalwen.Engine.Loop.Time.TimeSinceStart;
        if (now - _launchTime <= interval || arrowPrefab == null || spawn == null || target == null)
        {
            return;
        }

        _launchTime = now;
        var arrow = Take();
        arrow.Transform.LocalPosition = Vector3.Zero;
        arrow.Transform.LocalRotation = Quaternion.Identity;
        arrow.Transform.LocalScale = arrowPrefab.Transform.LocalScale;
        arrow.Transform.KillTweens();
        arrow.Transform.TweenMove(target.Position, TravelSeconds).SetTarget(arrow.Transform).OnComplete(() => arrow.SetActive(false));
    }

    // The arrows come back to this small pool of its own when they land.
    private GameObject Take()
    {
        foreach (var arrow in _arrows)
        {
            if (arrow.IsAlive() && !arrow.ActiveSelf)
            {
                arrow.SetActive(true);
                return arrow;
            }
        }

        var made = Instantiation.Instantiate(arrowPrefab!, spawn);
        made.SetActive(true);
        _arrows.Add(made);
        return made;
    }
}
