/*
 * Assembles the turret skill's group from shared templates and the per-level numbers in
 * TurretTable. Build makes the turret, its bullet, two ground rings, two countdown texts and a
 * centre variable first, then hands ActiveGroup a callback that turns one table row into one
 * SkillInventorSummonTurret. Guarding lives on that outer skill, while shooting lives in a nested
 * SkillTurretShootMissile, so gun numbers and ground numbers are tuned separately. The private
 * helpers only produce templates and read nothing from the level rows.
 */
using Tarnwick.ClassSkills.Inventor;

namespace Stalwen.Content.Scenes.GameScene.Builders.Signatures;

/// <summary>The inventor's signature: turrets guarding the ground, their bullets, rings and countdowns.</summary>
public sealed class TurretSignature(RunBuildContext context) : ContentBuilder(context)
{
    public SkillGroup Build()
    {
        // Templates are made once, outside the per-level callback, so all levels point at the same
        // objects. A change to one of them shows at every level.
        var turret = TurretTemplate();
        var bullet = BulletTemplate();
        var ring = GroundRing("inventor_guard_ring", TurretArt.GuardRing);
        var warning = GroundRing("inventor_warning_ring", TurretArt.WarningRing);
        var warningText = Countdown("inventor_warning_text", new Color(1f, 0.4f, 0.3f));
        var rebuildText = Countdown("inventor_rebuild_text", new Color(1f, 0.85f, 0.4f));
        var center = new Vector3Variable { Name = "turret_center", id = "turret_center" };
        // Only the gun's numbers and the turret count come from the level row; range, guard
        // distance, warning time and rebuild delay are the same at all levels. The index i ends
        // the gun's id, so index 2 gives "_gun_2" and no two levels share one.
        return ActiveGroup(SkillTable.InventorTurret, TurretTable.Levels, "Turrets", "Builds guns that guard the ground around you. Stray too far and they break down.", (level, i) => new SkillInventorSummonTurret
        {
            prefabTurret = turret,
            turretSkill = Level(
                new SkillTurretShootMissile
                {
                    missilePrefab = bullet,
                    cooldown = level.Cooldown,
                    waves = level.Waves,
                    missiles = level.Missiles,
                    missileDmgMult = level.DamageMult,
                    missileSpeed = level.Speed,
                    missileAliveTime = level.AliveTime,
                    missileRicochet = level.Ricochet,
                },
                $"{SkillTable.InventorTurret}_gun_{i}"),
            turrets = level.Turrets,
            range = TurretTable.Range,
            despawnDistance = TurretTable.GuardDistance,
            warningDuration = TurretTable.WarningDuration,
            delayRespawn = TurretTable.RebuildDelay,
            player = Run.Hero,
            availableGo = ring,
            warningDespawnGo = warning,
            textWarning = warningText,
            textRebuild = rebuildText,
            centerTurrets = center,
        });
    }

    private Turret TurretTemplate()
    {
        var template = GameObject.CreateTemplate("inventor_turret");
        var turret = Tick(template.AddComponent<Turret>());
        turret.enemyCollection = Run.Enemies;
        turret.offsetCastUp = 0.9f;
        turret.offsetCastRight = 0.5f;
        // The picture sits on a child kept in turret.visual, so the look can be handled apart from
        // the object that carries the Turret component.
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = TurretArt.Turret;
        look.Size = new Vector2(1.4f, 1.4f);
        look.SortingOrder = 4;
        turret.visual = visual;
        return turret;
    }

    private TurretBullet BulletTemplate()
    {
        // The bullet flies at the turret's muzzle height, so its picture sits at the object itself.
        var bullet = SignatureParts.Part<TurretBullet>(Context, "inventor_bullet", 0.35f, TurretArt.Bullet, new Vector2(0.35f, 0.35f), out var visual, height: 0f);
        bullet.visual = visual;
        return bullet;
    }

    /// <summary>A ring whose radius is one unit per unit of the skill's guarded-ground scale.</summary>
    private static GameObject GroundRing(string name, Picture picture)
    {
        var template = GameObject.CreateTemplate(name);
        var look = template.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.OnGround = true;
        // Dividing by RingScale cancels that factor: an object scaled by RingScale shows a ring 2
        // units across, a radius of 1. A RingScale of 0.5 would give a diameter of 4 here, and 4 ×
        // 0.5 = 2.
        var diameter = 2f / SkillInventorSummonTurret.RingScale;
        look.Size = new Vector2(diameter, diameter);
        // Below the turret picture's order of 4, so the ring is drawn under the gun standing on
        // it.
        look.SortingOrder = -9;
        return template;
    }

    /// <summary>
    /// Sets only size and colour; the label's words are left unset here. The text sits on a child
    /// of the returned template.
    /// </summary>
    private static GameObject Countdown(string name, Color color)
    {
        var template = GameObject.CreateTemplate(name);
        var label = new GameObject("label");
        label.Transform.SetParent(template.Transform, false);
        var text = label.AddComponent<TextRenderer>();
        text.FontSize = 0.8f;
        text.Color = color;
        return template;
    }
}
