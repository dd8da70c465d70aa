/*
 * Checks with generated input that a saved board returns unchanged and that damaged records are
 * read without an exception. The first test picks random levels, saves, restarts the store and
 * loads into a new run. The second makes small random edits to a valid record and uses
 * System.Text.Json, through TryStrict, as the judge of what must be read in full.
 */
using CsCheck;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;

namespace Stalwen.Game.Tests.Skills;

public sealed class SavedBoardPropertyTests
{
    [Fact]
    public void Any_board_saved_in_a_run_comes_back_exactly_in_the_resumed_run()
    {
        // Level reached per group: sword (default, 6 levels), axe (6), spear (5), armor (5); -1 = not held.
        Gen.Select(Gen.Int[0, 5], Gen.Int[-1, 5], Gen.Int[-1, 4], Gen.Int[-1, 4], Gen.Bool).Sample((sword, axe, spear, armor, storm) =>
        {
            using var board = new BoardFixture();
            board.StartRun();
            // StartRun already holds the sword at index 0, so its level equals its number of
            // picks. The other groups start unheld: index 3 takes four picks, and -1 takes none.
            board.Pick(board.Sword, sword);
            board.Pick(board.Axe, axe + 1);
            board.Pick(board.Spear, spear + 1);
            board.Pick(board.Armor, armor + 1);
            // The storm combines axe and spear, so it is picked only when both are at their last
            // level.
            if (storm && board.Axe.Maxed && board.Spear.Maxed)
            {
                board.Pick(board.Storm);
            }

            board.Manager.UpdateEquippedSkills();
            var saved = board.ActiveLevels();
            board.Rig.RestartStore();
            // The new run sets up its own default level first; the load then replaces it with the
            // saved one.
            board.StartRun();
            board.Manager.LoadEquippedSkills();

            Assert.Equal(saved, board.ActiveLevels());
            Assert.Empty(board.Rig.Log.Errors);
        }, iter: 60, threads: 1);
    }

    [Fact]
    public void Mangled_saved_records_never_throw_and_lose_nothing_a_strict_reader_accepts()
    {
        const string valid = """{"sword":3,"axe":5,"spear":0,"armor":2,"storm":0}""";
        var noise = "{}[]\":,0123456789-.e truefalsnul\\u00".ToCharArray();
        var random = new Random(11);
        // One dictionary serves all reads, so the comparison below also fails if Read leaves
        // entries of an earlier record behind.
        var into = new Dictionary<string, int>();
        using var log = new Stalwen.Engine.Platform.LogRecorder();
        for (var i = 0; i < 5_000; i++)
        {
            var text = valid.ToCharArray().ToList();
            // One to five edits; the record is much longer than that, so there is always a
            // position left to draw.
            for (var m = random.Next(1, 6); m > 0; m--)
            {
                var at = random.Next(text.Count);
                switch (random.Next(3))
                {
                    case 0: text.RemoveAt(at); break;
                    case 1: text.Insert(at, noise[random.Next(noise.Length)]); break;
                    default: text[at] = noise[random.Next(noise.Length)]; break;
                }
            }

            var mangled = new string([.. text]);
            EquippedSkillsJson.Read(mangled, into);

            // Whatever a strict reader accepts whole must come back whole.
            if (TryStrict(mangled, out var strict))
            {
                Assert.Equal(strict, into);
            }
        }
    }

    /// <summary>
    /// A JSON null counts as accepted and gives an empty dictionary; only a JsonException means
    /// refusal.
    /// </summary>
    private static bool TryStrict(string text, out Dictionary<string, int> entries)
    {
        try
        {
            entries = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(text) ?? [];
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            entries = [];
            return false;
        }
    }
}
