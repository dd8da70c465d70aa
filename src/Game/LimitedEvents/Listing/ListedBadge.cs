using Tarnwick.Framework.Events.Changes;
using Tarnwick.Framework.UI.Badges;

namespace Tarnwick.LimitedEvents.Listing;

/// <summary>An event of the events page seen as a badge source: lit as its row is, and telling of the changes its data tells of.</summary>
[SharedOnCopy]
public sealed class ListedBadge(IEventListing listing, IChangeNotifier? changes = null) : INotiable, IChangeNotifier
{
    event Action? IChangeNotifier.OnChangedEvent
    {
        add
        {
            if (changes != null)
            {
                changes.OnChangedEvent += value;
            }
        }

        remove
        {
            if (changes != null)
            {
                changes.OnChangedEvent -= value;
            }
        }
    }

    public bool ShouldShowNoti => listing.State.Lit;
}
