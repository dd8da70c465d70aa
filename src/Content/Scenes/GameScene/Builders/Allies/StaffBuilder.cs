/*
 * Builds the giant staff that strikes for the companions' band and the smaller staff the hero
 * throws. StaffStrike is called once per band level and returns a new skill each time, while the
 * staff template behind it is made on the first call and kept. BuildStaveThrow makes its own
 * template and returns a whole skill group. Both templates lie on the hero's hit layer and get
 * their picture from FacingPicture.
 */
using Stalwen.Content.Scenes.GameScene.Builders.Signatures;
using Tarnwick.ClassSkills.Wukong;
using Tarnwick.Skills.HeroSkills.Looks;

namespace Stalwen.Content.Scenes.GameScene.Builders.Allies;

/// <summary>The staff hero's giant staff, which strikes for the band, and the staff it throws.</summary>
public sealed class StaffBuilder(RunBuildContext context) : ContentBuilder(context)
{
    private const float StaffLength = 8f;

    private JinguBang? _giantStaff;

    /// <summary>The band's staff strike at one level; both sides share one staff, which turns to its enemy.</summary>
    public SkillWukongDivineStaff StaffStrike(int level, float damageMult, float cooldown)
    {
        // The levels share this one template, so whatever differs by level, such as damage and
        // cooldown, belongs on the skill; set on the staff, it would change every level.
        _giantStaff ??= GiantStaff();
        return new SkillWukongDivineStaff
        {
            Name = $"wukong_staff_{level}",
            id = $"wukong_staff_{level}",
            title = "Giant Staff",
            pools = Pools,
            skillMonoPrefab = Runner,
            rightJinguBang = _giantStaff,
            leftJinguBang = _giantStaff,
            damageMult = damageMult,
            stunDuration = 0.6f,
            ultimateDamageBonus = 2f,
            cooldown = cooldown,
            beginUltimateEvent = Context.UltimateBegin,
            endUltimateEvent = Context.UltimateEnd,
        };
    }

    private JinguBang GiantStaff()
    {
        var template = GameObject.CreateTemplate("wukong_giant_staff");
        template.Layer = RunLayers.HeroHits;
        var box = template.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.4f, 2f, StaffLength);
        // Half the length forward puts the box's near end at the object's origin: with a length of
        // 8 it covers z from 0 to 8, and y from 0 to 2. The picture uses the same offset and
        // length, so what is seen matches what hits.
        box.Center = new Vector3(0f, 1f, StaffLength * 0.5f);
        var staff = Tick(template.AddComponent<JinguBang>());
        staff.hitBox = box;
        staff.aliveTime = 0.5f;
        staff.destructionFx = SkillLooks.Burst("wukong_staff_dust", ClassArt.StoneChip, SkillArt.BlastRing, new Color(0.95f, 0.75f, 0.35f), 12, 0.45f).GameObject;
        staff.visual = FacingPicture(template, AllyArt.GiantStaff, new Vector2(StaffLength, 1.4f), new Vector3(0f, SignatureParts.Height, StaffLength * 0.5f));
        return staff;
    }

    public SkillGroup BuildStaveThrow()
    {
        var template = GameObject.CreateTemplate("wukong_stave");
        template.Layer = RunLayers.HeroHits;
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = 0.6f;
        var stave = Tick(template.AddComponent<WukongStave>());
        stave.hitBox = sphere;
        // A hit does not turn the stave round, yet it may still move back, which fits the
        // description's return to the hand.
        stave.returnOnHit = false;
        stave.canMoveBack = true;
        stave.visual = FacingPicture(template, AllyArt.GiantStaff, new Vector2(1.8f, 0.35f), new Vector3(0f, SignatureParts.Height, 0f));
        stave.fx = SkillLooks.Burst("wukong_stave_pop", SkillArt.Ember, SkillArt.PopRing, new Color(1f, 0.8f, 0.35f), 8, 0.3f);
        return ActiveGroup(AllyTable.StaveThrow, "Thrown Staff", "Throws the staff at the nearest foe; it flies back to your hand.", () => new SkillWukongThrowStave
        {
            stavePrefab = stave,
            cooldown = 2.5f,
            damageMult = 1.4f,
            speed = 16f,
            aliveTime = 0.6f,
        });
    }

    /// <summary>A standing picture that points along +x, turned to its object's heading.</summary>
    private Transform FacingPicture(GameObject parent, Picture picture, Vector2 size, Vector3 at)
    {
        // The picture gets a child object so that it can be offset and turned without moving the
        // parent's collider.
        var child = new GameObject("visual");
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = at;
        var look = child.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = size;
        look.SortingOrder = 7;
        var face = child.AddComponent<FaceHeading>();
        // FaceHeading needs the ticker to run. It is set to the late tick, so the picture turns
        // after the ordinary tick has moved its object.
        face.ticker = Ticker;
        face.lateTick = true;
        face.sprite = look;
        return child.Transform;
    }
}
