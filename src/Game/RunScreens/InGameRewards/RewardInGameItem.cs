/*
 * Fills one reward card from a RewardData. Set is the entry point: it stores the reward, then
 * writes the icon, title, description and stars, skipping any widget that is null. The static
 * Title and Description choose the wording by reward type, and Set passes their results to the
 * text fields. The iconOf and foodHeal callbacks are read during Set, so they must be assigned
 * before it is called.
 */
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

    /// <summary>
    /// A skill gives its titleKey and a hero its title, or empty text when the reference is
    /// missing; a type with no arm of its own shows its enum name.
    /// </summary>
    public static string Title(RewardData reward) => reward.Type switch
    {
        RewardType.Skill => reward.Skill?.titleKey ?? string.Empty,
        RewardType.ChestWood => "Rare Chest(s)",
        RewardType.ChestRare => "Gold Chest(s)",
        RewardType.Food => "Food",
        RewardType.Diamond => "Logistical Gem Supplies",
        RewardType.Gold => "Logistical Gold Supplies",
        RewardType.Class => reward.Class?.title ?? string.Empty,
        _ => reward.Type.ToString(),
    };

    // A hero reward's title names the hero; every other title is the text itself.
    private static void ShowTitle(Text text, RewardData reward)
    {
        if (reward.Type == RewardType.Class)
        {
            text.SetTemplate("{hero} Hero", ("hero", Title(reward)));
        }
        else
        {
            text.Value = Title(reward);
        }
    }

    /// <summary>The description as a template with its {amount}: the amount of the reward, or the hit points food heals.</summary>
    public static (string Template, string Amount) Description(RewardData reward, float heal) => reward.Type switch
    {
        RewardType.Skill => ("<color=#000000ff>Stat: </color> Upgrade power!", string.Empty),
        RewardType.ChestWood => ("<color=#000000ff>Obtain</color> {amount} Rare Chest(s)", Amount(reward)),
        RewardType.ChestRare => ("<color=#000000ff>Obtain</color> {amount} Gold Chest(s)", Amount(reward)),
        RewardType.Food => ("<color=#000000ff>Gain</color> +{amount} HP", heal.ToString("0.#", CultureInfo.InvariantCulture)),
        RewardType.Diamond => ("<color=#000000ff>Obtain</color> {amount} Gem", Amount(reward)),
        RewardType.Gold => ("<color=#000000ff>Obtain</color> {amount} Gold", Amount(reward)),
        RewardType.Class => ("<color=#000000ff>Stat:</color> More Magical Power", string.Empty),
        _ => (string.Empty, string.Empty),
    };

    private static string Amount(RewardData reward) => Convert.ToString(reward.Value, CultureInfo.InvariantCulture) ?? string.Empty;

    public void Set(RewardData data)
    {
        Reward = data;
        if (icon != null)
        {
            // With no callback, or no picture for this reward, the sprite already on the card
            // stays.
            icon.Sprite = iconOf?.Invoke(data) ?? icon.Sprite;
        }

        if (titleText != null)
        {
            ShowTitle(titleText, data);
        }

        if (descText != null)
        {
            descText.Color = data.Type == RewardType.Food ? new Stalwen.Engine.Rendering.Color(0f, 1f, 0f) : new Stalwen.Engine.Rendering.Color(133f / 255f, 102f / 255f, 74f / 255f);
            // Without foodHeal the heal counts as 0, so food reads "+0 HP"; the "0.#" format turns
            // 12.5 into "12.5" and 12 into "12".
            var (template, amount) = Description(data, foodHeal?.Invoke() ?? 0f);
            descText.SetTemplate(template, ("amount", amount));
        }

        // Skill.Index counts from zero: index 0 lights one star, index 4 lights five, and index 5
        // or above lights none, as does every reward that is not a skill.
        var shownStars = data is { Type: RewardType.Skill, Skill: { } skill } && skill.Index <= 4 ? skill.Index + 1 : 0;
        for (var i = 0; i < stars.Length; i++)
        {
            // Sets unlit stars off as well, so a second Set leaves none from the previous reward.
            stars[i].SetActive(i < shownStars);
        }
    }
}
