using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Bosses.Rock;
using Tarnwick.Bosses.Tongues;
using Tarnwick.Framework.Common;
using Tarnwick.Framework.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Ducks;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// The rock boss and its arms, tongues, ducks and the anchors of the last chapter's bosses, made for
/// the headless arena. What an action owns is named with <see cref="ActionKit.Owned"/>.
/// </summary>
internal sealed class BeastBossKit(BossArena arena)
{
    public const string Arm = "rock_arm";
    public const string Tongue = "tongue";
    public const string DuckName = "walking_duck";

    /// <summary>How high the tongue's mouth bone and the mouth anchor stand.</summary>
    public const float MouthHeight = 1f;

    /// <summary>The arena's animations plus a mouth bone, three arm slots, a 1 s throw, a 2 s dive and a 1 s vanish.</summary>
    public SkeletonData Skeleton { get; } = new()
    {
        Bones = [new BoneData("root", -1, 0f, 0f, BoneRole.Root), new BoneData("mouth", 0, 0f, MouthHeight, BoneRole.Head)],
        Slots =
        [
            new SlotData("arm_0", 0, "arm_0", new AttachmentData("arm_0", new Picture("arm", 8, 8), Vector2.One)),
            new SlotData("arm_1", 0, "arm_1", new AttachmentData("arm_1", new Picture("arm", 8, 8), Vector2.One)),
            new SlotData("arm_2", 0, "arm_2", new AttachmentData("arm_2", new Picture("arm", 8, 8), Vector2.One)),
        ],
        Animations =
        [
            new AnimationData("idle", 1f), new AnimationData("move", 1f), new AnimationData("stun", 1f), new AnimationData("dead", 1f),
            new AnimationData("attack", 1f), new AnimationData("throw", 1f), new AnimationData("dive", 2f), new AnimationData("vanish", 1f),
            new AnimationData("charge", 0.5f), new AnimationData("leap", 2f), new AnimationData("shoot", 0.5f),
        ],
    };

    /// <summary>A boss template on this kit's skeleton with a mouth anchor and a throw anchor at mouth height.</summary>
    public T Template<T>()
        where T : Boss, new()
    {
        var template = arena.Template<T>();
        template.skeletonRenderer!.Data = Skeleton;
        template.throwAnim = "throw";
        template.tongueAnchor = NamedBossKit.Anchor(template, "mouth", MouthHeight);
        template.throwAnchor = NamedBossKit.Anchor(template, "throw", MouthHeight);
        template.laserAnchor = NamedBossKit.Anchor(template, "laser", MouthHeight);
        return template;
    }

    /// <summary>A rock boss whose arms leave from three pivots on its body.</summary>
    public BossRock Rock()
    {
        var rock = Template<BossRock>();
        for (var i = 0; i < BossRock.ArmCount; i++)
        {
            rock.arms.Add(new SlotAttachment { slot = "arm_" + i, attachment = "arm_" + i });
            rock.throwPivots.Add(NamedBossKit.Anchor(rock, "pivot_" + i, 1f + i));
        }

        return rock;
    }

    public BossRockMissile ArmMissile(int index)
    {
        var template = GameObject.CreateTemplate(ActionKit.Owned + Arm + index);
        var missile = arena.Ticking<BossRockMissile>(template);
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = 0.5f;
        missile.collider = sphere;
        missile.indicatorPrefab = GameObject.CreateTemplate(ActionKit.Owned + "arm_marker");
        var shadow = new GameObject("shadow");
        shadow.Transform.SetParent(template.Transform, false);
        missile.shadowGO = shadow;
        missile.fx = GameObject.CreateTemplate("fx_arm");
        return missile;
    }

    public BossThrowRockArm ArmThrow(int count, float cooldown = 1f)
    {
        var throwing = arena.Action<BossThrowRockArm>("arms", cooldown);
        (throwing.damage, throwing.count) = (1f, count);
        throwing.missilePrefabs = [ArmMissile(0), ArmMissile(1), ArmMissile(2)];
        return throwing;
    }

    /// <summary>A tongue riding the mouth bone, resting 1 unit long, its hook a 0.6 sphere.</summary>
    public Tongue TongueTemplate()
    {
        var template = GameObject.CreateTemplate(ActionKit.Owned + Tongue);
        var tongue = arena.Ticking<Tongue>(template);
        tongue.boneFollowName = "mouth";
        tongue.boneFollower = template.AddComponent<BoneFollower>();
        var picture = new GameObject("sprite");
        picture.Transform.SetParent(template.Transform, false);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(1f, 0.3f);
        tongue.tongueSpriteRenderer = sprite;
        var hook = new GameObject("hook");
        hook.Transform.SetParent(template.Transform, false);
        hook.AddComponent<SphereCollider>().Radius = 0.6f;
        tongue.trigger = arena.Ticking<Trigger>(hook);
        return tongue;
    }

    public T TongueAction<T>(string name, float speed = 10f, float alive = 1f)
        where T : BossTongueBase, new()
    {
        var action = arena.Action<T>(name);
        (action.stunDuration, action.hookRange, action.hookSpeed, action.hookAlive) = (1f, 5f, speed, alive);
        (action.dirPrefab, action.tonguePrefab, action.physicDamageMult, action.knockBack) = (GameObject.CreateTemplate(ActionKit.Owned + "aim"), TongueTemplate(), 2f, 1f);
        (action.prepareAnim, action.shootAnim, action.attackAnim) = ("charge", "shoot", "attack");
        return action;
    }

    public Duck Duck()
    {
        var template = GameObject.CreateTemplate(DuckName);
        var duck = arena.Ticking<Duck>(template);
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = 0.3f;
        duck.hitBox = sphere;
        return duck;
    }

    /// <summary>The tongues out on a boss (they ride its body, so they are no root objects).</summary>
    public static List<Tongue> Tongues(Boss boss) =>
        [.. boss.visual!.Transform.Children.Select(c => c.GameObject.GetComponent<Tongue>()).OfType<Tongue>().Where(t => t.GameObject.ActiveSelf)];

    /// <summary>A ground point whose projection on the mouth's tilted plane lies <paramref name="degrees"/> from up, seen from a mouth at the boss's feet.</summary>
    public static Vector3 AtAngle(float degrees, float scale)
    {
        var c = MathF.Cos(degrees * MathF.PI / 180f);
        var z = c / MathF.Sqrt(0.25f - (c * c / 2f));
        return new Vector3(1f, 0f, z) * scale;
    }
}
