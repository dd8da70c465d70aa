/*
 * Builds the templates of the claw, slash, beam, energy ball, nova, whirlwind and mud, with the
 * rock and bursts that go beside them. Properties pass their name and a builder to _made; the
 * three plain bursts need no builder method and are made in a lambda. Where a component moves,
 * shows or hides a part on its own, the builder puts that part on a child object and hands the
 * child over. The nova is the most involved: its fire area, skeleton animation and event names
 * have to agree with one another.
 */
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Skills.HeroSkills.Beams;
using Tarnwick.Skills.HeroSkills.Dragons;
using Tarnwick.Skills.HeroSkills.Frost;
using Tarnwick.Skills.HeroSkills.GhostSwords;
using Tarnwick.Skills.HeroSkills.Ground;
using Tarnwick.Skills.HeroSkills.Tempests;

namespace Stalwen.Content.Skills;

/// <summary>The claws, slashes, beams, novas, whirlwinds and the slam's leavings.</summary>
public sealed partial class SkillLooks
{
    /// <summary>Names of the nova fire's animations and of the beat that sets off an evolved explosion.</summary>
    public const string NovaBurn = "burn";
    public const string NovaBurnEvolved = "burn_evo";
    /// <summary>
    /// NovaFire stamps this name on its timeline events and BuildNova gives it to eventExplore, so
    /// both must use this one constant for the beats to be recognised.
    /// </summary>
    public const string NovaBeat = "explode";

    public DragonClaw Claw => _made.Made(nameof(Claw), BuildClaw);

    public GhostSword GhostSlash => _made.Made(nameof(GhostSlash), BuildSlash);

    public Kamehameha Beam => _made.Made(nameof(Beam), BuildBeam);

    public GenkiDama EnergyBall => _made.Made(nameof(EnergyBall), BuildBall);

    public FrostNova Nova => _made.Made(nameof(Nova), BuildNova);

    public Tempest Whirlwind => _made.Made(nameof(Whirlwind), BuildTempest);

    public Mud Mud => _made.Made(nameof(Mud), BuildMud);

    /// <summary>
    /// Typed as a plain GameObject, so a caller can spawn the rock without knowing the StunRock
    /// component that BuildRock puts on it.
    /// </summary>
    public GameObject Rock => _made.Made(nameof(Rock), BuildRock);

    public ParticleSystem Shock => _made.Made(nameof(Shock), () => Burst("earthquake_shock", EarthAndSpiritArt.Rock, EarthAndSpiritArt.Shock, new Color(0.8f, 0.65f, 0.45f), 12, 0.5f));

    public ParticleSystem AxeWarning => _made.Made(nameof(AxeWarning), () => Burst("axe_warning", SkillArt.Ember, EarthAndSpiritArt.AxeWarning, new Color(1f, 0.4f, 0.3f), 4, 0.5f));

    public ParticleSystem AxeStrike => _made.Made(nameof(AxeStrike), () => Burst("axe_strike", SkillArt.Smoke, SkillArt.BlastRing, new Color(0.95f, 0.9f, 0.85f), 10, 0.4f));

    private DragonClaw BuildClaw()
    {
        var template = Hit("dragon_claw", 0.6f);
        var claw = Mono<DragonClaw>(template);
        claw.sphereCollider = template.GetComponent<SphereCollider>();
        claw.damageInterval = 0.4f;
        Sprite(template, "visual", EarthAndSpiritArt.Claw, new Vector2(1.3f, 1.3f), true, 6);
        var rush = Sprite(template, "rush", EarthAndSpiritArt.ClawRush, new Vector2(1.6f, 1.6f), true, 5);
        claw.speedUpTransform = rush.GameObject;
        // The rush picture starts hidden, so a new claw shows only its ordinary look until
        // speedUpTransform is switched on.
        rush.GameObject.SetActive(false);
        // The result can be dropped, because DragonFire has already parented the fire to the claw
        // and it is copied or moved along with it.
        DragonFire(template);
        return claw;
    }

    /// <summary>The dragon's fire on a claw: a fading streak of flame behind it with the fire at its head.</summary>
    private static DragonFx DragonFire(GameObject claw)
    {
        // The streak and flame get a holder of their own, so they can be handled as one piece
        // apart from the claw's pictures.
        var holder = new GameObject("dragon_fire");
        holder.Transform.SetParent(claw.Transform, false);
        var streak = holder.AddComponent<LineRenderer>();
        streak.Width = 0.45f;
        streak.Color = new Color(1f, 0.5f, 0.15f, 0.85f);
        // The same flame hue runs from alpha 0.85 to 0 along the line, which is what makes the
        // tail fade out.
        streak.EndColor = new Color(1f, 0.3f, 0.1f, 0f);
        streak.SortingOrder = 5;
        var fire = holder.AddComponent<DragonFx>();
        fire.dragonFireFx = Sprite(holder, "flame", SkillArt.DragonFlame, new Vector2(0.9f, 0.9f), false, 7, 0.3f).GameObject;
        return fire;
    }

    private GhostSword BuildSlash()
    {
        var template = Hit("ghost_slash", 1f);
        var slash = Mono<GhostSword>(template);
        slash.sphereCollider = template.GetComponent<SphereCollider>();
        // The holder stays on the hit's centre while the picture sits 1 ahead of it, so turning
        // the holder swings the slash around the centre instead of spinning it in place.
        var look = new GameObject("visual");
        look.Transform.SetParent(template.Transform, false);
        Sprite(look, "slash", EarthAndSpiritArt.Slash, new Vector2(2f, 1f), true, 8).Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        slash.visual = look.Transform;
        return slash;
    }

    private Kamehameha BuildBeam()
    {
        var template = GameObject.CreateTemplate("energy_beam");
        template.Layer = RunLayers.HeroHits;
        var box = template.AddComponent<BoxCollider>();
        // The box starts at the hero's end and reaches forward: a length of 9 centred at 4.5
        // covers z from 0 to 9, and the ray below repeats both numbers. A beam of 12 would need 12
        // and 6 in both places, or the picture and the hits would part.
        box.Size = new Vector3(1.2f, 2f, 9f);
        box.Center = new Vector3(0f, 1f, 4.5f);
        var beam = Mono<Kamehameha>(template);
        beam.collider = box;
        // Charge and release are separate children, so either can be shown or hidden without
        // touching the collider on the root.
        var charge = new GameObject("charge");
        charge.Transform.SetParent(template.Transform, false);
        Sprite(charge, "ring", EarthAndSpiritArt.Charge, new Vector2(1.4f, 1.4f), true, 7);
        beam.charge = charge;
        var release = new GameObject("release");
        release.Transform.SetParent(template.Transform, false);
        var ray = Sprite(release, "ray", EarthAndSpiritArt.Beam, new Vector2(1.2f, 9f), true, 7);
        ray.Transform.LocalPosition = new Vector3(0f, 0f, 4.5f);
        beam.release = release;
        return beam;
    }

    private GenkiDama BuildBall()
    {
        var template = GameObject.CreateTemplate("energy_ball");
        var ball = Mono<GenkiDama>(template);
        Sprite(template, "visual", EarthAndSpiritArt.Ball, new Vector2(2.6f, 2.6f), false, 12);
        ball.explosionFx = Burst("energy_ball_burst", SkillArt.Ember, EarthAndSpiritArt.Charge, new Color(0.6f, 0.95f, 1f), 20, 0.6f, new Color(0.6f, 0.95f, 1f));
        return ball;
    }

    private FrostNova BuildNova()
    {
        var template = GameObject.CreateTemplate("frost_nova");
        var nova = Mono<FrostNova>(template);
        var falling = new GameObject("visual");
        falling.Transform.SetParent(template.Transform, false);
        Sprite(falling, "nova", EarthAndSpiritArt.Nova, new Vector2(1.4f, 1.4f), false, 12);
        nova.visual = falling;

        // The hit layer goes on this child and not on the root, because the box that does the
        // burning is here. The glow below has the box's 2.4 by 2.4 footprint.
        var fire = new GameObject("fire") { Layer = RunLayers.HeroHits };
        fire.Transform.SetParent(template.Transform, false);
        var box = fire.AddComponent<BoxCollider>();
        box.Size = new Vector3(2.4f, 2f, 2.4f);
        box.Center = new Vector3(0f, 1f, 0f);
        var burning = Mono<MeleeWeaponWithBox>(fire);
        burning.boxCollider = box;
        burning.doDamagePerSecond = true;
        Sprite(fire, "glow", EarthAndSpiritArt.NovaFire, new Vector2(2.4f, 2.4f), true, 2);
        var flames = new GameObject("flames");
        flames.Transform.SetParent(fire.Transform, false);
        var skeleton = flames.AddComponent<SkeletonAnimation>();
        skeleton.Data = NovaFire();
        skeleton.Extent = new Vector2(1.2f, 1.2f);
        // The burn plays once; looped, the evolved animation would send its three beats again on
        // every pass.
        skeleton.Loop = false;
        nova.fireArea = burning;
        nova.fireAnimator = skeleton;
        nova.normalAnimation = NovaBurn;
        nova.evoAnimation = NovaBurnEvolved;
        nova.eventExplore = NovaBeat;
        // Switched off last, once everything is wired, so the nova does not burn while it falls.
        // The glow and flames are children of the fire and stay hidden with it.
        fire.SetActive(false);
        return nova;
    }

    /// <summary>The nova's flame: one flickering sprite; the evolved burn beats three times.</summary>
    private static SkeletonData NovaFire()
    {
        var beat = new EventData(NovaBeat);
        // Bones are referred to by their place in the list: -1 means no parent, 0 is the root, and
        // the slot's 1 is the flame bone. Reordering Bones means changing these numbers too. The
        // slot's offset of 0.5 lifts the 1.1 high flame by about half its height, so it stands on
        // the ground.
        return new SkeletonData
        {
            Name = "frost-nova-fire",
            Bones = [new BoneData("root", -1, 0f, 0f, BoneRole.Root), new BoneData("flame", 0, 0f, 0.1f, BoneRole.Body)],
            Slots = [new SlotData("flame", 1, "flame", new AttachmentData("flame", SkillArt.Flame, new Vector2(0.9f, 1.1f)) { Offset = new Vector2(0f, 0.5f) })],
            Events = [beat],
            Animations =
            [
                new AnimationData(NovaBurn, 1f, PoseMotion.Idle),
                new AnimationData(NovaBurnEvolved, 1f, PoseMotion.Idle, new TimelineEvent(0.2f, beat), new TimelineEvent(0.5f, beat), new TimelineEvent(0.8f, beat)),
            ],
        };
    }

    private Tempest BuildTempest()
    {
        var template = Hit("tempest", 0.7f);
        var tempest = Mono<Tempest>(template);
        Sprite(template, "visual", EarthAndSpiritArt.Whirlwind, new Vector2(1.2f, 1.6f), false, 8, 0.1f);
        return tempest;
    }

    private Mud BuildMud()
    {
        // Radius 1 under a picture 2 across, so one scale fits both: at scale 3 the mud reaches 3
        // and looks 6 wide.
        var template = Hit("mud", 1f);
        var mud = Mono<Mud>(template);
        Sprite(template, "visual", EarthAndSpiritArt.Mud, new Vector2(2f, 2f), true, 1);
        return mud;
    }

    private GameObject BuildRock()
    {
        var template = GameObject.CreateTemplate("earthquake_rock");
        Sprite(template, "visual", EarthAndSpiritArt.Rock, new Vector2(0.6f, 0.6f), false, 9, 0.5f);
        Mono<Tarnwick.Bosses.Traps.StunRock>(template).aliveTime = 0.6f;
        return template;
    }
}
