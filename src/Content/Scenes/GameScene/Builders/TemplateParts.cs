using Tarnwick.Bosses.Core;

namespace Stalwen.Content.Scenes.GameScene.Builders;

/// <summary>The small child objects many templates carry: anchors, skeleton looks, pictures and hit spheres.</summary>
public static class TemplateParts
{
    /// <summary>An empty child <paramref name="height"/> above its parent's feet, where shots leave or marks sit.</summary>
    public static Transform Anchor(GameObject parent, string name, float height)
    {
        var anchor = GameObject.CreateTemplate(name);
        anchor.Transform.SetParent(parent.Transform, false);
        anchor.Transform.LocalPosition = new Vector3(0f, height, 0f);
        return anchor.Transform;
    }

    /// <summary>The walking skeleton of a body, <paramref name="size"/> across.</summary>
    public static GameObject Look(GameObject parent, SkeletonData data, float size)
    {
        var look = GameObject.CreateTemplate("visual");
        look.Transform.SetParent(parent.Transform, false);
        var skeleton = look.AddComponent<SkeletonAnimation>();
        skeleton.Data = data;
        skeleton.Extent = new Vector2(size, size);
        skeleton.AnimationName = "walk";
        return look;
    }

    /// <summary>A picture child: flat on the ground, or standing and casting a shadow at <paramref name="height"/>.</summary>
    public static SpriteRenderer Sprite(GameObject parent, string name, Picture picture, Vector2 size, bool onGround, int order, float height = 0f)
    {
        var o = new GameObject(name);
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var look = o.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = size;
        look.OnGround = onGround;
        look.CastsShadow = !onGround;
        look.SortingOrder = order;
        return look;
    }

    /// <summary>An enemy's body hit: a sphere that hurts what stays in it every 0.8 s.</summary>
    public static MeleeWeapon HurtBox(RunBuildContext context, GameObject parent, string name, float radius)
    {
        var weapon = BossBox(context, parent, name, radius);
        weapon.damageInterval = 0.8f;
        return weapon;
    }

    /// <summary>
    /// What every boss-bodied fighter carries, the enemies' bosses and the hero's allies alike: its name
    /// and stat, its ticking, its body sphere and walking look with their animations, and the two hit
    /// spheres sized to its body. The side it fights for is the caller's to set.
    /// </summary>
    public static T BossBody<T>(RunBuildContext context, T boss, GameObject template, string id, string title, EnemyStat stat, SphereCollider hit, GameObject look, float size)
        where T : Boss
    {
        boss.id = id;
        boss.title = title;
        boss.stat = stat;
        context.Tick(boss);
        boss.hitBox = hit;
        boss.visual = look;
        boss.skeletonRenderer = look.GetComponent<SkeletonAnimation>();
        boss.idleAnim = "idle";
        boss.moveAnim = "walk";
        boss.stunAnim = "stun";
        boss.deadAnim = "die";
        boss.hurtBox = BossBox(context, template, "hurt_box", size * 0.5f);
        boss.meleeWeapon = BossBox(context, template, "weapon", size * 0.9f);
        return boss;
    }

    /// <summary>A boss's (or an ally's) hit sphere, hurting what stays in it at the weapon's own pace.</summary>
    public static MeleeWeapon BossBox(RunBuildContext context, GameObject parent, string name, float radius)
    {
        var o = GameObject.CreateTemplate(name);
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var weapon = context.Tick(o.AddComponent<MeleeWeapon>());
        weapon.sphereCollider = sphere;
        weapon.doDamageByTriggerStay = true;
        return weapon;
    }
}
