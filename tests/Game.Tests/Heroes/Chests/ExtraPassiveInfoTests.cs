/*
 * Checks that ExtraPassiveInfo copies the description key of the selected hero's passive skill
 * into its label when Refresh is called.
 */
using Stalwen.Engine.Localization;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Heroes.Chests;

public sealed class ExtraPassiveInfoTests
{
    [Fact]
    public void The_label_shows_the_heros_passive_and_stays_for_a_hero_without_one()
    {
        _ = new World(1);
        var shown = new ClassVariable();
        var holder = GameObject.CreateTemplate("passive");
        var label = holder.AddComponent<LocalizedText>();
        var info = holder.AddComponent<ExtraPassiveInfo>();
        info.passiveDesc = label;
        info.upgradeClass = shown;
        label.SetTerm("before");

        // A hero without a passive leaves the earlier term in place; Refresh neither clears the
        // label nor fails on the missing skill.
        shown.Value = new Class { id = "plain" };
        info.Refresh();
        Assert.Equal("before", label.Term);

        shown.Value = new Class { id = "knight", passiveSkill = new Skill { descKey = "knight_passive_desc" } };
        info.Refresh();
        Assert.Equal("knight_passive_desc", label.Term);
    }
}
