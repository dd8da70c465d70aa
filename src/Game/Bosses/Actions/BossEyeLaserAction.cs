using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss stares: the hunting spot is drawn to the boss's eye by a stretchable beam and leaves
/// scorch marks on the ground behind it.
/// </summary>
public class BossEyeLaserAction : BossHuntingBeamAction
{
    /// <summary>The beam picture is a quarter of the eye-to-spot distance long.</summary>
    public const float BeamScale = 0.25f;
    public const float ScorchInterval = 0.05f;

    public GameObject? laserEnd;
    public GameObject? groundLaser;

    private GameObject? _laserEnd;
    private DragonWorldBossEyeLaser? _beam;
    private float _scorch;

    public GameObject? Beam => _laserEnd;

    protected override void ShowBeam(Boss boss, Vector3 spot)
    {
        _scorch = 0f;
        _laserEnd = BossProps.Spawn(pools, laserEnd, boss.LaserAnchor, Quaternion.Identity);
        _beam = _laserEnd?.GetComponent<DragonWorldBossEyeLaser>();
        _beam?.Setup(Vector3.Distance(boss.LaserAnchor, spot) * BeamScale);
        PointBeam(boss, spot);
    }

    protected override void FollowBeam(Boss boss, Vector3 spot, float dt)
    {
        _beam?.Stretch(Vector3.Distance(boss.LaserAnchor, spot) * BeamScale);
        PointBeam(boss, spot);
        _scorch -= dt;
        if (_scorch <= 0f)
        {
            _scorch = ScorchInterval;
            BossEffects.Spawn(pools, groundLaser, spot, 1f);
        }
    }

    protected override void ReturnBeam()
    {
        BossProps.Return(pools, ref _laserEnd);
        _beam = null;
    }

    private void PointBeam(Boss boss, Vector3 spot)
    {
        if (_laserEnd == null)
        {
            return;
        }

        _laserEnd.Transform.Position = boss.LaserAnchor;
        _laserEnd.Transform.Rotation = Rotation.LookRotation(spot - boss.LaserAnchor);
    }
}
