using Stalwen.Content.Audio;
using Tarnwick.Bosses.Beams;
using static Stalwen.Content.Scenes.GameScene.Builders.TemplateParts;

namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>
/// The later bosses' body attacks: the squirrel's rolled-up rush and thunder lines, the titan's
/// pounding, heavy leap and stampede, the spider's life drain, the wyrm's crash from the air and the brigand's
/// powder keg.
/// </summary>
public sealed class HeavyMoves(RunBuildContext context) : BossMoveFamily(context)
{
    /// <summary>Seconds the rolled-up rush runs; its warning arrow is as long as the rush goes.</summary>
    private const float SpinRushSeconds = 0.9f;

    protected override BossAction? Known(BossKind kind, string move, float hit)
    {
        var looks = BossLooks;
        return move switch
        {
            BossMoves.SpinRush => Move(kind, move, new BossActionRushSpin
            {
                physicDamageMult = hit * 1.1f, duration = SpinRushSeconds, speed = kind.Speed * 4.5f, knockBack = 3f, bleed = 1.5f, chargeRushAnim = "charge",
                rushAnim = "walk", chargeTimes = 1.5f, warningDirPrefab = looks.AimLine, warningRange = kind.Speed * 4.5f * SpinRushSeconds,
            }, 9f, 4f, 18f),

            // Every step the hero stands in a line hurts, so each step's share is small.
            BossMoves.ThunderLines => Move(kind, move, new BossVictorAction
            {
                physicDamageMult = hit * 0.03f, laserAnim = "howl", meleeWeaponPrefab = ThunderLine, hookDirPrefab = looks.AimLine, range = 20f, countLaser = 3,
            }, 12f, 4f, 20f),
            BossMoves.Swings => Move(kind, move, new BossAttackAction
            {
                physicDamageMult = hit * 1.4f, attackAnim = "attack", attackSpeed = 1.2f, count = 3, attackPoint = 0.5f,
            }, 8f, 0f, 5f),
            BossMoves.HeavyLeap => Move(kind, move, new BossDiveAction
            {
                physicDamageMult = hit * 1.4f, stun = 0.5f, radius = 3.5f, driveAnim = "leap", upAnim = "idle", fxPrefab = looks.LandingDust,
            }, 10f, 6f, 20f),

            // A homing charge that hurts at every touch and leaves the boss dazed for a while: the hero's window.
            BossMoves.Stampede => Move(kind, move, new BossChaseAction
            {
                duration = 2.5f, stunDuration = 1.5f, physicDamageMult = hit * 1.2f, knockBack = 3f, speed = kind.Speed * 2.6f, hurtBoxScale = 0f, chaseAnim = "walk",
            }, 11f, 4f, 20f),
            BossMoves.BloodDrain => Move(kind, move, new BossBloodDrainAction
            {
                physicDamageMult = hit * 0.3f, maxSize = 5f, growDuration = 1.5f, remainDuration = 2.5f, anim = "howl", auraPrefab = BloodAura,
            }, 13f, 0f, 6f),
            BossMoves.WyrmDive => Move(kind, move, new BossDragonDiveAction
            {
                physicDamageMult = hit * 1.5f, stun = 0.5f, radius = 3.5f, jumpTime = 0.6f, jumpAnim = "leap", followTime = 1.6f, followSpeed = kind.Speed * 3f,
                diveTime = 0.5f, diveAnim = "slam", fxPrefab = looks.LandingDust,
            }, 12f, 5f, 24f),
            BossMoves.PowderBlast => Move(kind, move, new BossExplodeAction
            {
                physicDamageMult = hit * 1.5f, radius = 2f, explodeAnim = "gather", animTimeScale = 1f, fxPrefab = looks.SlamBlast,
                playAudioEvent = Run.Sounds, explodeAudio = SoundBank.Explosion,
            }, 12f, 0f, 5f),
            _ => null,
        };
    }

    /// <summary>A line of thunder that grows from the boss's mouth: it hurts at every touch and crackles round its tip once a second.</summary>
    private LaserVictor ThunderLine => Made("thunder_line", () =>
    {
        var line = GrowingLine("boss_thunder_line", 0.45f, 0.45f, new Color(1f, 0.95f, 0.45f, 0.95f), new Color(0.55f, 0.85f, 1f, 0.9f));
        var strike = Tick(line.GameObject.AddComponent<LaserLineVictor>());
        strike.capsuleCollider = line.capsuleCollider;
        strike.doDamagePerSecond = true;
        strike.damageInterval = 1f;
        return line;
    });

    /// <summary>The spider's draining aura, a radius of 1 at scale 1; the action grows it and takes it back.</summary>
    private GameObject BloodAura => Made("blood_aura", () =>
    {
        var template = GameObject.CreateTemplate("boss_blood_aura");
        var look = Sprite(template, "glow", BossArt.Landing, new Vector2(2f, 2f), true, -3, 0.03f);
        look.Color = new Color(0.85f, 0.1f, 0.2f, 0.8f);
        return template;
    });
}
