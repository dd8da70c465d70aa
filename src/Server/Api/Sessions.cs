using System.Security.Cryptography;
using System.Text;
using Stalwen.Services.Backend.Store;

namespace Stalwen.Server.Api;

/// <summary>
/// Session tickets: 256 random bits handed out at login. The store keeps only their hash, so a copy
/// of the database logs no one in; any server sharing the store knows every session.
/// </summary>
public sealed class Sessions(IBackendStore store, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public string Open(string playerId)
    {
        var ticket = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
        store.AddSession(Hash(ticket), playerId, Now + (long)Lifetime.TotalMilliseconds);
        return ticket;
    }

    /// <summary>The player of the ticket, or null for no ticket, an unknown or an expired one.</summary>
    public string? PlayerOf(string? ticket) => string.IsNullOrEmpty(ticket) || ticket.Length > 100 ? null : store.FindSession(Hash(ticket), Now);

    private static string Hash(string ticket) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(ticket)));
}
