using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Allies;

/// <summary>A giant palm that drops from the sky onto a point, swells, fades and leaves.</summary>
public class SifuPalm : BaseMono
{
    public const float DropHeight = 40f;

    public Transform? visual;
    public SpriteRenderer? srenderer;
    public float aliveTime = 1f;

    private float _timer;

    /// <summary>Drops the palm; its picture keeps its own size (the scale is the blast's, not the palm's).</summary>
    public void Setup(float scale)
    {
        _timer = GameClock.Now;
        if (srenderer != null)
        {
            srenderer.Color = new Color(1f, 1f, 1f, 1f);
        }

        if (visual == null)
        {
            return;
        }

        visual.LocalScale = Vector3.Zero;
        visual.LocalPosition = Vector3.UnitY * DropHeight;
        var sprite = srenderer;
        visual.TweenScale(1f, aliveTime * 0.375f).SetEase(Ease.OutBack).SetTarget(this).OnComplete(() =>
        {
            sprite?.Transform.TweenValue(_ => sprite.Color.A, (_, a) => sprite.Color = sprite.Color with { A = a }, 0f, aliveTime * 0.5f).SetTarget(this);
        });
        visual.TweenLocalMove(Vector3.Zero, aliveTime * 0.125f).SetEase(Ease.InQuad).SetTarget(this);
    }

    public override void Tick()
    {
        base.Tick();
        if (GameClock.Now - _timer >= aliveTime)
        {
            pools.DespawnOrHide(GameObject);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Tweens.Kill(this);
    }
}
