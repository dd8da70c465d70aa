/*
 * Drives a hero's pieces through direct grants, random draws and damaged saved text, then checks
 * what is stored, notified and reported. The jigsaw is nine flags saved as a text of ones and
 * zeros under the hero's id plus "_jigsaw", while elite and master pieces are plain counts. A
 * recorder on the tracking event catches the payloads, so it has to be attached after the setup
 * whose reports should not count.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes;

namespace Stalwen.Game.Tests.Heroes.Classes;

public sealed class ClassPieceTests : HeroTestScope
{
    /// <summary>
    /// The hero's elite maximum is 30, so 28 + 5 is kept as 33 while the report is capped at 30.
    /// The surplus stays on the hero and only the payload hides it.
    /// </summary>
    [Fact]
    public void Elite_pieces_may_pass_the_maximum_and_report_at_most_the_maximum()
    {
        var hero = TestHeroes.Owned("knight");
        hero.ElitePieces = 28;
        var log = new PayloadRecorder(hero.trackCharacterEvent!);
        var changes = 0;
        // Subscribed after the count is set to 28, so the one change counted below comes from
        // AddElitePiece alone.
        hero.OnChangedEvent += () => changes++;

        hero.AddElitePiece(5, "chest");

        Assert.Equal(33, hero.ElitePieces);
        Assert.Equal(30, log.Last["shard_number"]);
        Assert.Equal(("ACQUIRE_FRAGMENT", "chest"), (log.Last["state"], log.Last["source"]));
        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_piece_already_owned_sets_no_new_piece_flag_but_still_saves_notifies_and_reports()
    {
        var hero = TestHeroes.Make("knight");
        hero.SetPiece(3, true, "chest");
        // The first grant raised the flag, so it is cleared here to show that the repeat does not
        // raise it again.
        hero.NewPiece = false;
        var log = new PayloadRecorder(hero.trackCharacterEvent!);
        var changes = 0;
        hero.OnChangedEvent += () => changes++;

        hero.SetPiece(3, true, "mail");

        Assert.False(hero.NewPiece);
        Assert.Equal(1, changes);
        // The report carries the number of owned pieces, which is still 1 because index 3 was
        // already set.
        Assert.Equal(1, log.Last["shard_number"]);
        Assert.Equal("000100000", GameData.Get("knight_jigsaw", string.Empty));
    }

    [Fact]
    public void A_new_piece_is_marked_and_counted()
    {
        var hero = TestHeroes.Make("knight");
        var log = new PayloadRecorder(hero.trackCharacterEvent!);

        hero.SetPiece(0, true, "chest");
        hero.SetPiece(8, true, "chest");

        Assert.True(hero.NewPiece);
        Assert.Equal(2, log.Last["shard_number"]);
        // Text position equals piece index, so pieces 0 and 8 are the first and last characters.
        Assert.Equal("100000001", GameData.Get("knight_jigsaw", string.Empty));
    }

    /// <summary>
    /// A character other than '1' reads as not owned, and characters after the ninth are ignored.
    /// "1x1" gives two owned pieces, and eleven ones give nine.
    /// </summary>
    [Theory]
    [InlineData("1x1")]
    [InlineData("")]
    [InlineData("11111111111")]
    public void A_damaged_jigsaw_text_reads_only_ones_as_owned(string stored)
    {
        var hero = TestHeroes.Make("knight");
        GameData.Set("knight_jigsaw", stored);

        var pieces = hero.Jigsaw;

        Assert.Equal(9, pieces.Length);
        Assert.Equal(stored.Take(9).Count(static c => c == '1'), pieces.Count(static p => p));
    }

    /// <summary>
    /// Valid indexes run from 0 to 8. A refused index must not even create the saved key, so its
    /// absence is checked rather than its text.
    /// </summary>
    [Fact]
    public void A_piece_index_outside_the_jigsaw_is_refused()
    {
        var hero = TestHeroes.Make("knight");

        hero.SetPiece(9, true, "chest");
        hero.SetPiece(-1, true, "chest");

        Assert.False(GameData.Contains("knight_jigsaw"));
    }

    [Fact]
    public void A_locked_hero_lists_its_jigsaw_gaps_then_its_elite_and_master_pieces()
    {
        var hero = TestHeroes.Make("knight", elitePieces: 2, masterPieces: 1);
        hero.Jigsaw = [true, false, true, true, true, true, true, false, true];

        // Gaps come first as their own indexes, here 1 and 7. Then -1 appears once per missing
        // elite piece (two) and -2 once per missing master piece (one).
        Assert.Equal([1, 7, -1, -1, -2], hero.GetMissingPieces());
    }

    [Fact]
    public void A_locked_shop_only_hero_takes_no_pieces()
    {
        var hero = TestHeroes.Make("knight");
        hero.shopOnly = true;

        hero.SetPiece(2, true, "chest");
        hero.GetRandomPieces(3, "chest", World.Random);

        Assert.Empty(hero.GetMissingPieces());
        Assert.DoesNotContain(true, hero.Jigsaw);
        Assert.True(hero.ShopAvailable);
    }

    [Fact]
    public void Random_pieces_never_repeat_and_stop_when_the_jigsaw_is_full()
    {
        var hero = TestHeroes.Make("knight");
        var log = new PayloadRecorder(hero.trackCharacterEvent!);

        hero.GetRandomPieces(5, "chest", World.Random);
        Assert.Equal(5, hero.Jigsaw.Count(static p => p));

        // Ten are asked for but four gaps remain, so four are given. With the first five that
        // makes nine reports, one per piece granted.
        hero.GetRandomPieces(10, "chest", World.Random);
        Assert.True(hero.AllJigsawUnlocked);
        Assert.Equal(9, log.Payloads.Count);
    }

    /// <summary>
    /// Once owned, the hero collects elite and master pieces instead of the jigsaw. Both counts
    /// must reach their maximum of 30 before nothing is missing.
    /// </summary>
    [Fact]
    public void An_owned_hero_collects_pieces_until_both_stages_are_full()
    {
        var hero = TestHeroes.Owned("knight");
        Assert.True(hero.JigsawAvailable);

        hero.ElitePieces = 30;
        hero.MasterPieces = 30;

        Assert.False(hero.JigsawAvailable);
        Assert.Empty(hero.GetMissingPieces());
    }

    [Fact]
    public void The_piece_icon_follows_the_stage_being_collected()
    {
        var hero = TestHeroes.Make("knight");
        // Three separate instances are needed because the checks compare references.
        hero.pieceIcon = new Icon();
        hero.elitePieceIcon = new Icon();
        hero.masterPieceIcon = new Icon();

        Assert.Same(hero.pieceIcon, hero.PieceIcon);
        hero.Unlock("test");
        Assert.Same(hero.elitePieceIcon, hero.PieceIcon);
        hero.EliteUp();
        Assert.Same(hero.masterPieceIcon, hero.PieceIcon);
    }

    private sealed class Icon : Stalwen.Engine.Assets.Asset
    {
    }
}
