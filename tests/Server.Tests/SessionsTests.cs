/*
 * Checks on each store kind that a ticket from Sessions leads back to its player until
 * Sessions.Lifetime has passed on the clock.
 */
using Stalwen.Server.Api;
using Stalwen.Services.Backend;

namespace Stalwen.Server.Tests;

public sealed class SessionsTests
{
    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void A_remembered_session_still_ends_on_time_and_any_server_on_the_store_knows_it(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var clock = ManualClock.At(2026, 5, 4);
        var player = new BackendRules(under.Store, clock).Login("stalwen", "device-a", true, "VN").Value!.PlayerId;
        var first = new Sessions(under.Store, clock);
        var ticket = first.Open(player);

        Assert.Equal(player, first.PlayerOf(ticket));
        // This instance has never seen the ticket, so it can only know the player through the
        // shared store.
        Assert.Equal(player, new Sessions(under.Store, clock).PlayerOf(ticket));
        Assert.Null(first.PlayerOf(ticket + "x"));
        Assert.Null(first.PlayerOf(null));

        // The steps land one second before the end and then one second past it, on an instance
        // that has already answered for this ticket.
        clock.Advance(Sessions.Lifetime - TimeSpan.FromSeconds(1));
        Assert.Equal(player, first.PlayerOf(ticket));
        clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Null(first.PlayerOf(ticket));
    }
}
