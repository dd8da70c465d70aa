namespace Stalwen.Content.Skills;

/// <summary>The signature skill levels of the spell-casting and beast-calling hero classes.</summary>
public static class SignatureTable
{
    public const string WizardMissile = "wizard_missile";

    /// <summary>
    /// Wizard's missiles: one wave at first, three at the evolution. Each fragment passes one foe from the
    /// first level, since fragments start inside the foe the missile hit and would otherwise all end there.
    /// </summary>
    public static readonly WizardLevel[] Wizard =
    [
        new(1.1f, 1, 1, 1.6f, 3, 30f, 0.35f, 1, 14f, 1.4f),
        new(1.05f, 1, 2, 1.7f, 3, 30f, 0.4f, 1, 14f, 1.4f),
        new(1.0f, 2, 2, 1.8f, 4, 25f, 0.4f, 1, 15f, 1.4f),
        new(0.95f, 2, 2, 2.0f, 4, 25f, 0.45f, 2, 15f, 1.5f),
        new(0.9f, 2, 3, 2.2f, 5, 22f, 0.5f, 2, 16f, 1.5f),
        new(0.8f, 3, 3, 2.6f, 6, 20f, 0.55f, 2, 17f, 1.6f),
    ];
}
