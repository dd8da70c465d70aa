using Stalwen.Content.Drops;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Tarnwick.Run.Barrels;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies.Drops;

namespace Stalwen.Content.Scenes.GameScene.Builders.Foes;

/// <summary>The pickups of a run, the kill drop tables over them, and the barrels and fixed drops that hand them out.</summary>
public sealed class RunPickups : ContentBuilder
{
    /// <summary>How many of the gem and the coin the run parks when it is built.</summary>
    public const int FieldPickups = 128;

    /// <summary>How many hit flashes, squashes and pickup jumps the run parks when it is built.</summary>
    public const int FieldHits = 256;

    /// <summary>The broken barrel's one animation.</summary>
    public const string BarrelBreakAnim = "break";

    /// <summary>A barrel's break: the barrel tips over and sinks into the ground in a third of a second.</summary>
    private static readonly SkeletonData BarrelBreak = new()
    {
        Name = "barrel-break",
        Bones = [new BoneData("root", -1, 0f, 0f, BoneRole.Root), new BoneData("body", 0, 0f, 0f, BoneRole.Body)],
        Slots = [new SlotData("body", 1, "body", new AttachmentData("body", RunArt.Barrel, new Vector2(0.8f, 0.95f)) { Offset = new Vector2(0f, 0.475f) })],
        Animations = [new AnimationData(BarrelBreakAnim, 0.35f, PoseMotion.Fall)],
    };

    private readonly Dictionary<DropItemType, DropItem> _pickups = [];
    private readonly Dictionary<string, EnemyDrop> _drops = [];

    public RunPickups(RunBuildContext context)
        : base(context)
    {
        Pickup(DropItemType.Exp, RunArt.ExpGem, new Vector2(0.45f, 0.55f));
        Pickup(DropItemType.Gold, RunArt.Coin, new Vector2(0.45f, 0.45f));
        Pickup(DropItemType.Food, RunArt.Meat, new Vector2(0.6f, 0.5f));
        Pickup(DropItemType.Magnet, RunArt.Magnet, new Vector2(0.55f, 0.55f));
        Pickup(DropItemType.Bomb, RunArt.Bomb, new Vector2(0.55f, 0.55f));
        // A boss leaves a big coin that opens the slot machine.
        Pickup(DropItemType.CoinSpin, RunArt.Coin, new Vector2(0.9f, 0.9f));

        // A busy field holds a hundred gems and coins or so; made now, they are not made in a fight's frames.
        Pools.Reserve(_pickups[DropItemType.Exp].GameObject, FieldPickups);
        Pools.Reserve(_pickups[DropItemType.Gold].GameObject, FieldPickups);
        Run.Drops.Reserve(2 * FieldPickups);
        if (Stalwen.Engine.Loop.World.Current is { } world)
        {
            Enemy.ReserveHitTweens(TweenManager.For(world), FieldHits);
        }

        foreach (var row in DropTables.All)
        {
            _drops[row.Id] = BuildDrop(row);
        }
    }

    /// <summary>The pickup template of a drop type, as the drop tables and barrels use it.</summary>
    public DropItem Of(DropItemType type) => _pickups[type];

    /// <summary>The kill drop table of an id of <see cref="DropTables"/>.</summary>
    public EnemyDrop Drop(string id) => _drops[id];

    public Barrel BuildBarrel()
    {
        var template = GameObject.CreateTemplate("barrel");
        template.Layer = Wiring.RunLayers.Enemy;
        var body = template.AddComponent<SphereCollider>();
        body.Radius = 0.5f;
        body.Center = new Vector3(0f, 0.5f, 0f);
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = RunArt.Barrel;
        look.Size = new Vector2(0.8f, 0.95f);
        look.Pivot = new Vector2(0.5f, 0f);
        look.CastsShadow = true;
        // The broken barrel tips over and sinks, from the start each time a pooled barrel breaks.
        var broken = new GameObject("broken");
        broken.Transform.SetParent(template.Transform, false);
        var breakLook = broken.AddComponent<SkeletonAnimation>();
        breakLook.Data = BarrelBreak;
        breakLook.Extent = new Vector2(0.8f, 0.95f);
        breakLook.Loop = false;
        var replay = broken.AddComponent<Tarnwick.Home.Effects.SkeletalPlayOnEnable>();
        replay.animator = breakLook;
        replay.anim = BarrelBreakAnim;
        broken.SetActive(false);

        var barrel = template.AddComponent<Barrel>();
        barrel.breakAnimator = breakLook;
        barrel.breakAnim = BarrelBreakAnim;
        barrel.collection = Run.Enemies;
        barrel.playAudioEvent = Run.Sounds;
        barrel.hitAudio = Stalwen.Content.Audio.SoundBank.BarrelBreak;
        barrel.visual = visual;
        barrel.pools = Pools;
        barrel.ticker = Ticker;
        barrel.tick = true;
        barrel.drop = new BarrelDrop
        {
            id = "barrel_drop",
            pools = Pools,
            goldIndex = 0,
            drops = [.. DropTables.Barrel.Select(d => new BarrelDropConfig { item = _pickups[d.Item], dropRate = d.Rate })],
        };
        return barrel;
    }

    /// <summary>The barrel's table, for a companion that drops what a barrel would.</summary>
    public BarrelDrop CompanionDrops() => new()
    {
        id = "companion_drop",
        pools = Pools,
        goldIndex = 0,
        drops = [.. DropTables.Barrel.Select(d => new BarrelDropConfig { item = _pickups[d.Item], dropRate = d.Rate })],
    };

    /// <summary>A drop table that always drops one pickup of a kind; a kind no table drops gets its pickup made here.</summary>
    public BarrelDrop OneDrop(string id, DropItemType type)
    {
        if (!_pickups.ContainsKey(type))
        {
            Pickup(type, type == DropItemType.Diamond ? EarthAndSpiritArt.Diamond : RunArt.Coin, new Vector2(0.45f, 0.5f));
        }

        return new BarrelDrop { id = id, pools = Pools, goldIndex = 0, drops = [new BarrelDropConfig { item = _pickups[type], dropRate = (int)BarrelDrop.RateScale }] };
    }

    private EnemyDrop BuildDrop(DropRow row)
    {
        var drop = new EnemyDrop { id = "drop_" + row.Id, dropType = row.Type, pools = Pools };
        drop.drops = [.. row.Items.Select(i => new EnemyDropConfig { prefab = _pickups[i.Item], count = i.Count, weight = i.Weight })];
        return drop;
    }

    private void Pickup(DropItemType type, Picture picture, Vector2 size)
    {
        var template = GameObject.CreateTemplate("pickup_" + type.ToString().ToLowerInvariant());
        var item = template.AddComponent<DropItem>();
        item.type = type;
        item.value = DropTables.ValueOf(type);
        item.pickupAudio = Stalwen.Content.Audio.SoundBank.OfPickup(type);
        item.dropItemCollection = Run.Drops;
        item.pools = Pools;
        var look = template.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = size;
        look.Pivot = new Vector2(0.5f, 0f);
        look.CastsShadow = true;
        _pickups[type] = item;
    }
}
