/*
 * Checks that mail texts keep an English value while what is shown follows the chosen language.
 * The localizer gets its catalog first, the texts are written in English, and only then is the
 * language switched, so the German must come from re-rendering texts already set.
 */
using Stalwen.Content.Localization;
using Stalwen.Engine.Localization;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Mail;

namespace Stalwen.Game.Tests.Home.Mail;

public sealed class MailTextTests
{
    [Fact]
    public void An_expiry_and_a_rewards_line_read_as_before_in_english_and_in_the_players_words_in_german()
    {
        var localizer = Localizer.For(new World(1));
        LanguageCatalog.Install(localizer);
        var canvas = UiFactory.CreateCanvas("C", 0);
        var expiry = UiFactory.CreateText(canvas.Transform, "Expiry", string.Empty);
        var rewards = UiFactory.CreateText(canvas.Transform, "Rewards", string.Empty);

        MailText.ShowExpiration(expiry, "2025-06-02T22:05:00");
        MailText.ShowRewards(rewards, [new RewardWeight { type = RewardType.Diamond, count = 100 }, new RewardWeight { type = RewardType.Gold, count = 500 }]);
        localizer.CurrentLanguage = "German";

        Assert.Equal(("June 2 at 10:05 PM", "Gems x100   Gold x500"), (expiry.Value, rewards.Value));
        Assert.Equal(("2. Juni um 10:05 nachm.", "Edelsteine x100   Gold x500"), (expiry.Shown, rewards.Shown));
        // An unreadable date drops the template as well as the text, so no earlier expiry is left
        // to translate.
        MailText.ShowExpiration(expiry, "soon");
        Assert.Equal((null, string.Empty), (expiry.Template, expiry.Value));
    }
}
