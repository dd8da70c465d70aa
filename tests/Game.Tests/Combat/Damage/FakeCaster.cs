namespace Stalwen.Game.Tests.Combat.Damage;

/// <summary>The shared test caster, with every stat at zero.</summary>
internal sealed class FakeCaster : Support.FakeCaster;
