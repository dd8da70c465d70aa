using Tarnwick.Bosses.SpinSwords;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Framework.Common;
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Skills.Host;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The sword rings of the spin fights, made once per scene: the hero's and the bosses' sword
/// templates, the ring hosts with their listeners bound to the swords' pickup events, and ring
/// skills configured from a few numbers. A fight builds its rings from here.
/// </summary>
public sealed class SwordRings
{
    /// <summary>A blade's capsule: its half-width and its length along the blade.</summary>
    public const float BladeRadius = 0.35f;
    public const float BladeLength = 1.5f;

    private readonly Pools _pools;
    private readonly Ticker _ticker;
    private readonly RunAssets _run;

    public SwordRings(Pools pools, Ticker ticker, RunAssets run)
    {
        _pools = pools;
        _ticker = ticker;
        _run = run;
    }

    public SwordPickupCollection Swords { get; } = new() { id = "sword_pickups" };

    public SwordPickupEvent PickupSword { get; } = new() { id = "pickup_sword" };

    public SwordPickupEvent DonePickup { get; } = new() { id = "done_pickup_sword" };

    public SwordPickupEvent CheckMaxSword { get; } = new() { id = "check_max_sword" };

    public SwordPickupEvent SetAnchorPosition { get; } = new() { id = "set_anchor_pos_sword" };

    public BossSwordPickupEvent BossPickupSword { get; } = new() { id = "boss_pickup_sword" };

    public BossSwordPickupEvent BossDonePickup { get; } = new() { id = "boss_done_pickup_sword" };

    public BossSwordPickupEvent BossCheckMaxSword { get; } = new() { id = "boss_check_max_sword" };

    public BossSwordPickupEvent BossSetAnchorPosition { get; } = new() { id = "boss_set_anchor_pos_sword" };

    /// <summary>Raised with 1 for each sword the hero picks up, and with 0 when its ring is emptied.</summary>
    public IntegerEvent HeroPickedSword { get; } = new() { id = "hero_pickup_sword" };

    public IntegerEvent HeroDroppedAll { get; } = new() { id = "hero_drop_all_swords" };

    /// <summary>A hero's sword: lying, it waits for the hero; held, it cuts and clashes.</summary>
    public SwordPickup HeroSword(string name, Picture blade, Picture elite, Event pickedElite, float bounce = 5f)
    {
        var template = GameObject.CreateTemplate(name);
        var sword = template.AddComponent<SwordPickup>();
        Tick(sword);
        sword.swordPickupCollection = Swords;
        sword.eliteSwordSprite = elite;
        sword.pickupSwordEvent = PickupSword;
        sword.donePickupEvent = DonePickup;
        sword.checkMaxSwordEvent = CheckMaxSword;
        sword.setAnchorPosSwordEvent = SetAnchorPosition;
        sword.pickupEliteSwordEvent = pickedElite;
        return Blade(template, sword, blade, 2.2f, bounce);
    }

    /// <summary>A boss's sword: it goes to the nearest boss with room, cuts the hero's side and clashes with the hero's swords.</summary>
    public BossSwordPickup BossSword(string name, Picture blade, float bounce = 5f)
    {
        var template = GameObject.CreateTemplate(name);
        var sword = template.AddComponent<BossSwordPickup>();
        Tick(sword);
        sword.bossCollection = _run.Bosses;
        sword.pickupSwordEvent = BossPickupSword;
        sword.donePickupEvent = BossDonePickup;
        sword.checkMaxSwordEvent = BossCheckMaxSword;
        sword.setAnchorPosSwordEvent = BossSetAnchorPosition;
        return Blade(template, sword, blade, 2.6f, bounce);
    }

    /// <summary>What both sides' swords share: the flight, orbit and bounce, the picture, and the blade's body.</summary>
    private T Blade<T>(GameObject template, T sword, Picture blade, float radiusFlying, float bounce)
        where T : RingSword
    {
        sword.player = _run.Hero;
        sword.speed = 9f;
        sword.orbitSpeed = 540f;
        sword.bouncingSpeed = 12f;
        sword.radiusFlying = radiusFlying;
        sword.bounceMagnitude = bounce;
        sword.bladeRest = Vector3.Zero;
        sword.swordSprite = blade;
        sword.shakeCameraEvent = _run.ShakeCamera;
        (sword.hitBox, sword.childHitBox, sword.visual, sword.rotator) = Body(template, blade);
        return sword;
    }

    /// <summary>A ring host. The hero's listens to the swords' pickup steps (and, when asked, to the elite pickup); an enemy's hears none.</summary>
    public SpinSwordMono HeroHost(string name, bool listens, Event? pickedElite)
    {
        var template = GameObject.CreateTemplate(name);
        var host = template.AddComponent<SpinSwordMono>();
        Tick(host);
        if (!listens)
        {
            return host;
        }

        Listen(template, CheckMaxSword, host.CheckMaxSword);
        Listen(template, SetAnchorPosition, host.SetAnchorPosition);
        Listen(template, PickupSword, host.AddSword);
        Listen(template, DonePickup, host.DoneSetupSword);
        if (pickedElite != null)
        {
            Listeners.On(template, pickedElite, host.PickupEliteSword);
        }

        return host;
    }

    /// <summary>A boss ring's host; it answers only for its own boss.</summary>
    public SpinSwordBossMono BossHost(string name)
    {
        var template = GameObject.CreateTemplate(name);
        var host = template.AddComponent<SpinSwordBossMono>();
        Tick(host);
        Listen(template, BossPickupSword, host.PickupSword);
        Listen(template, BossDonePickup, host.DoneSetupOneSword);
        Listen(template, BossCheckMaxSword, host.CheckMaxSword);
        Listen(template, BossSetAnchorPosition, host.SetSwordAnchorPosition);
        return host;
    }

    /// <summary>A ring of the hero or of an enemy, on the map's landing bounds.</summary>
    public SkillSpinSwordPickup Ring(string id, SpinSwordMono host, SwordPickup sword, SwordRingSettings s, Stat? heroDamage = null) => Spinning(id, host, sword, s, new SkillSpinSwordPickup
    {
        player = _run.Hero,
        playerDamage = heroDamage,
        eliteDamageMult = s.EliteDamageMult,
        eliteSizeMult = s.EliteSizeMult,
        eliteRotateMult = s.EliteRotateMult,
        eliteDuration = new Stat { id = id + "_elite_duration", initialValue = s.EliteDuration },
        pickupSwordEvent = HeroPickedSword,
        dropAllSwordEvent = HeroDroppedAll,
    });

    /// <summary>A boss's ring, growing by <paramref name="grant"/> swords every <paramref name="interval"/> seconds.</summary>
    public SkillBossSpinSwordPickup BossRing(string id, SpinSwordBossMono host, BossSwordPickup sword, SwordRingSettings s, float interval, int grant, Event? lostAll = null) => Spinning(id, host, sword, s, new SkillBossSpinSwordPickup
    {
        spawnInterval = interval,
        spawnSwordAmount = grant,
        loseAllSwordsEvent = lostAll,
    });

    /// <summary>What both sides' rings share: the name, the host, the sword and the ring's numbers.</summary>
    private TRing Spinning<TRing, TSword>(string id, SkillMono host, TSword sword, SwordRingSettings s, TRing ring)
        where TRing : SpinSwordRing<TSword>
        where TSword : RingSword
    {
        ring.Name = id;
        ring.id = id;
        ring.title = "Spinning Swords";
        ring.pools = _pools;
        ring.skillMonoPrefab = host;
        ring.currentCameraConfig = _run.CameraConfig;
        ring.swordPrefab = sword;
        ring.swords = s.Swords;
        ring.damageMult = s.DamageMult;
        ring.size = s.Size;
        ring.rotateSpeed = s.RotateSpeed;
        ring.maxSword = s.MaxSword;
        ring.radius = s.Radius;
        return ring;
    }

    private static void Listen(GameObject template, SwordPickupEvent @event, Action<SwordPickupData> handler) =>
        Listeners.On<SwordPickupData, SwordPickupEvent, SwordPickupEventResponse, SwordPickupEventListener>(template, @event, handler);

    private static void Listen(GameObject template, BossSwordPickupEvent @event, Action<BossSwordPickupData> handler) =>
        Listeners.On<BossSwordPickupData, BossSwordPickupEvent, BossSwordPickupEventResponse, BossSwordPickupEventListener>(template, @event, handler);

    /// <summary>The blade's hit box along its length, a clash box on a child, the flat picture and its spin.</summary>
    private (CapsuleCollider Hit, CapsuleCollider Clash, GameObject Visual, Rotator Spin) Body(GameObject template, Picture blade)
    {
        var hit = template.AddComponent<CapsuleCollider>();
        hit.Radius = BladeRadius;
        hit.Height = BladeLength;
        hit.Direction = CapsuleAxis.Z;
        hit.Center = new Vector3(0f, 0.5f, 0f);
        var clash = GameObject.CreateTemplate("clash");
        clash.Transform.SetParent(template.Transform, false);
        var clashBox = clash.AddComponent<CapsuleCollider>();
        clashBox.Radius = BladeRadius;
        clashBox.Height = BladeLength;
        clashBox.Direction = CapsuleAxis.Z;
        clashBox.Center = new Vector3(0f, 0.5f, 0f);
        var visual = GameObject.CreateTemplate("visual");
        visual.Transform.SetParent(template.Transform, false);
        var bladeObject = GameObject.CreateTemplate("blade");
        bladeObject.Transform.SetParent(visual.Transform, false);
        var look = bladeObject.AddComponent<SpriteRenderer>();
        look.Picture = blade;
        look.Size = new Vector2(0.6f, BladeLength + 0.2f);
        look.OnGround = true;
        look.SortingOrder = 4;
        var spin = visual.AddComponent<Rotator>();
        Tick(spin);
        spin.speed = 900f;
        spin.Enabled = false;
        return (hit, clashBox, visual, spin);
    }

    private void Tick(BaseMono component)
    {
        component.pools = _pools;
        component.ticker = _ticker;
        component.tick = true;
    }
}

/// <summary>The numbers of one ring: start and most swords, their size and damage, its radius and turn, and the elite boost.</summary>
public readonly record struct SwordRingSettings(
    int Swords,
    int MaxSword,
    float Radius,
    float RotateSpeed,
    float DamageMult = 1f,
    float Size = 1f,
    float EliteDamageMult = 2f,
    float EliteSizeMult = 1.3f,
    float EliteRotateMult = 1.5f,
    float EliteDuration = 10f);
