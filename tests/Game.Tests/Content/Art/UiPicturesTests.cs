/*
 * Checks the picture catalogue mostly by painting pictures and reading the raw bytes, four to a
 * pixel with alpha last. The tests turn game data such as heroes, runes, item slots and reward
 * kinds into ids through the icon helpers, then ask the catalogue whether it has that id and what
 * it paints. UiPictures is static and keeps what it has drawn, so tests share its state and the
 * missing-id test needs an id nobody has asked for. Two tests go past the catalogue: one binds it
 * to a world's picture book, one paints a triangle directly.
 */
using Stalwen.Content.Art.Ui;
using Stalwen.Content.Equipment;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Drawing;
using Stalwen.Engine.UI.Graphics;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.Content.Art;

/// <summary>The picture catalogue: every id draws art, every kind a screen shows has one, and a missing id is a logged stand-in.</summary>
public sealed class UiPicturesTests
{
    [Fact]
    public void Every_picture_is_drawn_art_covering_a_fair_share_of_its_square()
    {
        foreach (var id in UiPictures.Ids)
        {
            var picture = UiPictures.Of(id);
            Assert.False(UiPictures.IsStandIn(picture), id);
            var pixels = picture.Paint();
            var covered = 0;
            // Starting at 3 and stepping by 4 visits the alpha byte of each pixel and skips the
            // colours. An alpha of exactly 128 still counts as uncovered.
            for (var i = 3; i < pixels.Length; i += 4)
            {
                covered += pixels[i] > 128 ? 1 : 0;
            }

            // The cast keeps this from being an integer division, which would give 0 for a partly
            // covered picture. In a 32 by 32 picture of 1024 pixels, 123 to 1003 covered pixels
            // pass, so an empty picture and a completely filled square both fail.
            var share = covered / (float)(picture.Width * picture.Height);
            Assert.True(share is > 0.12f and < 0.98f, $"{id} covers {share:P0} of its square");
        }
    }

    [Fact]
    public void Every_artifact_hero_rune_and_spin_skill_has_a_picture_of_its_own()
    {
        // Each rune adds two ids, open and locked, so the check below also requires a rune's
        // locked picture to differ from its open one.
        var groups = new[]
        {
            Stalwen.Content.Heroes.ArtifactTable.All.Select(a => ArtifactIcons.Id(a.Id)).ToList(),
            Stalwen.Content.Heroes.HeroTable.All.Select(h => HeroFaceIcons.Id(h.Id)).ToList(),
            Stalwen.Content.Heroes.ArtifactTable.BaseRunes.SelectMany(r => new[] { RuneIcons.Id(r.Id), RuneIcons.LockedId(r.Id) }).ToList(),
            SpinSkillIcons.Skills.Select(UiPictures.SkillId).ToList(),
        };
        foreach (var ids in groups)
        {
            Assert.All(ids, id => Assert.True(UiPictures.Has(id), "no picture for " + id));

            // Each reads apart from the others of its kind.
            Assert.Equal(ids.Count, ids.Select(id => Convert.ToBase64String(UiPictures.Of(id).Paint())).Distinct().Count());
        }

        Assert.Equal(16, SpinSkillIcons.Skills.Count);
    }

    [Fact]
    public void A_run_skill_shows_the_runs_own_icon_and_an_unknown_skill_the_stand_in()
    {
        // Same asks for the very object SkillArt hands out, so an equal copy would fail.
        Assert.Same(Stalwen.Content.Art.SkillArt.IconOf("sword_slash"), UiPictures.Of(UiPictures.SkillId("sword_slash")));
        Assert.True(UiPictures.Has(UiPictures.SkillId("frost_nova")));
        Assert.False(UiPictures.Has(UiPictures.SkillId("no_such_skill")));
        // Of still returns a picture for an unknown id, so only Has or IsStandIn tells a caller
        // that the art is missing.
        Assert.True(UiPictures.IsStandIn(UiPictures.Of(UiPictures.SkillId("no_such_skill"))));
    }

    [Fact]
    public void Every_reward_kind_and_every_item_slot_and_tier_has_a_picture_of_its_own()
    {
        // Item ids depend on slot and tier alone, so two items of one slot repeat the same ids
        // here. That is harmless, because only their presence is checked.
        var ids = Enum.GetValues<RewardType>().Select(RewardPictureIds.Of)
            .Concat(EquipmentTable.Items.SelectMany(item => EquipmentTable.Tiers.Select(tier => ItemIcons.Id(item.Slot, tier.Type))))
            .Concat(["currency.titan-blood", "currency.event-coin", "ui.lock", "sprite.arrow-up", "offer.blessing", "offer.dragon", "offer.nezha", "offer.wukong", "offer.starter", "offer.new", "event.carnival"]);
        Assert.All(ids, id => Assert.True(UiPictures.Has(id), "no picture for " + id));

        // A tier reads from its card: the same slot in two tiers never shares a picture.
        var gloves = EquipmentTable.Tiers.Select(t => UiPictures.Of(ItemIcons.Id(ItemInventoryTypeOf("leather_gloves"), t.Type)).Paint()).ToList();
        Assert.Equal(gloves.Count, gloves.Select(Convert.ToBase64String).Distinct().Count());
    }

    [Fact]
    public void Every_event_counter_a_screen_shows_has_a_picture_and_the_missing_reward_has_none()
    {
        // Leaves out just these two kinds, so a value added to the enum later needs a picture
        // before this passes.
        var counters = Enum.GetValues<EventRewardType>().Where(t => t is not (EventRewardType.Normal or EventRewardType.Noel));
        Assert.All(counters, t => Assert.True(UiPictures.Has(RewardIcons.IdOf(t)), "no picture for " + t));
        var prizes = Stalwen.Content.Scenes.Home.DifficultyCardArt.Icons;
        // The pattern makes a prize without a picture fail with the message instead of a null
        // reference.
        Assert.All(
            new[] { prizes.Gem, prizes.RareChest, prizes.ArtifactChest, prizes.SwitchStone },
            prize => Assert.True(prize is { } p && UiPictures.Has(p.Id), "no picture for a prize"));

        // Shown where a reward is missing: its stand-in is what the screen walk refuses.
        Assert.False(UiPictures.Has(RewardIcons.MissingId));
    }

    [Fact]
    public void A_picture_is_drawn_once_and_a_missing_one_is_a_stand_in_logged_once()
    {
        Assert.Same(UiPictures.Of("currency.gold"), UiPictures.Of("currency.gold"));

        var sink = new Lines();
        // EngineLog is shared by the whole process. The sink is taken off in the finally block so
        // that a failed assertion does not leave it collecting lines from later tests.
        EngineLog.AddSink(sink);
        try
        {
            // A fresh id makes the first lookup below the first ever, so its one log line cannot
            // have been spent earlier.
            var id = "test.missing-" + Guid.NewGuid().ToString("N");
            var first = UiPictures.Of(id);
            var again = UiPictures.Of(id);
            Assert.True(UiPictures.IsStandIn(first));
            Assert.Same(first, again);
            // Counts only the line for this id, since other code may log to the same sink.
            Assert.Single(sink.Written, line => line == "No picture for " + id);
        }
        finally
        {
            EngineLog.RemoveSink(sink);
        }
    }

    [Fact]
    public void Images_and_sprite_tags_built_as_templates_find_their_picture_once_in_a_world_with_the_book()
    {
        var world = new World(1);
        // The book belongs to this world. The template finds no pictures, and its copy finds them
        // once instantiated under a root in the world, so the catalogue has to be set before that.
        UiPictureBook.For(world).Catalogue = UiPictures.Of;
        var template = GameObject.CreateTemplate("Cell");
        template.AddComponent<Stalwen.Engine.UI.Core.RectTransform>();
        var image = UiFactory.CreatePicture(template.Transform, "Icon", "chest.gold", new System.Numerics.Vector2(40f, 40f));
        var text = UiFactory.CreateText(template.Transform, "Line", "a <sprite=0/> b");
        text.InlineSpriteIds = ["sprite.arrow-up"];
        Assert.Null(image.ActiveSprite);
        Assert.Null(text.InlineSprite(0));

        var live = Stalwen.Engine.Objects.Instantiation.Instantiate(template, new GameObject(world, "Root").Transform);
        Assert.Same(UiPictures.Of("chest.gold"), live.GetComponentInChildren<Image>()!.ActiveSprite);
        var liveText = live.GetComponentInChildren<Stalwen.Engine.UI.Typography.Text>()!;
        Assert.Same(UiPictures.Of("sprite.arrow-up"), liveText.InlineSprite(0));
        // The text lists one sprite id, so index 1 is past the end and gives null rather than an
        // exception.
        Assert.Null(liveText.InlineSprite(1));
    }

    /// <summary>
    /// Each row holds a turn and three points, with y counted from the top. For turn 1 the tip is
    /// at (30, 16), the corner beside it at (30, 1) stays clear, and (1, 2) on the opposite edge is
    /// painted.
    /// </summary>
    [Theory]
    [InlineData(0, 16, 1, 1, 1, 2, 30)]
    [InlineData(1, 30, 16, 30, 1, 1, 2)]
    [InlineData(2, 16, 30, 1, 30, 2, 1)]
    [InlineData(3, 1, 16, 1, 1, 30, 2)]
    public void A_turned_triangle_points_where_it_is_turned(int turn, int apexX, int apexY, int besideX, int besideY, int baseX, int baseY)
    {
        // Up, right, down, left: the apex edge is painted at its middle only, the opposite edge to its corners.
        var pixels = new Picture("t", 32, 32, PictureLayer.Whole(PictureShape.Triangle, Color.White) with { Turn = turn }).Paint();
        Assert.True(AlphaAt(pixels, apexX, apexY) > 0, "the apex is painted");
        Assert.Equal(0, AlphaAt(pixels, besideX, besideY));
        Assert.True(AlphaAt(pixels, baseX, baseY) > 0, "the base reaches its corner");
    }

    /// <summary>
    /// The 32 must match the width of the picture painted above. Point (16, 1) is pixel 48, whose
    /// alpha is byte 195.
    /// </summary>
    private static byte AlphaAt(byte[] pixels, int x, int y) => pixels[(((y * 32) + x) * 4) + 3];

    private static ItemInventoryType ItemInventoryTypeOf(string id) => EquipmentTable.FindItem(id)!.Slot;

    private sealed class Lines : ILogSink
    {
        public List<string> Written { get; } = [];

        public void Write(LogLevel level, string line)
        {
            // Log lines may come from several threads, and a List does not support concurrent
            // adds.
            lock (Written)
            {
                Written.Add(line);
            }
        }
    }
}
