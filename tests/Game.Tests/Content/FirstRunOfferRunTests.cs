/*
 * Checks which skill cards a knight is offered at the first two level-ups, depending on the saved
 * attempt count of chapter 1. The count is written before the run opens; the test then levels the
 * hero up, records the offered group ids in order and takes the first card each time. With no
 * earlier attempt both offers must match a fixed table.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.SkillChoice;

namespace Stalwen.Game.Tests.Content;

/// <summary>A new player's first run: its first level-ups offer the scripted cards; a later run rolls them.</summary>
[RunsLong]
public sealed class FirstRunOfferRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Only_the_first_run_of_the_first_chapter_offers_the_scripted_cards(int earlierAttempts, bool scripted)
    {
        GameData.Set(GameSceneBuilder.SelectedHeroKey, "knight");
        GameData.Set("chapter_1_attampts", earlierAttempts);
        var world = _setup.OpenRun(7);
        _setup.Frames.Step(30);
        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        var screens = RunLog.For(world).Screens!;

        // Two level-ups, the first card taken at each, as a player taking the leftmost card would.
        var offers = new List<string[]>();
        for (var i = 0; i < 2; i++)
        {
            hero.LevelUpImmediate(1);
            // Waits for cards as well as for the popup, since a popup on top with an empty list
            // would record an empty offer.
            Assert.True(_setup.Frames.StepUntilSeconds(() => screens.Top is SelectSkillPopup { DisplayedSkillGroups.Count: > 0 }, 5f), $"level-up {i + 1} opened the choice");
            offers.Add([.. screens.choice!.DisplayedSkillGroups.Select(g => g.id)]);
            screens.choice.items[0].Select();
            // Both the screen and the hero must see the choice as closed before the next level-up
            // is given.
            Assert.True(_setup.Frames.StepUntilSeconds(() => screens.Top is not SelectSkillPopup && hero.SkillSelectPopupClosed, 5f), $"choice {i + 1} closed");
        }

        string[][] table =
        [
            [FireAndStormTable.FireFan, FireAndStormTable.ChainLightning, MissileTable.SeekerDarts],
            [FireAndStormTable.FireFan, MissileTable.Boomerangs, MissileTable.CirclingBlades],
        ];
        if (scripted)
        {
            Assert.Equal(table, offers);
        }
        else
        {
            // Only the first offer is compared, and in order, so the same three cards in another
            // order would also pass.
            Assert.NotEqual(table[0], offers[0]);
        }

        world.Quit();
    }
}
