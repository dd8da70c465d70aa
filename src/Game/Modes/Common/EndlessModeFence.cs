using Stalwen.Engine.Navigation;
using Stalwen.Engine.Rendering.Effects;

namespace Tarnwick.Modes.Common;

/// <summary>
/// A gate that rises out of the ground to bar a corridor and sinks back into it. It waits hidden 12
/// units down; rising and sinking each take 2 seconds on the game clock and play its particle. While
/// it stands it bars the walkable ground across its width, so nothing walks through; a gate that
/// never rose goes back to its pool at once.
/// </summary>
public class EndlessModeFence : BaseMono
{
    public const float MoveSeconds = 2f;

    public static readonly Vector3 DespawnPos = new(0f, -12f, 0f);

    public Transform? visual;
    public ParticleSystem? showParticle;

    /// <summary>The barred stretch: x across the corridor, y along it.</summary>
    public Vector2 blockSize = new(20f, 1f);

    private bool _isShowed;
    private WalkableArea? _previous;
    private WalkableArea? _barred;
    private Action? _sunk;

    public bool IsShowed => _isShowed;

    /// <summary>The gate bars the ground now.</summary>
    public bool IsBarring => _barred != null && ReferenceEquals(Navigation.Area, _barred);

    public override void Initialize()
    {
        base.Initialize();
        _isShowed = false;
        Lift();
        if (visual != null)
        {
            visual.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Stops any move and hides the gate below the ground.</summary>
    public void Spawn()
    {
        StopMoves();
        if (visual != null)
        {
            visual.LocalPosition = DespawnPos;
        }
    }

    /// <summary>The gate rises and bars the way.</summary>
    public void ShowAnim()
    {
        _isShowed = true;
        showParticle?.Play();
        Bar();
        visual?.TweenLocalMove(Vector3.Zero, MoveSeconds).SetEase(Ease.Linear).SetTarget(visual);
    }

    /// <summary>A risen gate opens the way and sinks back to its pool; one that never rose goes at once.</summary>
    public void DespawnAnim()
    {
        StopMoves();
        Lift();
        if (!_isShowed || visual == null)
        {
            _isShowed = false;
            pools.DespawnOrHide(GameObject);
            return;
        }

        showParticle?.Play();
        visual.TweenLocalMove(DespawnPos, MoveSeconds).SetEase(Ease.Linear).SetTarget(visual).OnComplete(_sunk ??= Sunk);
    }

    public override void CleanUp()
    {
        StopMoves();
        Lift();
        base.CleanUp();
    }

    private void Sunk()
    {
        _isShowed = false;
        pools.DespawnOrHide(GameObject);
    }

    private void StopMoves()
    {
        if (visual != null)
        {
            Tweens.Kill(visual);
        }
    }

    private void Bar()
    {
        Lift();
        var previous = Navigation.Area;
        if (previous == null || !(blockSize.X > 0f && blockSize.Y > 0f))
        {
            return;
        }

        var p = Transform.Position;
        var half = blockSize / 2f;
        var wall = GroundObstacle.Box(new GroundRect(new Vector2(p.X - half.X, p.Z - half.Y), new Vector2(p.X + half.X, p.Z + half.Y)));
        _previous = previous;
        _barred = new WalkableArea(previous.Rectangles, [.. previous.Obstacles, wall]);
        Navigation.Area = _barred;
    }

    /// <summary>Opens the way again, unless something else has replaced the ground since.</summary>
    private void Lift()
    {
        if (_barred != null && ReferenceEquals(Navigation.Area, _barred))
        {
            Navigation.Area = _previous;
        }

        _barred = null;
        _previous = null;
    }
}
