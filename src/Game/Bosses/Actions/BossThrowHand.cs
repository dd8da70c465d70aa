namespace Tarnwick.Bosses.Actions;

/// <summary>The same hand throw under its other name, so bosses listing either share one behaviour.</summary>
public sealed class BossThrowHand : BossThrowHandAction
{
}
