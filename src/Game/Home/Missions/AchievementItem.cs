/*
 * Claims the current step of an achievement chain and hands the row on to the next one. Collect
 * claims the mission, then either hides the row or slides it, and the end of the slide binds the
 * row to the mission in NextItem. Those links must exist beforehand; AchievementGroup.Initialize
 * sets them.
 */
namespace Tarnwick.Home.Missions;

/// <summary>
/// An achievement row: only the current step of its chain. After a claim the row slides aside and
/// comes back showing the next step; the last step's claim hides the row.
/// </summary>
public class AchievementItem : MissionItem
{
    public const float SlideSeconds = 0.5f;

    public RectTransform? real;
    public RectTransform? mask;
    public float slideDistance = 540f;
    public Event? anyAchievementAllClaimedEvent;

    public override void Collect()
    {
        if (Mission is not { Claimable: true } mission)
        {
            return;
        }

        mission.Claim();
        flyCoinEvent?.Raise();
        if (mission.NextItem is not { } next)
        {
            Transform.KillTweens();
            GameObject.SetActive(false);
            anyAchievementAllClaimedEvent?.Raise();
            return;
        }

        // Until the slide ends the row still holds the claimed mission, so another press stops at
        // the Claimable check.
        Slide(real, () => Setup(next));
        Slide(mask, null);
        Refresh();
    }

    protected override void Build(Transform parent, float width)
    {
        base.Build(parent, width);
        real = parent.GameObject.GetComponent<RectTransform>();
        mask = UiFactory.CreateRect(Transform, "Mask", new Vector2(width, Height));
    }

    private void Slide(RectTransform? layer, Action? done)
    {
        // Without a layer there is nothing to wait for, so the next step is bound at once.
        if (layer == null)
        {
            done?.Invoke();
            return;
        }

        var home = layer.AnchoredPosition;
        layer.TweenValue(static r => r.AnchoredPosition.X, static (r, x) => r.AnchoredPosition = r.AnchoredPosition with { X = x }, home.X + slideDistance, SlideSeconds)
            .SetEase(Ease.Linear)
            .SetUnscaled()
            .SetTarget(Transform)
            .OnComplete(() =>
            {
                // The next step is bound while the layer is still slideDistance away from home,
                // and only then does the layer jump back.
                done?.Invoke();
                layer.AnchoredPosition = home;
            });
    }
}
