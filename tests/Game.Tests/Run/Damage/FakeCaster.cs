namespace Stalwen.Game.Tests.Run.Damage;

/// <summary>The shared test caster, with every stat at zero.</summary>
internal sealed class FakeCaster : Support.FakeCaster;
