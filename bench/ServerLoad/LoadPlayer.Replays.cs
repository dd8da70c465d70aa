using System.Globalization;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Bench.ServerLoad;

/// <summary>Requests sent again under a key already used, and copies of one request sent together: each write is carried out once.</summary>
public sealed partial class LoadPlayer
{
    /// <summary>The key of the last score taken, sent again with another value: the first value must stay.</summary>
    private async Task ReplayScoreAsync()
    {
        if (_lastScoreKey is null)
        {
            await PostScoreAsync();
            return;
        }

        var value = _random.Next(2) == 0 ? BadScores[_random.Next(BadScores.Length)] : _random.Next(BoardCatalog.MaxBossKills + 1).ToString(CultureInfo.InvariantCulture);
        Refused(await Send("replay-score", true, HttpMethod.Post, BackendWire.Statistics, Raw($$"""{"statistics":[{"statisticName":"{{Board}}","value":{{value}}}]}"""), key: _lastScoreKey), "a replayed score", replayMayAnswer: true);
        await CheckOwnScoreAsync(1);
    }

    /// <summary>A redemption sent again under its key, or under it for another code: no use is taken twice.</summary>
    private async Task ReplayGiftAsync()
    {
        if (Redeemed.Count == 0)
        {
            await RedeemAsync(_world.GiftCodes[_random.Next(_world.GiftCodes.Count)].Code, NewKey(), "gift");
            return;
        }

        var (code, key) = Redeemed.ElementAt(_random.Next(Redeemed.Count));
        var other = _world.GiftCodes[_random.Next(_world.GiftCodes.Count)].Code;
        var answer = await Send("replay-gift", true, HttpMethod.Post, BackendWire.GiftCodes, Json(new GiftCodeRequest(other)), key: key);
        Refused(answer, "a replayed redemption", replayMayAnswer: true);
        if (answer.Status == 200 && answer.Value?.GetString() is { } record && !record.Contains($"\"{code}\"", StringComparison.Ordinal))
        {
            Tally.Fault(LoadFault.BadValueAccepted, $"a replay of {code}'s redemption under its key redeemed {other}");
        }
    }

    /// <summary>
    /// The key of a mail claim sent again for a new mail: the new mail is not claimed by it, so the game's
    /// own claim of that mail still succeeds. A claimed mail claimed again under a new key is refused.
    /// </summary>
    private async Task ReplayMailAsync()
    {
        if (_claimedMail.Count == 0)
        {
            await ClaimNewMailAsync();
            return;
        }

        var pick = _random.Next(_claimedMail.Count);
        if (_random.Next(2) == 0)
        {
            Refused(await Send("replay-mail", true, HttpMethod.Post, BackendWire.MailClaims, Json(new MailClaimRequest(_claimedMail[pick])), key: NewKey()), $"a second claim of {_claimedMail[pick]}");
            return;
        }

        var fresh = $"mail{++_moves}";
        Refused(await Send("replay-mail", true, HttpMethod.Post, BackendWire.MailClaims, Json(new MailClaimRequest(fresh)), key: _mailKeys[pick]), "a replayed claim", replayMayAnswer: true);
        var key = NewKey();
        if (Expect(await Send("mail", false, HttpMethod.Post, BackendWire.MailClaims, Json(new MailClaimRequest(fresh)), key: key), "the claim of a mail a replay named", 200))
        {
            _claimedMail.Add(fresh);
            _mailKeys.Add(key);
        }
    }

    /// <summary>Copies of one keyed rename sent together: one is carried out, and every copy answers the name kept.</summary>
    private async Task TwinNamesAsync()
    {
        var key = NewKey();
        var names = Enumerable.Range(0, 3).Select(i => $"Twin {Index} {++_moves}").ToList();
        var answers = await Task.WhenAll(names.Select(n => Send("twin-name", true, HttpMethod.Post, BackendWire.DisplayName, Json(new DisplayNameRequest(n)), key: key)));
        var kept = answers.Where(a => a.Status == 200).Select(a => a.Value?.GetString()).Distinct().ToList();
        if (kept.Count > 1 || (kept.Count == 1 && !names.Contains(kept[0]!)))
        {
            Tally.Fault(LoadFault.BadValueAccepted, $"copies of one rename of player {Index} answered {kept.Count} names: {string.Join(", ", kept)}");
        }
        else if (kept.Count == 1)
        {
            ExpectedName = kept[0];
        }

        await CheckNameAsync();
    }
}
