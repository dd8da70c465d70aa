/*
 * Runs a beam through charge, fire and return to the pool, all timed from Setup. Setup switches
 * the collider off and shows the charge; Tick compares the age with the durations and swaps charge
 * for release; OnTriggerEnter deals the hit. The release object's active state doubles as the
 * record of whether the beam has fired.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Modes.WorldBossMode.Fight;
using Tarnwick.Run.Players;

namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>
/// A beam (or a patch of ground fire) that charges, harmless, then fires for its alive time; what
/// enters it while it fires takes the boss hit. One aimed at the hero turns to it in the charge's
/// last 0.2 s only.
/// </summary>
public class WorldBossLaser : BaseMono, IWorldBossMissile, ITriggerListener
{
    public const float TrackWindow = 0.2f;

    public Collider? collider;
    public GameObject? charge;
    public GameObject? release;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? chargeClip;
    public IAsset? releaseClip;
    public float chargeDuration = 1f;
    public float aliveTime = 0.6f;
    public PlayerVariable? player;
    public bool toPlayer;

    private WorldBoss? _boss;
    private float _launchTime;

    public WorldBossLaser() => tick = true;

    public bool Firing => release is { ActiveSelf: true };

    public void Setup(WorldBoss boss)
    {
        _boss = boss;
        _launchTime = Time.TimeSinceStart;
        if (collider != null)
        {
            collider.Enabled = false;
        }

        charge?.SetActive(true);
        release?.SetActive(false);
        Sound(chargeClip);
    }

    public override void Tick()
    {
        base.Tick();
        var age = Time.TimeSinceStart - _launchTime;
        // An inactive release object means the shot is still due, so this step runs once per
        // Setup; it needs a release object to run at all.
        if (age >= chargeDuration && release is { ActiveSelf: false })
        {
            if (collider != null)
            {
                collider.Enabled = true;
            }

            charge?.SetActive(false);
            release.SetActive(true);
            Sound(releaseClip);
        }
        else if (age < chargeDuration && age >= chargeDuration - TrackWindow && toPlayer && player?.Value is { } hero)
        {
            // With a charge of 1 s the beam turns from 0.8 s on, then holds its heading while it
            // fires.
            var d = hero.Transform.Position - Transform.Position;
            d.Y = 0f;
            if (d.LengthSquared() > 0f)
            {
                Transform.Rotation = Rotation.LookRotation(d);
            }
        }

        // Tested apart from the steps above, so one long frame can both fire and end the beam; the
        // defaults end it at 1.6 s.
        if (age >= chargeDuration + aliveTime)
        {
            pools.DespawnOrHide(GameObject);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (collider is { Enabled: true } && other.GameObject.GetComponentInParent<IDamageTaker>() is { } taker and not WorldBossDamageTaker)
        {
            BossHit.Deal(taker, _boss);
        }
    }

    private void Sound(IAsset? clip)
    {
        if (playAudioEvent != null && clip != null)
        {
            playAudioEvent.Raise(clip);
        }
    }
}
