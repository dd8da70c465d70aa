/*
 * Checks with random cases that removing listeners in the middle of a raise never causes a
 * repeated call or a call after removal. One listener, picked by its turn, removes a random set;
 * the calls counted are then compared with those expected from the turn order.
 */
using CsCheck;
using Tarnwick.Framework.Events;

namespace Stalwen.Game.Tests.Framework.Events;

public class RaiseRemovalPropertyTests
{
    [Fact]
    public void Removals_during_a_raise_never_call_a_listener_twice_or_after_its_removal()
    {
        // A number of listeners; the one called at `caller` turn removes the listed others.
        var gen = Gen.Int[1, 8].SelectMany(count => Gen.Select(Gen.Int[0, count - 1], Gen.Int[0, count - 1].Array[0, count]), (count, rest) => (count, rest.Item1, rest.Item2));
        gen.Sample(c =>
        {
            var (count, caller, removals) = c;
            var ping = new Event();
            var calls = new int[count];
            var removedAt = new int?[count];
            var turn = 0;
            var listeners = new Probe[count];
            for (var i = 0; i < count; i++)
            {
                // The lambda needs its own copy, because i is shared by all passes of the loop.
                var index = i;
                listeners[i] = new Probe(() =>
                {
                    calls[index]++;
                    if (turn++ == caller)
                    {
                        foreach (var r in removals)
                        {
                            // turn has already been increased, so it counts from 1. The list may
                            // name a listener twice, and the first removal is kept.
                            removedAt[r] ??= turn;
                            ping.RemoveListener(listeners[r]);
                        }
                    }
                });
                ping.AddListener(listeners[i]);
            }

            ping.Raise();

            for (var i = 0; i < count; i++)
            {
                // Listener i has its turn at count - i (last added first).
                var ownTurn = count - i;
                // With three listeners, if the first called removes listener 1, at is 1 and its
                // own turn is 2, so no call is expected. A listener that removes itself has equal
                // turns and counts as called.
                var expected = removedAt[i] is { } at && at < ownTurn ? 0 : 1;
                Assert.Equal(expected, calls[i]);
            }
        });
    }

    private sealed class Probe(Action onCall) : IEventListener
    {
        public void OnEventRaised() => onCall();
    }
}
