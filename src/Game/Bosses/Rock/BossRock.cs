using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Rock;

/// <summary>
/// A boss of rock with three arms drawn as attachments of its skeleton. An arm thrown leaves the body
/// (its slot shows nothing) and comes back to its pivot later; a fresh spawn has every arm on.
/// </summary>
public class BossRock : Boss
{
    public const int ArmCount = 3;

    /// <summary>The arms in throw order.</summary>
    public List<SlotAttachment> arms = [];

    /// <summary>One per arm, same order: where that arm leaves from and comes back to.</summary>
    public List<Transform> throwPivots = [];

    [DoNotCopy]
    private readonly bool[] _armIndexActive = [true, true, true];

    private float[]? _pivotX;

    /// <summary>Whether each arm is on the body.</summary>
    public IReadOnlyList<bool> ArmIndexActive => _armIndexActive;

    public int ArmsActiveCount
    {
        get
        {
            var count = 0;
            foreach (var on in _armIndexActive)
            {
                count += on ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>The next arm to throw: arms leave in order and come back all together.</summary>
    public int ThrowIndex => Math.Clamp(arms.Count - ArmsActiveCount, 0, ArmCount - 1);

    public Vector3 ThrowPosition => PivotPosition(ThrowIndex);

    public IReadOnlyList<Transform> ThrowPivots => throwPivots;

    public Vector3 PivotPosition(int index) => index >= 0 && index < throwPivots.Count ? throwPivots[index].Position : ThrowAnchor;

    public override void Initialize()
    {
        _pivotX ??= [.. throwPivots.Select(p => p.LocalPosition.X)];
        base.Initialize();
        ResetAllAttachments();
    }

    /// <summary>The pivots turn with the body, as the arms drawn on it do.</summary>
    public override void SwitchLeftRight()
    {
        base.SwitchLeftRight();
        if (_pivotX == null)
        {
            return;
        }

        for (var i = 0; i < throwPivots.Count && i < _pivotX.Length; i++)
        {
            var local = throwPivots[i].LocalPosition;
            throwPivots[i].LocalPosition = local with { X = IsRight ? _pivotX[i] : -_pivotX[i] };
        }
    }

    public void ResetAllAttachments()
    {
        for (var i = 0; i < _armIndexActive.Length; i++)
        {
            VissibleAttachment(i);
        }
    }

    public void HideAttachment(int index)
    {
        if (index < 0 || index >= _armIndexActive.Length)
        {
            return;
        }

        _armIndexActive[index] = false;
        if (index < arms.Count)
        {
            skeletonRenderer?.SetAttachment(arms[index].slot, null);
        }
    }

    public void VissibleAttachment(int index)
    {
        if (index < 0 || index >= _armIndexActive.Length)
        {
            return;
        }

        _armIndexActive[index] = true;
        if (index < arms.Count)
        {
            skeletonRenderer?.SetAttachment(arms[index].slot, arms[index].attachment);
        }
    }

    /// <summary>A developer check: hides the first arm and logs how many are left.</summary>
    public void Test()
    {
        HideAttachment(0);
        Tarnlog.Log(this, ArmsActiveCount, "arms on the body");
    }
}
