/*
 * Builds the small monkey fighter that is summoned on the hero's side. Template makes it on first
 * request and returns the same object from then on, so its users share one set of values.
 * BuildMonkey assembles it in order: navigation agent and collider, skeleton and look, the Monkey
 * component with its stats, then the hurt and weapon boxes and a single chase attack.
 */
using Stalwen.Engine.Navigation;
using Tarnwick.Bosses.Summons;
using static Stalwen.Content.Scenes.GameScene.Builders.TemplateParts;

namespace Stalwen.Content.Scenes.GameScene.Builders.Allies;

/// <summary>The thousand monkeys' fighter, one template for the run.</summary>
public sealed class MonkeyBuilder(RunBuildContext context) : ContentBuilder(context)
{
    private const float MonkeySize = 1.1f;

    private Monkey? _monkey;

    /// <summary>A small boss body on the hero's side that chases and swings.</summary>
    public Monkey Template => _monkey ??= BuildMonkey();

    private Monkey BuildMonkey()
    {
        var template = GameObject.CreateTemplate("summoned_monkey");
        template.Layer = RunLayers.Hero;
        var agent = template.AddComponent<NavAgent>();
        agent.Radius = MonkeySize * 0.4f;
        // The agent is left off on the template, so a monkey does not steer by it until something
        // enables it.
        agent.Enabled = false;
        var hit = template.AddComponent<SphereCollider>();
        hit.Radius = MonkeySize * 0.45f;
        hit.Center = new Vector3(0f, MonkeySize * 0.5f, 0f);
        var skeleton = RunArt.Walker("monkey", RunArt.Body("monkey-body", BodyShape.Round, new Color(0.72f, 0.5f, 0.28f), new Color(0.45f, 0.28f, 0.14f)), new Vector2(MonkeySize, MonkeySize * 0.9f), false, 0.5f);
        var look = Look(template, skeleton, MonkeySize);
        var monkey = Tick(template.AddComponent<Monkey>());
        monkey.id = "summoned_monkey";
        monkey.title = "Monkey";
        monkey.stat = new EnemyStat { id = "summoned_monkey", maxHp = 100f, moveSpeed = 6f, physicDamage = 1f, magicDamage = 1f };
        monkey.agent = agent;
        monkey.hitBox = hit;
        monkey.visual = look;
        monkey.skeletonRenderer = look.GetComponent<Stalwen.Engine.Animation.Skeletons.SkeletonAnimation>();
        monkey.idleAnim = "idle";
        monkey.moveAnim = "walk";
        // Stun and death reuse "idle", as no motion of their own is added to the skeleton here.
        monkey.stunAnim = "idle";
        monkey.deadAnim = "idle";
        OnHeroSide(monkey);
        // Both boxes scale with MonkeySize: 0.55 for the hurt box and 0.99 for the weapon, so the
        // monkey's reach is wider than the area where it can be hurt.
        monkey.hurtBox = BossBox(Context, template, "hurt_box", MonkeySize * 0.5f);
        monkey.meleeWeapon = BossBox(Context, template, "weapon", MonkeySize * 0.9f);
        monkey.actions =
        [
            new BossChaseAndAttackAction
            {
                // This action is filled in by hand, so it needs its own id, pools and runner. Its
                // chase speed of 9 is one and a half times the walking speed of 6 in the stats.
                Name = "monkey_chase",
                id = "monkey_chase",
                pools = Pools,
                skillMonoPrefab = Runner,
                cooldown = 0.6f,
                canReduceCooldown = false,
                minDistance = 0f,
                maxDistance = 12f,
                count = 1,
                duration = 0.8f,
                speed = 9f,
                attackAnim = "attack",
                physicDamageMult = 1.5f,
                completeAnimTime = 0.3f,
            },
        ];
        return monkey;
    }
}
