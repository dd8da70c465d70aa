using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Stalwen.Services.Backend.Store;

namespace Stalwen.Server.Api;

/// <summary>
/// Session tickets: 256 random bits handed out at login. The store keeps only their hash, so a copy
/// of the database logs no one in; any server sharing the store knows every session. A session once
/// found is remembered until it ends, so a player's calls do not each ask the database who they are:
/// nothing ends a session early, so the memory answers as the store would.
/// </summary>
public sealed class Sessions(IBackendStore store, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    /// <summary>Past this many remembered sessions the memory starts over, so a flood of logins cannot grow it without end.</summary>
    public const int RememberedBound = 100_000;

    private readonly ConcurrentDictionary<string, StoredSession> _known = new(StringComparer.Ordinal);

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public string Open(string playerId)
    {
        var ticket = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
        store.AddSession(Hash(ticket), playerId, Now + (long)Lifetime.TotalMilliseconds);
        return ticket;
    }

    /// <summary>The player of the ticket, or null for no ticket, an unknown or an expired one.</summary>
    public string? PlayerOf(string? ticket)
    {
        if (string.IsNullOrEmpty(ticket) || ticket.Length > 100)
        {
            return null;
        }

        var hash = Hash(ticket);
        var now = Now;
        if (_known.TryGetValue(hash, out var known))
        {
            if (known.Expires > now)
            {
                return known.PlayerId;
            }

            _known.TryRemove(hash, out _);
            return null;
        }

        if (store.FindSession(hash, now) is not { } found)
        {
            return null;
        }

        if (_known.Count >= RememberedBound)
        {
            _known.Clear();
        }

        _known[hash] = found;
        return found.PlayerId;
    }

    private static string Hash(string ticket) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(ticket)));
}
