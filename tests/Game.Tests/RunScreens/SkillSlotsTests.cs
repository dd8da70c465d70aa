/*
 * Checks how a row of skill slots draws a collection: the skill, stars and frame of each slot, the
 * lock that replaces a duo row, and what a refresh does to a blinking star. Row wires a row by
 * hand and Shown turns a slot into a short string, so a test can compare a whole row with one
 * list. The row tests pick levels on an OfferBoard, add its groups to the collection the row was
 * given and read the slots. Where the collection itself does not change, the test calls Refresh.
 */
using Stalwen.Engine.Assets;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Graphics;
using Stalwen.Game.Tests.Skills;
using Tarnwick.Run.Chapters;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.RunScreens;

public class SkillSlotsTests
{
    private sealed class Picture(string name) : IAsset
    {
        public string Name => name;
    }

    private static readonly IAsset DefaultFrame = new Picture("default");
    private static readonly IAsset EvolvedFrame = new Picture("evolved");

    /// <summary>
    /// The object stays inactive while its components are added and wired, and is switched on last,
    /// so whatever the row does on activation finds its collection, slots and children in place.
    /// </summary>
    private static SkillSlots Row(SkillGroupCollection board, int slots = 6, bool duo = false, Chapter? chapter = null)
    {
        var go = new GameObject("row");
        go.SetActive(false);
        go.AddComponent<RectTransform>();
        go.AddComponent<Image>();
        var row = go.AddComponent<SkillSlots>();
        row.collection = board;
        row.duo = duo;
        row.chapterUnlocked = chapter;
        row.containerGo = go.CreateChild("container");
        row.lockedGo = go.CreateChild("lock");
        row.slots = new SkillSlot[slots];
        for (var i = 0; i < slots; i++)
        {
            var cell = row.containerGo.CreateChild($"slot{i}");
            var slot = cell.AddComponent<SkillSlot>();
            slot.defaultElement = DefaultFrame;
            slot.evolvedElement = EvolvedFrame;
            slot.bg = cell.AddComponent<Image>();
            slot.icon = cell.CreateChild("icon").AddComponent<Image>();
            slot.stars = [.. Enumerable.Range(0, 5).Select(s => cell.CreateChild($"star{s}").AddComponent<Star>())];
            foreach (var star in slot.stars)
            {
                star.star = star.GameObject.AddComponent<Image>();
            }

            row.slots[i] = slot;
        }

        go.SetActive(true);
        return row;
    }

    /// <summary>
    /// Gives "-" for a slot without a skill and "id:evolved" for an evolved one. Otherwise each
    /// active star adds "*" if filled or "." if not, and an inactive star adds nothing.
    /// </summary>
    private static string Shown(SkillSlot slot) =>
        slot.Skill == null ? "-" : $"{slot.Skill.id}:{(slot.Evolved ? "evolved" : string.Join("", slot.stars.Select(s => !s.GameObject.ActiveSelf ? "" : s.Filled ? "*" : ".")))}";

    [Fact]
    public void A_row_mirrors_its_board_and_redraws_on_every_change()
    {
        using var board = new OfferBoard(actives: 4, passives: 1);
        var active = new SkillGroupCollection();
        var row = Row(active);
        board.Pick(board.Actives[0], 2);
        board.Pick(board.Actives[1]);
        active.Add(board.Actives[0]);
        active.Add(board.Actives[1]);
        // Six picks reach a2_5, as level ids count from 0. The row was already drawn with two
        // groups, and no Refresh follows, so the third slot can fill only if the row redraws when
        // the collection changes.
        board.Pick(board.Actives[2], 6);
        active.Add(board.Actives[2]);

        Assert.Equal(["a0_1:**...", "a1_0:*....", "a2_5:evolved", "-", "-", "-"], row.slots.Select(Shown));
        Assert.False(row.slots[3].icon!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_passive_at_its_last_level_keeps_its_stars_and_the_default_frame()
    {
        using var board = new OfferBoard(actives: 0, passives: 1);
        var passives = new SkillGroupCollection();
        var row = Row(passives);
        // The last passive level is p0_4, so all five stars are filled; unlike an active at its
        // last level, it must not count as evolved.
        board.Max(board.Passives[0]);

        passives.Add(board.Passives[0]);

        Assert.Equal("p0_4:*****", Shown(row.slots[0]));
        Assert.Same(DefaultFrame, row.slots[0].bg!.Sprite);
    }

    [Fact]
    public void A_slot_whose_level_was_switched_off_keeps_showing_it_until_the_next_is_on()
    {
        using var board = new OfferBoard(actives: 1, passives: 0);
        var active = new SkillGroupCollection();
        var row = Row(active);
        board.Pick(board.Actives[0]);
        active.Add(board.Actives[0]);

        // Switching off the level leaves the collection as it was, hence the explicit Refresh.
        board.Actives[0].skills[0].Deactivate();
        row.Refresh();

        Assert.Equal("a0_0:*....", Shown(row.slots[0]));
    }

    [Fact]
    public void A_duo_row_shows_only_its_lock_until_its_chapter_is_unlocked()
    {
        using var board = new OfferBoard(actives: 1, passives: 0);
        var chapter = new Chapter { Prev = new Chapter() };
        var row = Row(new SkillGroupCollection(), duo: true, chapter: chapter);

        Assert.True(row.lockedGo!.ActiveSelf);
        Assert.False(row.containerGo!.ActiveSelf);

        // The unlock does not touch the collection, so the test asks for the redraw itself.
        chapter.unlocked = true;
        row.Refresh();
        Assert.False(row.lockedGo.ActiveSelf);
        Assert.True(row.containerGo.ActiveSelf);
    }

    [Fact]
    public void A_blinking_star_refreshed_is_opaque_and_still()
    {
        using var board = new OfferBoard(actives: 0, passives: 0);
        var star = new GameObject("star").AddComponent<Star>();
        star.star = star.GameObject.AddComponent<Image>();

        star.Blink();
        Assert.True(star.Blinking);
        Assert.Equal(0.2f, star.star.Alpha, 3);
        star.Refresh();

        Assert.False(star.Blinking);
        Assert.Equal(1f, star.star.Alpha);
    }
}
