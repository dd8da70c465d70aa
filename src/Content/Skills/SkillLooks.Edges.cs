/*
 * Builds the weapons that stay near the hero: the spinning edge, the weapon master's three weapons
 * and the ring's knife. The edge and the knife go through _made by name, while the master's
 * weapons form one array kept in a field of this object. Colliders that do not fit Hit's centred
 * sphere are added by the builders themselves.
 */
using Tarnwick.ClassSkills.Knives;
using Tarnwick.Framework.Common;
using Tarnwick.Skills.HeroSkills.Edges;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Stalwen.Content.Skills;

/// <summary>The spinning edges' blade, the weapon master's sweeping weapons and the knife of the knife ring.</summary>
public sealed partial class SkillLooks
{
    /// <summary>How far a spinning edge circles from the hero.</summary>
    public const float EdgeReach = 2.4f;

    /// <summary>
    /// Null until MasterWeapons is first read; after that each read returns this same array, so a
    /// change to it is seen by all its readers.
    /// </summary>
    private WeaponMasterMeleeWeapon[]? _masterWeapons;

    public SpinningEdgeMeleeWeapon SpinningEdge => _made.Made(nameof(SpinningEdge), BuildSpinningEdge);

    public WeaponMasterMeleeWeapon[] MasterWeapons => _masterWeapons ??=
    [
        BuildMasterWeapon("master_sword", SkillArt.FallingSword, new Vector2(0.45f, 1.6f)),
        BuildMasterWeapon("master_axe", SkillArt.Glaive, new Vector2(1.1f, 1.1f)),
        BuildMasterWeapon("master_spear", SkillArt.Spear, new Vector2(0.5f, 1.8f)),
    ];

    public KnifePickup RingKnife => _made.Made(nameof(RingKnife), BuildRingKnife);

    /// <summary>The blade sits <see cref="EdgeReach"/> ahead of the ring's centre; the ring's turn carries it round.</summary>
    private SpinningEdgeMeleeWeapon BuildSpinningEdge()
    {
        // The radius is 0 because the blade's sphere belongs off centre; the root stays at the
        // middle of the ring.
        var template = Hit("spinning_edge", 0f);
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = 0.6f;
        // With radius 0.6 the blade hits from 1.8 to 3.0 out from the centre.
        sphere.Center = new Vector3(0f, 0.5f, EdgeReach);
        var edge = Mono<SpinningEdgeMeleeWeapon>(template);
        edge.sphereCollider = sphere;
        var look = Sprite(template, "visual", SkillArt.Blade, new Vector2(1.1f, 1.1f), false, 7, FlightHeight);
        // Setting the whole position replaces the height given to Sprite, so FlightHeight has to
        // be repeated here.
        look.Transform.LocalPosition = new Vector3(0f, FlightHeight, EdgeReach);
        Spin(look, 720f);
        return edge;
    }

    private WeaponMasterMeleeWeapon BuildMasterWeapon(string name, Picture picture, Vector2 size)
    {
        var template = Hit(name, 0.7f);
        var weapon = Mono<WeaponMasterMeleeWeapon>(template);
        weapon.sphereCollider = template.GetComponent<SphereCollider>();
        var look = Sprite(template, "visual", picture, size, false, 7, FlightHeight);
        // A quarter turn lays the tall pictures on their side: the sword's 0.45 by 1.6 becomes 1.6
        // wide.
        look.Rotation = 90f;
        return weapon;
    }

    private KnifePickup BuildRingKnife()
    {
        var template = Hit("ring_knife", 0f);
        var capsule = template.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 1f;
        capsule.Direction = CapsuleAxis.Z;
        capsule.Center = new Vector3(0f, 0.5f, 0f);
        // Half the capsule's length of 1 is this radius, so the sphere covers the blade at
        // whatever angle it spins.
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = 0.5f;
        sphere.Center = new Vector3(0f, 0.5f, 0f);
        var knife = Mono<KnifePickup>(template);
        knife.hitBox = capsule;
        knife.rotateHitBox = sphere;
        knife.bladeRest = Vector3.Zero;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        var blade = Sprite(visual, "blade", SkillArt.Knife, new Vector2(1f, 0.4f), true, 7);
        blade.Rotation = 90f;
        knife.visual = visual;
        var spin = Mono<Rotator>(visual);
        spin.speed = 900f;
        // The spin is off at first, so the knife holds its heading until the rotator is enabled.
        spin.Enabled = false;
        knife.rotator = spin;
        knife.fx = Burst("knife_land", SkillArt.Ember, SkillArt.PopRing, new Color(0.85f, 0.95f, 0.9f), 6, 0.3f).GameObject;
        return knife;
    }
}
