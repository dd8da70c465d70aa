/*
 * Covers the two ways an offer is replaced: a redraw of the cards and a hand-over to another
 * popup. For a redraw, the rig only stores the ad request, and the test decides when to invoke its
 * completion, so it can place the pick before or after it. For the hand-over, the board is filled
 * until nothing is left to offer, and the slot machine must take the choice's place without
 * leaving the game paused.
 */
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.RunScreens;

public class SkillChoiceRerollTests
{
    [Fact]
    public void A_redraw_waits_for_the_rewarded_ad_and_is_offered_once_per_opening()
    {
        using var rig = new RunScreensRig();
        rig.OpenChoice();
        Assert.True(rig.Choice.rerollAdsButton!.ActiveSelf);

        rig.Choice.OnReRollAds();

        var request = Assert.Single(rig.AdRequests);
        Assert.Equal("reroll_skill_button", request.placementType);
        // Asking for the ad must not redraw yet; only its completion does.
        Assert.DoesNotContain("roll", rig.Log);

        // Plays the part of the ad service reporting a finished ad.
        request.OnCompleted!();

        Assert.Contains("roll", rig.Log);
        Assert.False(rig.Choice.rerollAdsButton.ActiveSelf);
        Assert.Equal("reroll_skill", Assert.Single(rig.Payloads)["button_ads"]);
        Assert.Equal(3, rig.ShownCards.Length);
    }

    [Fact]
    public void An_ad_that_finishes_after_the_pick_redraws_nothing()
    {
        using var rig = new RunScreensRig();
        rig.OpenChoice();
        rig.Choice.OnReRollAds();
        // The pick closes the choice while the ad is still outstanding, so the completion below
        // arrives too late.
        rig.ShownCards[0].Select();

        rig.AdRequests[0].OnCompleted!();

        Assert.DoesNotContain("roll", rig.Log);
        // Both payloads belong to the pick, one for selection and one for tracking. A third would
        // mean that the late ad was reported as used.
        Assert.Equal(2, rig.Payloads.Count);
    }

    [Fact]
    public void In_a_trial_run_the_redraw_is_free_and_can_be_repeated()
    {
        using var rig = new RunScreensRig(mode: GameMode.TrialHero);
        rig.OpenChoice();

        rig.Choice.OnReRollAds();
        rig.Choice.OnReRollAds();

        // No ad is requested and no ad payload is sent, and the button stays for further redraws.
        Assert.Empty(rig.AdRequests);
        Assert.Equal(2, rig.Log.Count(l => l == "roll"));
        Assert.True(rig.Choice.rerollAdsButton!.ActiveSelf);
        Assert.Empty(rig.Payloads);
    }
}

public class SkillChoiceHandOverTests
{
    /// <summary>
    /// An empty popup is enough, since the test only asks whether it became the current one.
    /// </summary>
    private sealed class SlotMachine : Tarnwick.Framework.UI.Popups.BasePopup;

    [Fact]
    public void With_every_skill_taken_and_maxed_the_choice_hands_over_to_the_slot_machine_and_still_sends_its_closed_event()
    {
        using var rig = new RunScreensRig(actives: 1, passives: 6);
        // A single group left below its maximum would still give the choice something to offer,
        // and the hand-over would not happen.
        foreach (var group in rig.Board.Actives.Concat(rig.Board.Passives))
        {
            rig.Board.Max(group);
        }

        var go = rig.Controller.GameObject.CreateChild("slot machine");
        go.AddComponent<Stalwen.Engine.UI.Core.RectTransform>();
        var machine = go.AddComponent<SlotMachine>();
        // Hidden before it is initialized, so it can only become visible by being shown through
        // the controller.
        go.SetActive(false);
        machine.Initialize(rig.Controller);
        rig.Controller.luckySpinPopup = machine;

        rig.OpenChoice();
        // Leaves time for the delayed resume and closed events, which must arrive although no card
        // was picked.
        rig.RunSeconds(0.4f);

        Assert.Same(machine, rig.Controller.Current);
        Assert.DoesNotContain(rig.Choice, rig.Controller.Stack);
        Assert.Equal(["pause", "resume", "closed"], rig.Log);
        Assert.Equal(1f, Stalwen.Engine.Loop.Time.TimeScale);
    }
}
