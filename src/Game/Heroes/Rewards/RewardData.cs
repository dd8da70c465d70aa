using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Heroes.Rewards;

/// <summary>One resolved grant: what it is and how much.</summary>
public partial class RewardData
{
    /// <summary>Which of three gold icon sizes (0 to 2) the reward cell shows; set only for gold.</summary>
    public int IdSpriteByValue { get; set; }

    public RewardType Type { get; set; }

    public Skill? Skill { get; set; }

    public ChestData? Chest { get; set; }

    public ChooseItemChestData? ChooseItemChestData { get; set; }

    public Artifact? Artifact { get; set; }

    /// <summary>The hero to unlock or rank up; for a piece that fell back to gems, the hero the gems stand for.</summary>
    public Class? Class { get; set; }

    public ClassPiece? ClassPieces { get; set; }

    public MaterialData? Material { get; set; }

    /// <summary>The template to add a copy of (a copy for the screens that show a merge result).</summary>
    public Equipment? Equipment { get; set; }

    /// <summary>The amount; 1 for unit-wise grants.</summary>
    public ShortDouble Value { get; set; }

    /// <summary>Whether <paramref name="type"/> is one of the defined kinds.</summary>
    public static bool IsKnown(RewardType type) => type is >= RewardType.Skill and <= RewardType.SwitchStone;

    public override string ToString() => Type + " " + Value.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
