using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Idle;

/// <summary>One cell of the idle pile: the kind's icon, the experience marker and the whole count.</summary>
public class AfkRewardItem : BaseMono
{
    public Color artifactIcon = new(0.85f, 0.45f, 0.95f);
    public Color chestRareIcon = new(0.35f, 0.55f, 0.95f);
    public Color chestWoodIcon = new(0.62f, 0.4f, 0.2f);
    public Color chestHeroIcon = new(0.95f, 0.35f, 0.35f);
    public Color classPieces = new(0.4f, 0.8f, 0.7f);
    public Color expIcon = new(0.45f, 0.85f, 0.45f);
    public Color goldIcon = new(1f, 0.8f, 0.3f);
    public Color materialIcon = new(0.6f, 0.65f, 0.75f);
    public Image? icon;
    public Text? glyph;
    public GameObject? textExpIcon;
    public Text? countText;

    public RewardType Type { get; private set; }

    public void Setup(RewardWeight rewardWeight)
    {
        Type = rewardWeight.type;
        textExpIcon?.SetActive(rewardWeight.type == RewardType.AdventureExp);
        if (icon != null && IconOf(rewardWeight.type) is { } color)
        {
            icon.Color = color;
        }

        if (glyph != null)
        {
            glyph.Value = Glyph(rewardWeight.type);
        }

        var count = Math.Max(0d, rewardWeight.count.Value);
        if (countText != null)
        {
            countText.Value = string.Format(CultureInfo.InvariantCulture, "{0:0.#}", Math.Truncate(count));
        }
    }

    private Color? IconOf(RewardType type) => type switch
    {
        RewardType.ChestWood => chestWoodIcon,
        RewardType.ChestRare => chestRareIcon,
        RewardType.Gold => goldIcon,
        RewardType.Artifact => artifactIcon,
        RewardType.AdventureExp => expIcon,
        RewardType.ClassPiece => classPieces,
        RewardType.Material => materialIcon,
        RewardType.ChestHero => chestHeroIcon,
        _ => null,
    };

    private static string Glyph(RewardType type) => type switch
    {
        RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestHero => "C",
        RewardType.Gold => "G",
        RewardType.Artifact => "A",
        RewardType.AdventureExp => "XP",
        RewardType.ClassPiece => "P",
        RewardType.Material => "M",
        _ => "?",
    };
}
