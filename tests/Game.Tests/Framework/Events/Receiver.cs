using Stalwen.Engine.Objects;
using Tarnwick.Framework.DataType;

namespace Stalwen.Game.Tests.Framework.Events;

/// <summary>A scene component whose public methods a response can be bound to.</summary>
public sealed class Receiver : Component
{
    public List<string> Calls { get; } = [];

    public void Ping() => Calls.Add("ping");

    public void TakeInt(int value) => Calls.Add("int " + value);

    public void TakeFloat(float value) => Calls.Add("float " + value);

    public void TakeText(string value) => Calls.Add("text " + value);

    public void TakeBig(ShortDouble value) => Calls.Add("big " + value.Value);
}
