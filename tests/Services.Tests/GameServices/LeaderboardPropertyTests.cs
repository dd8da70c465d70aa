/*
 * Compares the leaderboard with a plain sort on random score lists. Each sample gets a fresh
 * database and one new player per score, then checks the page order, each player's own rank and
 * the total.
 */
using CsCheck;

namespace Stalwen.Services.Tests.GameServices;

public sealed class LeaderboardPropertyTests
{
    [Fact]
    public async Task Pages_and_own_ranks_match_a_brute_force_sort_of_the_scores()
    {
        // Up to twelve players share the seven scores from 0 to 6, so ties are frequent.
        await Gen.Int[0, 6].Array[1, 12].SampleAsync(async scores =>
        {
            using var f = new SuiteFixture();
            var submitted = new List<(string Player, double Score, DateTimeOffset At)>();
            var suites = new List<Stalwen.Services.GameServices.LocalGameServicesSuite>();
            for (var i = 0; i < scores.Length; i++)
            {
                var suite = await SuiteFixture.SignedIn(f.NewSuite());
                await suite.Leaderboards.AddPlayerScoreAsync("power-1", scores[i]);
                submitted.Add((suite.Authentication.PlayerId, scores[i], f.Clock.Now));
                suites.Add(suite);
                // Odd scores move the clock by 1 ms and even ones by nothing. Two 3s in a row
                // differ in time, while two 2s in a row share it and fall through to the player
                // id.
                f.Clock.Advance(TimeSpan.FromMilliseconds(scores[i] % 2));
            }

            // Ties go to who reached the score first, then to the player id.
            var expected = submitted.OrderByDescending(s => s.Score).ThenBy(s => s.At).ThenBy(s => s.Player, StringComparer.Ordinal).Select(s => s.Player).ToList();
            var page = await suites[0].Leaderboards.GetScoresAsync("power-1", 0, 100);
            Assert.Equal(expected, page.Results.Select(e => e.PlayerId));
            foreach (var suite in suites)
            {
                var own = await suite.Leaderboards.GetPlayerScoreAsync("power-1");
                // Rank counts from zero, so it serves directly as an index into a page that starts
                // at offset 0.
                Assert.Equal(page.Results[own.Rank].PlayerId, own.PlayerId);
            }

            Assert.Equal(scores.Length, page.Total);
        }, iter: 25, threads: 1);
    }
}
