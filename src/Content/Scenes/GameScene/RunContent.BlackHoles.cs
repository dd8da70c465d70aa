/*
 * Builds the black hole skill group from the signature table. Two hole templates are made first,
 * then each row of the table becomes one skill that throws either the plain or the super hole, so
 * rows of the same kind share a template. The group is initialized last, once its skills are in
 * place.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Skills;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Tarnwick.ClassSkills;
using Tarnwick.Skills;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    private SkillGroup BuildBlackHoles()
    {
        var plain = HoleTemplate<BlackHole>("black_hole");
        var super = HoleTemplate<SuperBlackHole>("super_black_hole");
        var group = new SkillGroup { Name = SignatureTable.BlackHole, id = SignatureTable.BlackHole, type = SkillType.ActivePhysic };
        // The row's index is the suffix of the id, so the first row ends in _0, and reordering the
        // table changes which level an id stands for.
        group.skills = [.. SignatureTable.BlackHoles.Select((level, i) => new SkillThrowBlackHole
        {
            Name = $"{SignatureTable.BlackHole}_{i}",
            id = $"{SignatureTable.BlackHole}_{i}",
            title = "Black Holes",
            desc = "Black holes drift at the foes, drag them in and crush what they hold.",
            pools = Pools,
            skillMonoPrefab = Runner,
            holePrefab = level.Super ? super : plain,
            cooldown = level.Cooldown,
            holes = level.Holes,
            delay = level.Delay,
            damageMult = level.DamageMult,
            speed = level.Speed,
            aliveTime = level.AliveTime,
        })];
        group.Initialize();
        return group;
    }

    /// <summary>
    /// The type parameter changes the behaviour only: both kinds get the same picture, size, damage
    /// interval and pull, so a number changed here changes both.
    /// </summary>
    private T HoleTemplate<T>(string name)
        where T : BlackHole, new()
    {
        var hole = SignaturePart<T>(name, 1.4f, ClassArt.BlackHole, new Vector2(2.8f, 2.8f), out var visual);
        hole.fixedTick = true;
        hole.visual = visual;
        visual.LocalPosition = new Vector3(0f, 0.05f, 0f);
        var look = visual.GameObject.GetComponent<SpriteRenderer>()!;
        look.OnGround = true;
        look.SortingOrder = 3;
        hole.hitBox = hole.GameObject.GetComponent<SphereCollider>();
        hole.damageDuration = SignatureTable.BlackHoleInterval;
        hole.force = 2.5f;
        return hole;
    }
}
