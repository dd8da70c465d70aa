/*
 * Draws one reward as a coloured tile, a kind name and an amount, choosing colour and name by the
 * reward's type. Set stores the reward and clears the multiplier text; PlayMultiplierEffect later
 * works from that stored reward. A text or image field left null is skipped.
 */
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.Victory;

/// <summary>A reward tile drawn without pictures: a coloured tile by kind, the kind's name and the amount.</summary>
public class CodeRewardCell : RewardCell
{
    public Image? tile;
    public Text? kind;
    public Text? amount;
    public Text? multiplier;

    private RewardData? _reward;

    public override void Set(RewardData reward)
    {
        _reward = reward;
        if (tile != null)
        {
            tile.Color = TileColor(reward.Type);
        }

        if (kind != null)
        {
            kind.Value = KindName(reward);
        }

        ShowAmount(reward.Value.Value);
        if (multiplier != null)
        {
            // A cell that is set again must not keep the factor of its previous reward.
            multiplier.Value = string.Empty;
        }
    }

    public override void PlayMultiplierEffect(float factor)
    {
        if (multiplier != null)
        {
            multiplier.Value = "x" + factor.ToString(CultureInfo.InvariantCulture);
        }

        if (_reward != null)
        {
            // The product starts from the stored reward, not from the shown text, so factors don't
            // pile up: 2400 with 1.5 gives 3600, and a later 2 gives 4800.
            ShowAmount(_reward.Value.Value * factor);
        }
    }

    private void ShowAmount(double value)
    {
        if (amount != null)
        {
            // Zero or less leaves the amount blank, so such a tile shows only its kind.
            amount.Value = value > 0 ? new Framework.DataType.ShortDouble(value).ToString() : string.Empty;
        }
    }

    private static string KindName(RewardData reward) => reward.Type switch
    {
        RewardType.Diamond => "GEMS",
        RewardType.Gold => "GOLD",
        RewardType.Class => reward.Class?.id.ToUpperInvariant() ?? "HERO",
        RewardType.ClassPiece => "PIECE",
        RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestGold or RewardType.ChestHero or RewardType.ChestArtifact => "CHEST",
        RewardType.Equipment => "GEAR",
        RewardType.SwitchStone => "STONE",
        _ => reward.Type.ToString().ToUpperInvariant(),
    };

    /// <summary>
    /// Types without a colour of their own, SwitchStone among them, share the grey of the last arm.
    /// </summary>
    private static Color TileColor(RewardType type) => type switch
    {
        RewardType.Gold => new Color(0.93f, 0.72f, 0.2f),
        RewardType.Diamond => new Color(0.35f, 0.62f, 0.98f),
        RewardType.Class or RewardType.ClassPiece => new Color(0.72f, 0.42f, 0.95f),
        RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestGold or RewardType.ChestHero or RewardType.ChestArtifact => new Color(0.62f, 0.4f, 0.25f),
        RewardType.Equipment => new Color(0.35f, 0.78f, 0.55f),
        _ => new Color(0.5f, 0.55f, 0.62f),
    };
}
