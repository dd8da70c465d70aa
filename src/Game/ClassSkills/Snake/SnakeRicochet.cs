using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Common;
using Tarnwick.Run.Characters;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.ClassSkills.Snake;

/// <summary>
/// A snake that roams the visible ground for as long as its skill level is active: it moves straight,
/// curving a little, bounces off the edges of the camera's view, bites and makes bleed whatever it
/// touches, heads for the last enemy when only one is left, and jumps back to the hero's feet when it
/// strays farther than the hero can see.
/// </summary>
public class SnakeRicochet : BaseMono, ITriggerListener
{
    /// <summary>Degrees of each small turn.</summary>
    public const float TurnStep = 3f;

    public float rotateDuration = 0.2f;
    public TrailRendererReset? reseter;
    public CameraVariable? mainCamera;
    public ParticleSystem? fx;
    public DamageTakerCollection? enemyCollection;

    private ISkillCaster? _caster;
    private float _lastTimeChangeRot;
    private ProjectileDto _data;
    private Vector3 _bottomLeft;
    private Vector3 _topRight;
    private Vector2 _rangeX;
    private Vector2 _rangeZ;
    private DamageData _damage;
    private Vector3 _direction;
    private bool _resetting;

    public Vector3 Direction => _direction;

    public DamageData Damage => _damage;

    public void Setup(ISkillCaster caster, ProjectileDto data)
    {
        fx?.Play();
        _caster = caster;
        _data = data;
        _damage = data.HitFrom(caster) with { bleedDuration = caster.SnakeRicochetBleed };
        _direction = Transform.Forward;
        _lastTimeChangeRot = GameClock.Now;
    }

    /// <summary>Turns the snake to a new heading (its skill aims it after the set-up).</summary>
    public void Head(Vector3 heading)
    {
        _direction = heading;
        Transform.Rotation = Rotation.LookRotation(heading);
    }

    public override void EarlyTick()
    {
        base.EarlyTick();
        if (_caster == null || !UpdateRange())
        {
            return;
        }

        var predicted = Transform.Position + (_direction * _data.speed * Time.DeltaTime);
        if (InRange(predicted))
        {
            return;
        }

        var heading = _direction with { X = -_direction.X };
        var z = Transform.Position.Z;
        if (z < _rangeZ.X || z > _rangeZ.Y)
        {
            heading = _direction with { Z = -_direction.Z };
        }

        if (enemyCollection is { Count: 1 } && enemyCollection[0] is { } last)
        {
            heading = (last.Position - Transform.Position).Flat().Normalized();
        }

        Head(heading);
    }

    public override void Tick()
    {
        base.Tick();
        if (_caster == null)
        {
            return;
        }

        if (rotateDuration <= GameClock.Now - _lastTimeChangeRot)
        {
            _lastTimeChangeRot = GameClock.Now;
            Transform.Rotation = Rotation.AngleAxis(TurnStep, Transform.Up) * Transform.Rotation;
            _direction = Transform.Forward;
        }

        _direction = _direction.Normalized();
        Transform.Position += _direction * _data.speed * Time.DeltaTime;
        var distance = _caster.LookingDistance;
        if (!_resetting && (Transform.Position - _caster.Position).LengthSquared() > distance * distance)
        {
            StartRoutine(IeReset());
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_caster != null && other.GameObject.GetComponent<IDamageTaker>() is { CanBeTargeted: true } taker)
        {
            taker.TakeDamage(_damage);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        StopAllRoutines();
        _resetting = false;
        _caster = null;
    }

    private IEnumerator IeReset()
    {
        _resetting = true;
        fx?.GameObject.SetActive(false);
        reseter?.GameObject.SetActive(false);
        var home = _caster!.Position;
        Transform.Position = new Vector3(home.X, 0f, home.Z);
        yield return null;
        fx?.GameObject.SetActive(true);
        reseter?.GameObject.SetActive(true);
        fx?.Play();
        _resetting = false;
    }

    // The view's corners where its rays meet the ground; false without a camera.
    private bool UpdateRange()
    {
        if (mainCamera?.Value is not { } camera)
        {
            return false;
        }

        _bottomLeft = Ground(camera, 0f, 0f);
        _topRight = Ground(camera, 1f, 1f);
        _rangeX = new Vector2(MathF.Min(_bottomLeft.X, _topRight.X), MathF.Max(_bottomLeft.X, _topRight.X));
        _rangeZ = new Vector2(MathF.Min(_bottomLeft.Z, _topRight.Z), MathF.Max(_bottomLeft.Z, _topRight.Z));
        return true;
    }

    private static Vector3 Ground(Camera camera, float x, float y)
    {
        var w = camera.ViewportToWorldPoint(new Vector3(x, y, 0f));
        var forward = camera.Transform.Forward;
        return MathF.Abs(forward.Y) < 1e-5f ? w with { Y = 0f } : (w + (forward * (-w.Y / forward.Y))) with { Y = 0f };
    }

    private bool InRange(Vector3 position) =>
        position.X >= _rangeX.X && position.X <= _rangeX.Y && position.Z >= _rangeZ.X && position.Z <= _rangeZ.Y;
}
