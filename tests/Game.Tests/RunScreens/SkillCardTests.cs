/*
 * Checks what one skill card shows for a given level. Card builds a real card through
 * SkillCardView under the rig's controller, and the tests pass it levels from the board's groups
 * with Setup, then read colours, stars, labels and icons. The same card is set up several times
 * within a test, so these tests also prove that nothing from the previous skill is left behind.
 * One test measures titles with real text layout in every language.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.RunScreens.Views;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.RunScreens;

public class SkillCardTests
{
    /// <summary>
    /// The card stands apart from the rig's own choice cards, which carry no built visuals.
    /// </summary>
    private static SelectSkillItem Card(RunScreensRig rig)
    {
        var panel = UiFactory.CreateRect(rig.Controller.Transform, "panel");
        return SkillCardView.Build(panel.Transform, 0);
    }

    [Fact]
    public void A_card_wears_the_face_of_its_kind_and_lights_the_stars_up_to_the_offered_level_which_blinks()
    {
        using var rig = new RunScreensRig();
        var card = Card(rig);
        var active = rig.Board.Actives[0];
        // With two levels taken the next is the third, so three of the five stars are filled and
        // only the one at index 2, the level on offer, blinks.
        rig.Board.Pick(active, 2);

        card.Setup(active.GetNextLevel()!, false);
        Assert.Equal(RunScreensArt.ActiveCard.Fill, card.bg!.Color);
        Assert.Equal([true, true, true, false, false], card.stars.Select(s => s.Filled));
        Assert.True(card.stars[2].Blinking);
        Assert.False(card.stars[1].Blinking);
        Assert.False(card.newGo!.ActiveSelf);

        // Nothing of this passive has been picked, so the new badge must appear on a card that had
        // it hidden a moment ago.
        card.Setup(rig.Board.Passives[1].GetNextLevel()!, false);
        Assert.Equal(RunScreensArt.PassiveCard.Fill, card.bg.Color);
        Assert.True(card.newGo.ActiveSelf);

        // Three more picks make five, which uses up the starred levels. The next level is the
        // evolved one, with its own colour and no stars at all.
        rig.Board.Pick(active, 3);
        card.Setup(active.GetNextLevel()!, false);
        Assert.Equal(RunScreensArt.EvolvedCard.Fill, card.bg.Color);
        Assert.All(card.stars, s => Assert.False(s.GameObject.ActiveSelf));
    }

    [Fact]
    public void Every_level_up_skills_name_fits_its_card_on_one_line_in_every_language()
    {
        using var rig = new RunScreensRig();
        var localizer = Stalwen.Engine.Localization.Localizer.For(rig.World);
        Stalwen.Content.Localization.LanguageCatalog.Install(localizer);
        var card = Card(rig);
        card.GameObject.SetActive(true);
        // One host step lets layout run; the title needs a real width before text can be compared
        // with it.
        rig.Host.Run(1);
        var title = card.GameObject.GetComponentsInChildren<Stalwen.Engine.UI.Typography.Text>(true).Single(t => t.GameObject.Name == "Title");
        Assert.True(title.Rect.Size.X > 0f);

        // Collects every failure, so a single run lists all titles that are too long instead of
        // stopping at the first.
        var overflowing = new List<string>();
        foreach (var language in Stalwen.Content.Localization.LanguageCatalog.Names)
        {
            localizer.CurrentLanguage = language;
            foreach (var skill in Stalwen.Content.Skills.SkillPool.All)
            {
                title.Value = skill.Title;
                var layout = title.EnsureLayout();
                // Half a unit of tolerance absorbs rounding in the measured width.
                if (layout.LineCount != 1 || layout.Size.X > title.Rect.Size.X + 0.5f)
                {
                    overflowing.Add($"{language}: {title.Shown}");
                }
            }
        }

        // Restored before the assertion, because a failing assertion would skip anything after it.
        localizer.CurrentLanguage = "English";
        Assert.Empty(overflowing);
    }

    [Fact]
    public void A_passive_card_names_the_unlocked_skills_it_evolves()
    {
        using var rig = new RunScreensRig(actives: 2, passives: 2);
        var card = Card(rig);
        var passive = rig.Board.Passives[0];
        var supported = passive.supportedSkillGroups[0];
        // Only unlocked skills are named, so the flag is set before Setup reads it.
        supported.Unlocked = true;

        card.Setup(passive.GetNextLevel()!, false);
        Assert.Equal("Breakthrough", card.localizeSupported!.Term);
        Assert.Same(supported.GetNextLevel(), Assert.Single(card.SupportIcons).Skill);
        Assert.True(card.localizeSupported.GameObject.ActiveSelf);

        // Setting up the same card again must clear the icon and hide the label, not just skip
        // adding new ones.
        supported.Unlocked = false;
        card.Setup(passive.GetNextLevel()!, false);
        Assert.Empty(card.SupportIcons);
        Assert.False(card.localizeSupported.GameObject.ActiveSelf);
    }
}
