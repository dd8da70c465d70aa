namespace Stalwen.Engine.UI.Core;

/// <summary>
/// Fades, disables or lets the pointer through a whole subtree: <see cref="Alpha"/> multiplies every
/// graphic below, <see cref="Interactable"/> false makes every control below unpressable, and
/// <see cref="BlocksRaycasts"/> false lets the pointer pass to whatever lies underneath.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable = true;

    public bool BlocksRaycasts = true;

    /// <summary>When set, the groups above this one no longer apply to its subtree.</summary>
    public bool IgnoreParentGroups;
}
