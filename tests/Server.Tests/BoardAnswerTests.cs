/*
 * Starts a real server, signs in two players with scores, and reads the same board page several
 * times over HTTP. Pages are compared as content type plus hex of the body, so a kept answer must
 * match the first one down to the byte. A further score is then posted, and the next page has to
 * reflect it.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Server.Tests;

/// <summary>The board page over HTTP: the answer kept with a snapshot is the answer written from the database, and a score posted shows in the next page.</summary>
public sealed class BoardAnswerTests
{
    [Fact]
    public async Task A_kept_answer_is_the_bytes_of_the_written_one_and_a_posted_score_shows_next()
    {
        await using var server = await RunningServer.StartAsync();
        using var http = new HttpClient { BaseAddress = server.Address, Timeout = RunningServer.Bound };
        var alice = await SignInAsync(http, "alice", 10);
        var bob = await SignInAsync(http, "bob", 20);

        // The first read comes from the database and fills the snapshot; the next two are the kept answer.
        var pages = new List<(string Type, string Body)>();
        for (var i = 0; i < 3; i++)
        {
            pages.Add(await PageAsync(http, alice));
        }

        // Needs a key other than `first`, which Bob's sign-in already used; repeating that key
        // would count as a retry and leave the score alone.
        await PostAsync(http, bob, "second", 5);
        var after = await PageAsync(http, alice);

        Assert.All(pages, p => Assert.Equal(pages[0], p));
        Assert.Equal("application/json; charset=utf-8", pages[0].Type);
        var top = JsonDocument.Parse(Convert.FromHexString(after.Body)).RootElement.GetProperty("value")[0];
        // Bob drops from 20 to 5, since a new score replaces the old one even when lower. Alice's
        // 10 is then on top, while a stale page would still show 20.
        Assert.Equal(10, top.GetProperty("statValue").GetInt32());
    }

    /// <summary>
    /// Signs in and posts a first score. Both players use the key `first`, which works because keys
    /// are held per player.
    /// </summary>
    private static async Task<string> SignInAsync(HttpClient http, string device, int score)
    {
        using var login = await http.PostAsJsonAsync(BackendWire.Login, new LoginRequest("stalwen", device, true, "VN"), BackendWire.Json);
        var ticket = (await login.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("value").GetProperty("sessionTicket").GetString()!;
        await PostAsync(http, ticket, "first", score);
        return ticket;
    }

    /// <summary>
    /// Fails at once on an error status, so a refused score cannot pass for a stale page later.
    /// </summary>
    private static async Task PostAsync(HttpClient http, string ticket, string key, int score)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, BackendWire.Statistics)
        {
            Content = JsonContent.Create(new StatisticsRequest([new StatisticUpdate(BoardCatalog.BossKills, score)]), options: BackendWire.Json),
        };
        request.Headers.Add(BackendWire.SessionHeader, ticket);
        request.Headers.Add(BackendWire.IdempotencyHeader, key);
        using var answer = await http.SendAsync(request);
        answer.EnsureSuccessStatusCode();
    }

    private static async Task<(string Type, string Body)> PageAsync(HttpClient http, string ticket)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, BackendWire.Board(BoardCatalog.BossKills) + "?start=0&max=10");
        request.Headers.Add(BackendWire.SessionHeader, ticket);
        using var answer = await http.SendAsync(request);
        answer.EnsureSuccessStatusCode();
        // Byte for byte: the hex of the body, not its text.
        return (answer.Content.Headers.ContentType!.ToString(), Convert.ToHexString(await answer.Content.ReadAsByteArrayAsync()));
    }
}
