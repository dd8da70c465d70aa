/*
 * Has the reward, mission and profile code write to a real label, then compares two things: the
 * template the label holds and the English it reads once the values are filled in. Two of the
 * tests write to the same label twice, so their second check also shows that the earlier text is
 * replaced. GameData is static, so it is cleared before and after each case to keep saved values
 * from leaking into another.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI.Typography;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Missions;
using Tarnwick.Online.Profile;

namespace Stalwen.Game.Tests.Content;

/// <summary>
/// Where a screen puts a content name or number into a line, the label holds one template with named
/// values, so a language translates the line once; the English it reads stays what it was.
/// </summary>
public sealed class ContentTemplatesTests : IDisposable
{
    private readonly Text _label = new GameObject("label").AddComponent<Text>();

    public ContentTemplatesTests() => GameData.Clear();

    public void Dispose() => GameData.Clear();

    /// <summary>
    /// With times false the count stands before the name ("30 Diamond"), with true after it
    /// ("Diamond x30"). Placeholders are numbered from 1 in the order of the rewards, and the
    /// separator goes between two rewards.
    /// </summary>
    public static TheoryData<bool, string, string, string> RewardLines => new()
    {
        { false, " ", "{index}. {boss}   {count1} {reward1} {count2} {reward2}", "3. Elder Moss Golem   30 Diamond 500 Gold" },
        { true, "   ", "{index}. {boss}   {reward1} x{count1}   {reward2} x{count2}", "3. Elder Moss Golem   Diamond x30   Gold x500" },
    };

    [Theory]
    [MemberData(nameof(RewardLines))]
    public void A_reward_line_is_one_template_whose_reward_names_are_values(bool times, string separator, string template, string english)
    {
        RewardWeight[] rewards = [new() { type = RewardType.Diamond, count = 30 }, new() { type = RewardType.Gold, count = 500 }];

        // The prefix brings its own placeholders, filled from values; the numbered reward ones are
        // added behind it.
        RewardLine.Show(_label, "{index}. {boss}   ", rewards, separator, times, values: [("index", "3"), ("boss", "Elder Moss Golem")]);

        Assert.Equal((template, english), (_label.Template, _label.Value));
        Assert.Contains(_label.Parameters.ToArray(), p => p.Key == "reward1" && p.Value == "Diamond");
    }

    [Fact]
    public void A_mail_names_gems_its_own_way_and_a_line_without_rewards_is_its_prefix_alone()
    {
        // The names function overrides the reward's own name: Diamond becomes "Gems" in the value,
        // while the template stays the same.
        RewardLine.Show(_label, string.Empty, [new RewardWeight { type = RewardType.Diamond, count = 100 }], times: true, names: t => t == RewardType.Diamond ? "Gems" : t.ToString());
        Assert.Equal(("{reward1} x{count1}", "Gems x100"), (_label.Template, _label.Value));

        // With null rewards, neither a placeholder nor a separator follows the prefix.
        RewardLine.Show(_label, "{index}. {boss}", null, values: [("index", "1"), ("boss", "Moss Golem")]);
        Assert.Equal(("{index}. {boss}", "1. Moss Golem"), (_label.Template, _label.Value));
    }

    [Fact]
    public void A_mission_shows_its_description_as_a_template_filled_with_its_target()
    {
        // The target value 20 is what fills {count}, both on the label and in the plain
        // Description.
        var mission = new Mission { id = "daily_spend_energy", descriptionFormat = new StringFormat { format = "Spend {count} energy" }, targetValue = 20 };

        mission.ShowDescription(_label);

        Assert.Equal(("Spend {count} energy", "Spend 20 energy", "Spend 20 energy"), (_label.Template, _label.Value, mission.Description));
    }

    [Fact]
    public void A_profile_item_shows_its_description_once_unlocked_and_its_price_while_locked()
    {
        // The two texts draw on different fields: {gems} is filled from diamondCost, {item} from
        // the title.
        var mage = new AvatarUser { id = "mage_avatar", title = "Mage", description = "{item} avatar", lockMessage = "Unlock for {gems} gems or an ad", diamondCost = 200 };

        mage.ShowText(_label);
        Assert.Equal(("Unlock for {gems} gems or an ad", "Unlock for 200 gems or an ad"), (_label.Template, _label.Value));

        // Unlocking is followed by a second ShowText, which picks the text by the state at the
        // time of the call.
        mage.Unlocked = true;
        mage.ShowText(_label);
        Assert.Equal(("{item} avatar", "Mage avatar"), (_label.Template, _label.Value));
    }
}
