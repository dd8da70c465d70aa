using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Shop.Tabs;

/// <summary>
/// A small reward preview of the offer screens. The shop names its chests one tier up: the wood
/// chest shows the rare picture and the rare chest the gold one.
/// </summary>
public class PromoItem : BaseMono
{
    public Text? valueText;
    public Image? icon;
    public IAsset? goldIcon;
    public IAsset? gemIcon;
    public IAsset? rareChestIcon;
    public IAsset? goldChestIcon;
    public IAsset? artifactIcon;
    public IAsset? heroPieceIcon;
    public GameObject? fx;
    public GameObject? artiFx;
    public GameObject? rareChestFx;
    public GameObject? goldChestFx;
    public GameObject? goldFx;
    public GameObject? gemFx;
    public GameObject? heroPieceFx;

    public ShortDouble value;

    public void SetUp(RewardType type, double amount)
    {
        var picture = type switch
        {
            RewardType.ChestWood => rareChestIcon,
            RewardType.ChestRare => goldChestIcon,
            RewardType.Diamond => gemIcon,
            RewardType.Gold => goldIcon,
            RewardType.Artifact => artifactIcon,
            RewardType.ClassPiece => heroPieceIcon,
            _ => icon?.OverrideSprite,
        };
        if (icon != null)
        {
            icon.OverrideSprite = picture;
        }

        value = amount;
        if (valueText != null)
        {
            valueText.Value = value.ToString("0.#");
        }
    }
}
