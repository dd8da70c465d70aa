/*
 * Builds the templates that six duo skills fire. Each property hands _made its own name as the key
 * and a private builder to run, so a caller reads the property and gets a template with its hit
 * component in place. A builder starts from Thrown when component and picture come together, or
 * from Hit or CreateTemplate when it adds both itself, and then fills in the references the
 * component needs. No damage or cooldown is set here.
 */
using Tarnwick.Skills.HeroSkills.Fireball;
using Tarnwick.Skills.HeroSkills.Lightning;
using Tarnwick.Skills.HeroSkills.Looks;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.HeroSkills.SwordRain;

namespace Stalwen.Content.Skills;

/// <summary>The duo skills' hit objects, each with its own look (<see cref="DuoArt"/>) over the kind of hit its template fires.</summary>
public sealed partial class SkillLooks
{
    public HomingMissile ThunderDart => _made.Made(nameof(ThunderDart), BuildThunderDart);

    public ExplodeMissile MeteorShot => _made.Made(nameof(MeteorShot), BuildMeteorShot);

    public RotateMissile FrostBlade => _made.Made(nameof(FrostBlade), BuildFrostBlade);

    public SwordDrop GoldenSpear => _made.Made(nameof(GoldenSpear), BuildGoldenSpear);

    public RotateMissile BlazingAxe => _made.Made(nameof(BlazingAxe), BuildBlazingAxe);

    public LightningStrike StormBolt => _made.Made(nameof(StormBolt), BuildStormBolt);

    private HomingMissile BuildThunderDart()
    {
        var dart = Thrown<HomingMissile>("thunder_dart", 0.4f, DuoArt.ThunderDart, new Vector2(1f, 0.45f));
        dart.rotateRate = 7f;
        // The dart is long and thin, 1 by 0.45, so its picture has to follow the flight; the
        // square blades below can simply spin.
        var face = dart.GameObject.AddComponent<FaceHeading>();
        face.ticker = ticker;
        face.lateTick = true;
        // FaceHeading sits on the root and the picture on a child, so this relies on the picture
        // being child 0, as Thrown leaves it.
        face.sprite = dart.GameObject.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>();
        dart.fx = Burst("thunder_dart_burst", DuoArt.Spark, DuoArt.SparkRing, new Color(1f, 0.95f, 0.5f), 12, 0.35f, new Color(1f, 0.95f, 0.5f));
        return dart;
    }

    private ExplodeMissile BuildMeteorShot()
    {
        var template = Hit("meteor_shot", 0.55f);
        var meteor = Mono<ExplodeMissile>(template);
        // The sphere comes from Hit with radius 0.55, so it is 1.1 across, close to the picture's
        // 1.15; resize the two together.
        meteor.collider = template.GetComponent<SphereCollider>();
        meteor.fxPrefab = Burst("meteor_blast", SkillArt.Smoke, SkillArt.BlastRing, new Color(1f, 0.6f, 0.25f), 18, 0.55f);
        Sprite(template, "visual", DuoArt.Meteor, new Vector2(1.15f, 1.15f), false, 7, FlightHeight);
        return meteor;
    }

    private RotateMissile BuildFrostBlade()
    {
        var blade = Thrown<RotateMissile>("frost_blade", 0.5f, DuoArt.FrostBlade, new Vector2(1f, 1f));

        // A wider circle than the circling blades': the same speed over a slower turn.
        blade.rotateSpeed = 170f;
        blade.defaultPenetration = 6;
        blade.fx = Burst("frost_shatter", DuoArt.Shard, DuoArt.FrostRing, new Color(0.8f, 0.95f, 1f), 10, 0.35f, new Color(0.8f, 0.95f, 1f));
        Spin(blade.GameObject.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!, 720f);
        return blade;
    }

    private SwordDrop BuildGoldenSpear()
    {
        var template = Hit("golden_spear", 0.6f);
        var spear = Mono<SwordDrop>(template);
        var look = Sprite(template, "visual", DuoArt.GoldenSpear, new Vector2(0.4f, 1.9f), false, 8, 0.8f);

        // The head is at the picture's top; turned over, the spear falls head first.
        look.Rotation = 180f;
        spear.fxPrefab = Burst("golden_spear_burst", DuoArt.Glint, SkillArt.PopRing, new Color(1f, 0.85f, 0.4f), 12, 0.4f, new Color(1f, 0.85f, 0.4f));
        return spear;
    }

    private RotateMissile BuildBlazingAxe()
    {
        var axe = Thrown<RotateMissile>("blazing_axe", 0.6f, DuoArt.BlazingAxe, new Vector2(1.2f, 1.2f));
        // At equal flight speed a circle's radius goes as one over the turn speed, so 150 against
        // the frost blade's 170 flies about 170 / 150 = 1.13 times as wide.
        axe.rotateSpeed = 150f;
        axe.defaultPenetration = 5;
        axe.fx = Burst("blazing_axe_blast", SkillArt.Ember, SkillArt.BlastRing, new Color(1f, 0.65f, 0.25f), 14, 0.45f);
        Spin(axe.GameObject.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!, -900f);
        return axe;
    }

    private LightningStrike BuildStormBolt()
    {
        var template = GameObject.CreateTemplate("storm_bolt");
        var strike = Mono<LightningStrike>(template);
        strike.aliveTime = 0.35f;
        // The ring is 2 across, so radius 1 at scale 1, and scaling this transform by r gives a
        // ring of radius r.
        strike.aoe = Sprite(template, "aoe", DuoArt.StormRing, new Vector2(2f, 2f), true, 3).Transform;
        var bolt = Sprite(template, "bolt", DuoArt.StormBolt, new Vector2(1f, 7.5f), false, 9);
        // The pivot moves from the picture's centre to the middle of one end, so the whole 7.5
        // length reaches away from the struck point.
        bolt.Pivot = new Vector2(0.5f, 0f);
        return strike;
    }
}
