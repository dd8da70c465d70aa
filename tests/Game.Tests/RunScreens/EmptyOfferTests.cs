/*
 * Opens a skill choice with no skills to offer and checks that it closes itself within half a
 * second.
 */
namespace Stalwen.Game.Tests.RunScreens;

public class EmptyOfferTests
{
    [Fact]
    public void A_choice_with_nothing_left_to_draw_closes_instead_of_holding_the_run()
    {
        using var rig = new RunScreensRig(actives: 0, passives: 0);

        rig.OpenChoice();
        rig.RunSeconds(0.5f);

        Assert.False(rig.ChoiceOpen);
    }
}
