/*
 * Checks that a NameGate holding a default-named profile raises the rename event in place of the
 * action the player asked for. The Gate helper builds the gate with its profile and a list that
 * grows with each rename request; the tests press the same buttons before and after changing
 * Username on that profile. No rename popup is involved, so the name changes only when the test
 * sets it.
 */
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;
using Tarnwick.Modes.Chooser;
using Tarnwick.Modes.Common;
using Tarnwick.Online.Profile;

namespace Stalwen.Game.Tests.Modes.Common;

/// <summary>A player still under the default name gets the free rename from the gauntlet's FIGHT and from every entry of the modes chooser.</summary>
[Collection(Serial.Collection)]
public sealed class NameGateTests
{
    [Fact]
    public void The_gauntlet_fight_asks_a_default_named_player_for_a_name_and_opens_the_hero_pick_once_one_is_chosen()
    {
        using var rig = new GauntletScreenRig();
        var (gate, renames, profile) = Gate(UserDetailsManager.DefaultUsername);
        ((Tarnwick.Modes.Gauntlet.Screens.TournamentPopup)rig.Screen).nameGate = gate;
        // One fight is left, so a grey FIGHT cannot be the reason why no hero pick opens.
        rig.SetFights(1);

        rig.Fight();
        Assert.Equal((1, 0), (renames.Count, rig.Picks));

        // The gate holds this same profile object, so the new name counts at the next press
        // without rebuilding the gate.
        profile.Username = "Warden";
        rig.Fight();
        Assert.Equal((1, 1), (renames.Count, rig.Picks));
    }

    [Fact]
    public void Every_chooser_entry_asks_a_default_named_player_for_a_name_instead_of_opening_its_mode()
    {
        // Only the rig's popup stack object is used here, as the parent of the chooser.
        using var rig = new GauntletScreenRig();
        var chooser = rig.Controller.GameObject.CreateChild("Chooser").AddComponent<WorldModePopup>();
        var opened = new List<string>();
        chooser.showBossGauntletModePopupEvent = Counting("gauntlet", opened);
        chooser.showEndlessModePopupEvent = Counting("endless", opened);
        chooser.showWorldBossModePopupEvent = Counting("world_boss", opened);
        var (gate, renames, profile) = Gate(UserDetailsManager.DefaultUsername);
        chooser.nameGate = gate;
        Action[] entries = [chooser.ChooseBossGauntletMode, chooser.ChooseEndlessMode, chooser.ChooseWorldBossMode];

        foreach (var entry in entries)
        {
            entry();
        }

        Assert.Equal(3, renames.Count);
        Assert.Empty(opened);

        profile.Username = "Warden";
        foreach (var entry in entries)
        {
            entry();
        }

        // Still 3 after six presses: the named player's three presses opened modes and added no
        // rename request.
        Assert.Equal(3, renames.Count);
        Assert.Equal(["gauntlet", "endless", "world_boss"], opened);
    }

    private static (NameGate Gate, List<string> Renames, UserDetailsManager Profile) Gate(string name)
    {
        var profile = new UserDetailsManager { id = "profile", userName = new StringVariable { id = "name", runtimeValue = name } };
        var renames = new List<string>();
        return (new NameGate { userDetailsManager = profile, showFreeRenameEvent = Counting("rename", renames) }, renames, profile);
    }

    /// <summary>
    /// Each raise appends the id, so a list shared by several events shows both how often and in
    /// which order they were raised.
    /// </summary>
    private static Event Counting(string id, List<string> seen)
    {
        var e = new Event { id = id };
        e.AddListener(new ActionListener(() => seen.Add(id)));
        return e;
    }
}
