using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Run.DamageTexts;

namespace Tarnwick.RunScreens.DamageTexts;

/// <summary>
/// A pooled number or word that pops up where a hit, heal or level-up happened, rises and fades.
/// Its tweens run in real time like the other run screens, so texts still leave while the run is paused.
/// </summary>
public class DamageText : BaseMono, IFloatingText
{
    public const float PopSeconds = 0.2f;
    public const float RiseSeconds = 0.3f;
    public const float StaySeconds = 0.3f;
    public const float SlowStaySeconds = 0.6f;
    public const float FadeSeconds = 0.1f;

    public TextRenderer? text;

    private readonly char[] _buffer = new char[TextRenderer.MaxLength];
    private Vector3 _scale = Vector3.One;
    private Action? _returnToPool;

    public override void Initialize()
    {
        base.Initialize();
        Transform.LocalScale = Vector3.One;
        SetAlpha(1f);
    }

    public override void CleanUp()
    {
        Tweens.Kill(this);
        Transform.KillTweens();
        base.CleanUp();
    }

    public void Set(float damage, Vector3 position)
    {
        var length = DamageFormat.Write(_buffer, damage);
        text?.SetText(_buffer.AsSpan(0, length));
        Fly(position, false);
    }

    /// <summary>The text a number shows; allocates, so the pooled path writes through <see cref="DamageFormat.Write"/>.</summary>
    public static string FormatDamage(float damage) => DamageFormat.Format(damage);

    public void Fly(Vector3 position, bool isSlow)
    {
        Tweens.Kill(this);
        Transform.KillTweens();
        Transform.Position = position;
        _scale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(_scale, PopSeconds).SetUnscaled();
        Transform.TweenMoveY(position.Y + 1f, RiseSeconds).SetUnscaled();
        Tweens.To(this, static t => t.Alpha, static (t, v) => t.SetAlpha(v), 0f, FadeSeconds)
            .SetDelay(isSlow ? SlowStaySeconds : StaySeconds)
            .SetUnscaled()
            .SetTarget(this)
            .OnComplete(_returnToPool ??= ReturnToPool);
    }

    private float Alpha => text?.Color.A ?? 0f;

    private void SetAlpha(float alpha)
    {
        if (text != null)
        {
            var c = text.Color;
            text.Color = new Color(c.R, c.G, c.B, alpha);
        }
    }

    private void ReturnToPool()
    {
        Transform.KillTweens();
        Transform.LocalScale = _scale;
        pools.DespawnOrHide(GameObject);
    }
}
