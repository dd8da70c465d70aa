/*
 * Checks the end-of-run damage summary against real skill groups, without a scene. The nested rig
 * wires a DamageSummaryPanel by hand to an OfferBoard's skill groups and hero, then initialises it
 * once while its object is inactive. A test picks skills on the board, writes their damage totals
 * and calls Open; the panel takes in the board's state on that activation. Assertions then read
 * the rows back through the panel's Items, or through the row and slot arrays the rig filled.
 * Changes made on the board therefore have to come before the Open that should show them.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Graphics;
using Stalwen.Engine.UI.Typography;
using Stalwen.Game.Tests.Skills;
using Tarnwick.RunScreens.DamageTexts;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;

namespace Stalwen.Game.Tests.RunScreens;

public class DamageSummaryTests
{
    private sealed class Summary : IDisposable
    {
        public Summary()
        {
            // The hero gets its ultimate before the panel is initialised, so an ultimate row shows
            // even in tests that pick no ultimate.
            Board.Hero.Ultimate = new TimedUltimate { Name = "ultimate", id = "ultimate", titleKey = "ult_title" };
            var go = new GameObject("summary");
            // Switched off before the panel is added, so the fields below are filled while it is
            // inactive and the first activation comes from Open.
            go.SetActive(false);
            Panel = go.AddComponent<DamageSummaryPanel>();
            Panel.activeSkills = Board.Manager.activeSkillGroup;
            Panel.combinedSkills = Board.Manager.combinedSkillGroup;
            Panel.passiveSkills = Board.Manager.passiveSkillGroup;
            Panel.player = Board.Hero;
            var rows = go.CreateChild("rows");
            Panel.activeItems = [.. Enumerable.Range(0, 3).Select(i => Row(rows, $"active{i}"))];
            Panel.duoItems = [Row(rows, "duo0")];
            Panel.ultimateItem = Row(rows, "ultimate");
            Panel.passiveIcons = [.. Enumerable.Range(0, 2).Select(i => Passive(go, $"passive{i}"))];
            Panel.Initialize();
        }

        public OfferBoard Board { get; } = new(actives: 4, passives: 2);

        public DamageSummaryPanel Panel { get; }

        /// <summary>
        /// Switching off first makes each call a real off-to-on change. On a panel that is already
        /// open, activating alone would change nothing and the old figures would stay.
        /// </summary>
        public void Open()
        {
            Panel.GameObject.SetActive(false);
            Panel.GameObject.SetActive(true);
        }

        public void Dispose() => Board.Dispose();

        private static DamageSummaryItem Row(GameObject parent, string name)
        {
            var go = parent.CreateChild(name);
            var row = go.AddComponent<DamageSummaryItem>();
            row.percent = go.CreateChild("percent").AddComponent<Text>();
            row.damage = go.CreateChild("damage").AddComponent<Text>();
            row.dps = go.CreateChild("dps").AddComponent<Text>();
            row.fill = go.CreateChild("fill").AddComponent<Image>();
            row.lv6StarGo = go.CreateChild("lv6");
            return row;
        }

        private static UISkillPassiveIcon Passive(GameObject parent, string name)
        {
            var go = parent.CreateChild(name);
            var slot = go.AddComponent<UISkillPassiveIcon>();
            slot.icon = go.CreateChild("icon").AddComponent<Image>();
            slot.starRow = go.CreateChild("stars");
            slot.stars = [.. Enumerable.Range(0, 5).Select(i => slot.starRow.CreateChild($"s{i}").AddComponent<Star>())];
            return slot;
        }
    }

    /// <summary>
    /// Reads the rows in the panel's ranked order and drops hidden ones, giving text such as
    /// "active1 500 50.00%".
    /// </summary>
    private static IEnumerable<string> Ranking(DamageSummaryPanel panel) =>
        panel.Items.Where(i => i.GameObject.ActiveSelf).Select(i => $"{i.Name} {i.damage!.Value} {i.percent!.Value}");

    [Fact]
    public void The_rows_rank_by_damage_with_the_ultimate_among_them_and_passives_count_for_nothing()
    {
        using var summary = new Summary();
        var b = summary.Board;
        b.Pick(b.Actives[0]);
        b.Pick(b.Actives[1]);
        b.Pick(b.Passives[0]);
        b.Actives[0].DamageSended = 100d;
        b.Actives[1].DamageSended = 500d;
        // Larger than any other figure on purpose: if passives counted, the total would be 1999
        // and each share would come out wrong.
        b.Passives[0].DamageSended = 999d;
        b.Hero.Ultimate!.DamageSended = 400d;

        summary.Open();

        // The total is 100 + 500 + 400 = 1000, which gives 50, 40 and 10 percent.
        Assert.Equal(["active1 500 50.00%", "ultimate 400 40.00%", "active0 100 10.00%"], Ranking(summary.Panel));
        // Ranking reorders Items but leaves activeItems as wired, so the second active row is
        // found at the top of Items.
        Assert.Same(summary.Panel.activeItems[1], summary.Panel.Items[0]);
        // The ranking must also reach the hierarchy, because sibling order is what places the rows
        // on screen.
        Assert.Equal(0, summary.Panel.activeItems[1].Transform.GetSiblingIndex());
        Assert.Equal(1, summary.Panel.ultimateItem!.Transform.GetSiblingIndex());
    }

    [Fact]
    public void A_run_without_damage_shows_nothing_but_zero_shares_and_equal_rows_keep_their_order()
    {
        using var summary = new Summary();
        var b = summary.Board;
        b.Pick(b.Actives[0]);
        b.Pick(b.Actives[1]);

        summary.Open();

        // With a total of zero the share must read 0.00% rather than the result of dividing by
        // zero. Ties keep the order actives first, then the ultimate.
        Assert.Equal(["active0 0 0.00%", "active1 0 0.00%", "ultimate 0 0.00%"], Ranking(summary.Panel));
    }

    [Fact]
    public void A_passive_slot_empty_at_one_opening_shows_its_stars_at_the_next()
    {
        using var summary = new Summary();
        var b = summary.Board;
        summary.Open();
        var slot = summary.Panel.passiveIcons[0];
        Assert.False(slot.starRow!.ActiveSelf);
        Assert.False(slot.icon!.GameObject.ActiveSelf);

        // The same slot object is reused, so the second opening has to switch back on what the
        // first one hid. Picking with 2 fills two of the five stars.
        b.Pick(b.Passives[0], 2);
        summary.Open();

        Assert.True(slot.starRow.ActiveSelf);
        Assert.Equal([true, true, false, false, false], slot.stars.Select(s => s.Filled));
    }

    [Fact]
    public void An_evolved_row_shows_its_mark_instead_of_stars()
    {
        using var summary = new Summary();
        var b = summary.Board;
        // The rig's rows have no stars, so one is added here to prove that the evolved mark hides
        // it.
        summary.Panel.activeItems[0].stars = [new GameObject("star").AddComponent<Star>()];
        b.Pick(b.Actives[0], 6);

        summary.Open();

        var row = summary.Panel.activeItems[0];
        Assert.True(row.lv6StarGo!.ActiveSelf);
        Assert.False(row.stars[0].GameObject.ActiveSelf);
    }
}
