/*
 * Prepares one pickup template each for experience, gold and food and files it in _pickups under
 * its drop type. BuildPickups picks the picture and size, and Pickup does the shared wiring to the
 * run's drop collection and the pools.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Drops;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.Run.Drops;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    private void BuildPickups()
    {
        Pickup(DropItemType.Exp, RunArt.ExpGem, new Vector2(0.45f, 0.55f));
        Pickup(DropItemType.Gold, RunArt.Coin, new Vector2(0.45f, 0.45f));
        Pickup(DropItemType.Food, RunArt.Meat, new Vector2(0.6f, 0.5f));
    }

    private void Pickup(DropItemType type, Picture picture, Vector2 size)
    {
        // DropItemType.Exp gives "pickup_exp"; invariant lowercasing keeps that name the same
        // under any system culture.
        var template = GameObject.CreateTemplate("pickup_" + type.ToString().ToLowerInvariant());
        var item = template.AddComponent<DropItem>();
        item.type = type;
        item.value = DropTables.ValueOf(type);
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
