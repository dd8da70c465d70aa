/*
 * Receives raised values; being contravariant, a listener for object also fits string events.
 */
namespace Tarnwick.Framework.Events;

public interface IEventListener<in T>
{
    void OnEventRaised(T value);
}
