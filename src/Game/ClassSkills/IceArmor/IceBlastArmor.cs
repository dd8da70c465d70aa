namespace Tarnwick.ClassSkills.IceArmor;

/// <summary>The shell of ice shown around the hero while the armour is on.</summary>
public class IceBlastArmor : BaseMono
{
    /// <summary>Seconds the shell takes to grow to full size.</summary>
    public const float ShowTime = 0.5f;

    public Transform? visual;

    public void Show()
    {
        if (visual == null)
        {
            return;
        }

        visual.LocalScale = Vector3.Zero;
        visual.TweenScale(Vector3.One, ShowTime).SetEase(Ease.OutBack).SetTarget(this);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        if (visual != null)
        {
            visual.LocalScale = Vector3.Zero;
        }

        Tweens.Kill(this);
    }
}
