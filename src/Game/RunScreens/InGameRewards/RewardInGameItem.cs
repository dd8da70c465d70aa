using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;

namespace Tarnwick.RunScreens.InGameRewards;

/// <summary>One card of the in-run reward popup: the reward's picture, its name and what it gives.</summary>
public sealed class RewardInGameItem : BaseMono
{
    public Image? icon;
    public Text? titleText;
    public Text? descText;
    public GameObject[] stars = [];

    /// <summary>The HP a food reward heals, for its description.</summary>
    public Func<float>? foodHeal;
    public Func<RewardData, IAsset?>? iconOf;

    public RewardData? Reward { get; private set; }

    public static string Title(RewardData reward) => reward.Type switch
    {
        RewardType.Skill => reward.Skill?.titleKey ?? string.Empty,
        RewardType.ChestWood => "Rare Chest(s)",
        RewardType.ChestRare => "Gold Chest(s)",
        RewardType.Food => "Food",
        RewardType.Diamond => "Logistical Gem Supplies",
        RewardType.Gold => "Logistical Gold Supplies",
        RewardType.Class => (reward.Class?.title ?? string.Empty) + " Hero",
        _ => reward.Type.ToString(),
    };

    public static string Description(RewardData reward, float heal) => reward.Type switch
    {
        RewardType.Skill => "<color=#000000ff>Stat: </color> Upgrade power!",
        RewardType.ChestWood => "<color=#000000ff>Obtain</color> " + reward.Value + " Rare Chest(s)",
        RewardType.ChestRare => "<color=#000000ff>Obtain</color> " + reward.Value + " Gold Chest(s)",
        RewardType.Food => string.Format(CultureInfo.InvariantCulture, "<color=#000000ff>Gain</color> +{0:0.#} HP", heal),
        RewardType.Diamond => "<color=#000000ff>Obtain</color> " + reward.Value + " Gem",
        RewardType.Gold => "<color=#000000ff>Obtain</color> " + reward.Value + " Gold",
        RewardType.Class => "<color=#000000ff>Stat:</color> More Magical Power",
        _ => string.Empty,
    };

    public void Set(RewardData data)
    {
        Reward = data;
        if (icon != null)
        {
            icon.Sprite = iconOf?.Invoke(data) ?? icon.Sprite;
        }

        if (titleText != null)
        {
            titleText.Value = Title(data);
        }

        if (descText != null)
        {
            descText.Color = data.Type == RewardType.Food ? new Stalwen.Engine.Rendering.Color(0f, 1f, 0f) : new Stalwen.Engine.Rendering.Color(133f / 255f, 102f / 255f, 74f / 255f);
            descText.Value = Description(data, foodHeal?.Invoke() ?? 0f);
        }

        var shownStars = data is { Type: RewardType.Skill, Skill: { } skill } && skill.Index <= 4 ? skill.Index + 1 : 0;
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].SetActive(i < shownStars);
        }
    }
}
