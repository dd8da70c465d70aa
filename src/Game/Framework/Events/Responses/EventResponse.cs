/*
 * Makes the abstract payload-less response creatable, adding no behaviour of its own.
 */
namespace Tarnwick.Framework.Events.Responses;

public class EventResponse : BaseEventResponse
{
}
