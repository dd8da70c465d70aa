/*
 * Checks that a gift code pays once per account and only while it has uses left. The constructor
 * plants the code's record before each test, and clients from the fixture redeem it against one
 * shared database, so a use taken by one client counts for the others.
 */
using System.Text.Json.Nodes;
using Stalwen.Services.Backend;

namespace Stalwen.Services.Tests.Backend;

public sealed class GiftCodeRedemptionTests : IDisposable
{
    /// <summary>
    /// Two uses are fewer than the accounts that try in the first two tests, so both reach the
    /// used-up case.
    /// </summary>
    private const string Record = """{"code":"WELCOME","receiveRemain":2,"rewardList":[{"rewardTypeStr":"Gem","rewardId":"gem","count":100}]}""";

    private readonly BackendFixture _f = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts with both uses unspent.
    /// </summary>
    public GiftCodeRedemptionTests() => _f.Backend.SetTitleInternalData("WELCOME", Record);

    public void Dispose() => _f.Dispose();

    [Fact]
    public async Task A_code_redeems_once_per_account_and_stops_when_used_up()
    {
        var results = new List<BackendResult<string>>();
        // Account a takes the count from 2 to 1 and is then refused without spending a use, b
        // takes it to 0, and c finds nothing left.
        foreach (var device in new[] { "a", "a", "b", "c" })
        {
            var client = _f.NewClient();
            await client.LoginWithCustomIdAsync(device, true);
            results.Add(await client.RedeemGiftCodeAsync("WELCOME"));
        }

        Assert.True(results[0].IsSuccess);
        Assert.Equal(BackendErrorCode.GiftCodeAlreadyRedeemed, results[1].Error!.Code);
        Assert.True(results[2].IsSuccess);
        Assert.Equal(BackendErrorCode.GiftCodeUsedUp, results[3].Error!.Code);
        Assert.Equal(0, JsonNode.Parse(_f.Backend.GetTitleInternalData("WELCOME")!)!["receiveRemain"]!.GetValue<long>());
        Assert.Equal(100, JsonNode.Parse(results[0].Value!)!["rewardList"]![0]!["count"]!.GetValue<int>());
    }

    [Fact]
    public async Task Racing_redemptions_never_take_more_uses_than_the_code_has()
    {
        var clients = new List<LocalBackendService>();
        // The logins run one after another, so only the redemptions race.
        for (var i = 0; i < 12; i++)
        {
            var client = _f.NewClient();
            await client.LoginWithCustomIdAsync($"racer-{i}", true);
            clients.Add(client);
        }

        // Task.Run starts each call on the thread pool, so they can overlap even if a redemption
        // does its work synchronously.
        var results = await Task.WhenAll(clients.Select(c => Task.Run(() => c.RedeemGiftCodeAsync("WELCOME"))));

        Assert.Equal(2, results.Count(r => r.IsSuccess));
        // The ten losers must get the ordinary used-up answer, not an error caused by the
        // contention itself.
        Assert.All(results.Where(r => !r.IsSuccess), r => Assert.Equal(BackendErrorCode.GiftCodeUsedUp, r.Error!.Code));
    }

    [Theory]
    [InlineData("NOPE", BackendErrorCode.GiftCodeNotFound)]
    [InlineData("x'; DROP TABLE be_player; --", BackendErrorCode.InvalidParams)]
    [InlineData("", BackendErrorCode.InvalidParams)]
    [InlineData("BROKEN", BackendErrorCode.GiftCodeUsedUp)]
    public async Task Bad_codes_are_refused_and_record_nothing(string code, BackendErrorCode expected)
    {
        _f.Backend.SetTitleInternalData("BROKEN", "not json");
        await _f.Backend.LoginWithCustomIdAsync("player", true);

        var result = await _f.Backend.RedeemGiftCodeAsync(code);
        // The same account then redeems a good code, which shows that the refusal neither marked
        // the account nor harmed the stored data.
        var stillWorks = await _f.Backend.RedeemGiftCodeAsync("WELCOME");

        Assert.Equal(expected, result.Error!.Code);
        Assert.True(stillWorks.IsSuccess);
    }
}
