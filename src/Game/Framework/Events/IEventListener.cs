/*
 * Receives the raises of a payload-less event, once added to it.
 */
namespace Tarnwick.Framework.Events;

public interface IEventListener
{
    void OnEventRaised();
}
