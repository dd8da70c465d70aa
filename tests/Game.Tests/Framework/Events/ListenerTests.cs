/*
 * Tests the components that connect events to responses on scene objects, and the dispatcher that
 * raises an event. Build creates an inactive host, adds a Receiver and the component under test,
 * and configures it; the test then binds the response and activates the host. Enabling registers a
 * listener and disabling removes it, so raises in between show up in the Receiver's Calls.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;
using Tarnwick.Framework.Events.Typed;

namespace Stalwen.Game.Tests.Framework.Events;

public class ListenerTests
{
    private readonly World _world = new(seed: 1);

    [Fact]
    public void A_listener_is_registered_exactly_while_it_is_enabled()
    {
        var ping = new Event();
        var (listener, receiver) = Build<EventListener>(l =>
        {
            l.@event = ping;
            l.response = new EventResponse();
        });
        // The Receiver exists only once Build has returned, so the callback is bound here and not
        // in the configure step.
        listener.response!.Add(receiver.Ping);
        listener.GameObject.SetActive(true);

        ping.Raise();
        // The raise after this is missed, so three raises give two pings.
        listener.Enabled = false;
        ping.Raise();
        listener.Enabled = true;
        ping.Raise();

        Assert.Equal(["ping", "ping"], receiver.Calls);
    }

    [Fact]
    public void A_typed_listener_forwards_the_value_to_every_callback_in_order()
    {
        var levels = new IntegerEvent();
        var (listener, receiver) = Build<IntegerEventListener>(l =>
        {
            l.@event = levels;
            l.response = new IntegerEventResponse();
        });
        listener.response!.Add(receiver.TakeInt);
        // A response keeps duplicates, unlike an event's listener list: the same method bound
        // twice is called twice.
        listener.response.Add(receiver.TakeInt);
        listener.GameObject.SetActive(true);

        levels.Raise(4);

        Assert.Equal(["int 4", "int 4"], receiver.Calls);
    }

    [Fact]
    public void A_combined_listener_answers_each_raise_of_either_event()
    {
        var first = new Event();
        var second = new Event();
        var (listener, receiver) = Build<CombinedEventListener>(l =>
        {
            l.events = [first, second];
            l.response = new EventResponse();
        });
        listener.response!.Add(receiver.Ping);
        listener.GameObject.SetActive(true);

        first.Raise();
        second.Raise();
        // Deactivating the host must remove the listener from both events, not just from the
        // first.
        listener.GameObject.SetActive(false);
        first.Raise();

        Assert.Equal(2, receiver.Calls.Count);
        Assert.Empty(first.Listeners);
        Assert.Empty(second.Listeners);
    }

    [Fact]
    public void A_copy_of_a_template_answers_through_its_own_components()
    {
        var ping = new Event();
        var template = GameObject.CreateTemplate("Template");
        var receiver = template.AddComponent<Receiver>();
        var listener = template.AddComponent<EventListener>();
        listener.@event = ping;
        listener.response = new EventResponse();
        listener.response.Add(receiver.Ping);

        // Copying must point the response at the copy's own Receiver. If the binding still led to
        // the template, the ping would land in the template's Calls. The template's own listener
        // must not answer either.
        var copy = Instantiation.Instantiate(template);
        ping.Raise();

        Assert.Empty(receiver.Calls);
        Assert.Equal(["ping"], copy.GetComponent<Receiver>()!.Calls);
    }

    [Fact]
    public void A_response_refuses_a_lambda()
    {
        var response = new IntegerEventResponse();
        var captured = 0;

        // The lambda captures a local, so its target is a closure object and not a component that
        // a copy could be bound to. The refused callback is not added, and Count stays 0.
        Assert.Throws<ArgumentException>(() => response.Add(v => captured = v));
        Assert.Equal(0, response.Count);
    }

    [Fact]
    public void A_dispatcher_raises_on_initialise_only_when_asked_and_not_again_on_enable()
    {
        var ping = new Event();
        var log = new List<string>();
        ping.AddListener(new Recorder("R", log));
        var (dispatcher, _) = Build<EventDispatcher>(d =>
        {
            d.@event = ping;
            d.dispatchOnEnable = true;
        });
        dispatcher.GameObject.SetActive(true);

        // Initialize accounts for the first "R" and Dispatch for the second. Activating the host
        // and switching Enabled off and on must add none, although dispatchOnEnable is set.
        dispatcher.Initialize();
        dispatcher.Enabled = false;
        dispatcher.Enabled = true;
        dispatcher.Dispatch();

        Assert.Equal(["R", "R"], log);
    }

    /// <summary>
    /// The configure callback runs while the host is inactive, so the event is in place before the
    /// component is first enabled. Callers activate the host when the rest of the setup is done.
    /// </summary>
    private (T Component, Receiver Receiver) Build<T>(Action<T> configure)
        where T : Component, new()
    {
        var host = new GameObject(typeof(T).Name);
        host.SetActive(false);
        var receiver = host.AddComponent<Receiver>();
        var component = host.AddComponent<T>();
        configure(component);
        return (component, receiver);
    }
}
