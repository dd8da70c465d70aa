namespace Tarnwick.HeroPacks;

/// <summary>
/// The hero pack popups' entry: parts rise from below into their places while fading in, and the
/// small buttons pop up. The tweens are bound to the parts, so closing kills only these.
/// </summary>
public sealed class PackEntryEffect
{
    public const float Seconds = 0.7f;

    private readonly List<(GameObject Part, Vector3 Origin, float Drop)> _risers = [];
    private readonly List<GameObject> _faders = [];
    private readonly List<GameObject> _poppers = [];

    /// <summary>A part that rises <paramref name="drop"/> units into the place it has now.</summary>
    public PackEntryEffect Rise(GameObject? part, float drop)
    {
        if (part != null)
        {
            _risers.Add((part, part.Transform.LocalPosition, drop));
        }

        return this;
    }

    /// <summary>A part that is only made transparent at the start and stays so.</summary>
    public PackEntryEffect Hide(GameObject? part)
    {
        if (part != null)
        {
            _faders.Add(part);
        }

        return this;
    }

    public PackEntryEffect Pop(GameObject? part)
    {
        if (part != null)
        {
            _poppers.Add(part);
        }

        return this;
    }

    public void Play()
    {
        foreach (var (part, origin, drop) in _risers)
        {
            part.Transform.LocalPosition = origin - new Vector3(0f, drop, 0f);
            SetAlpha(part, 0f);
        }

        foreach (var part in _faders)
        {
            SetAlpha(part, 0f);
        }

        foreach (var part in _poppers)
        {
            part.Transform.LocalScale = Vector3.Zero;
        }

        foreach (var (part, origin, _) in _risers)
        {
            // A part without a canvas group stays where it was put, as configured.
            if (part.GetComponent<CanvasGroup>() is not { } group)
            {
                continue;
            }

            part.Transform.TweenLocalMoveY(origin.Y, Seconds).SetEase(Ease.OutBack).SetUnscaled();
            group.TweenValue(static g => g.Alpha, static (g, v) => g.Alpha = v, 1f, Seconds).SetEase(Ease.InSine).SetUnscaled().SetTarget(part.Transform);
        }

        foreach (var part in _poppers)
        {
            part.Transform.TweenScale(Vector3.One, Seconds).SetEase(Ease.OutBack).SetUnscaled();
        }
    }

    /// <summary>Stops the entry where it is, without completing it.</summary>
    public void Stop()
    {
        foreach (var (part, _, _) in _risers)
        {
            part.Transform.KillTweens();
        }

        foreach (var part in _poppers)
        {
            part.Transform.KillTweens();
        }
    }

    private static void SetAlpha(GameObject part, float alpha)
    {
        if (part.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = alpha;
        }
    }
}
