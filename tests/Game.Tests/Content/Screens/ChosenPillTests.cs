/*
 * Opens popups that have several pages and presses their pills one by one, checking that the look
 * moves with the page. The popup is taken from home's popup controller after 30 frames, and its
 * type is checked before its pills are counted. After each press and ten frames the pressed pill
 * must be the chosen one, and AssertOneLit goes over the whole set again.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Home.Tabs;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The pills that switch a popup's pages show which page is up, as home's tab switches do.</summary>
[RunsLong]
public sealed class ChosenPillTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Theory]
    [InlineData("growth-path", typeof(Tarnwick.Shop.Growth.GrowthFundPopup), 3)]
    [InlineData("royal-privilege", typeof(Tarnwick.Shop.Vip.RoyalPrivilegePopup), 3)]
    [InlineData("hero-stage", typeof(Tarnwick.Home.Heroes.EvolveHeroPopup), 2)]
    public void Only_the_pill_of_the_page_shown_wears_the_chosen_look(string screenName, Type popupType, int count)
    {
        using var screen = OpenedScreen.Open(screenName);
        var world = screen.World;
        Step(world, 30);
        var popup = GameSceneTestSetup.Find<Tarnwick.Home.Popups.HomePopupController>(world).Current!;
        Assert.IsType(popupType, popup);
        // The true argument takes in pills on inactive objects too, so the count does not depend
        // on what is showing.
        var pills = popup.GameObject.GetComponentsInChildren<ChosenPill>(true).ToList();
        Assert.Equal(count, pills.Count);
        AssertOneLit(pills);

        // Each pill in turn, then back to the first: the look follows every switch.
        foreach (var pill in pills.Append(pills[0]))
        {
            pill.GameObject.GetComponent<Button>()!.OnClick.Invoke();
            Step(world, 10);
            Assert.True(pill.IsChosen, $"{pill.GameObject.Name} pressed");
            AssertOneLit(pills);
        }
    }

    private static void AssertOneLit(List<ChosenPill> pills)
    {
        foreach (var pill in pills)
        {
            // Colour and flag must agree on each pill, so a pill that is chosen but not repainted
            // fails here, as does one left lit after a switch.
            Assert.Equal(pill.IsChosen ? HomeArt.Play : HomeArt.PanelLight, pill.back!.Color);
        }

        // The colours alone would also agree with no pill chosen, or with two; this rules out
        // both.
        Assert.Single(pills, p => p.IsChosen);
    }

    private static void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(TestFrame.Delta);
        }
    }
}
