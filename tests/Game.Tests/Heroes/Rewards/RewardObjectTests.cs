/*
 * Puts reward objects of several kinds into one array, calls Take on them in order, then reads the
 * targets to see where the grants landed. The targets are partly the fixture's (chests, equipment,
 * materials) and partly objects made in the test. xUnit builds a new instance of the class for a
 * test and disposes it afterwards, so the fixture lives exactly as long as one test.
 */
using Stalwen.Game.Tests.Heroes.Equipments;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;

namespace Stalwen.Game.Tests.Heroes.Rewards;

public sealed class RewardObjectTests : IDisposable
{
    private readonly RewardFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Reward_objects_grant_what_they_hold()
    {
        var coins = new CurrencyData { count = new ShortDoubleVariable { id = "coins", isSavable = true } };
        var knight = new Class { id = "knight" };
        var amulet = new Artifact { id = "amulet" };
        var hero = new RewardHero();
        var ring = EquipmentFixture.Template(_f.Equipment.Ring, TierType.Rare);
        // The knight appears twice because the first grant unlocks him and the second makes him
        // elite. Chests and stones are counted in whole units, so 2.5 lands as 2 and 3.5 as 4,
        // while the currency keeps its 1.5.
        Reward[] rewards =
        [
            new ChestReward { chestData = _f.Chests[ChestType.Gold], Value = new ShortDouble(2.5) },
            new CurrencyReward { CurrencyData = coins, Value = new ShortDouble(1.5) },
            new MaterialReward { MaterialData = _f.Equipment.HelmetStone, Value = new ShortDouble(3.5) },
            new ClassReward { Class = knight },
            new ClassReward { Class = knight },
            new ArtifactReward { Artifact = amulet },
            new EquipmentReward { Manager = _f.Equipment.Inventory, Equipment = ring },
            new FoodReward { Player = hero },
            new ClassPieceReward { Piece = new ClassPiece(2, new Class { id = "mage" }, PieceType.Normal) },
        ];

        foreach (var reward in rewards)
        {
            reward.Take();
        }

        Assert.Equal(2, _f.Chests[ChestType.Gold].Count);
        Assert.Equal(1.5, coins.Count.Value);
        Assert.Equal(4, _f.Equipment.HelmetStone.Count);
        Assert.True(knight.Unlocked && knight.Elited);
        Assert.True(amulet.Unlocked);
        Assert.Single(_f.Equipment.Numbers(_f.Equipment.Ring, TierType.Rare));
        Assert.Equal(1, hero.FoodHeals);
        // A new Class object with the same id sees piece 2, so jigsaw state follows the id and not
        // the object.
        Assert.True(new Class { id = "mage" }.Jigsaw[2]);
    }
}
