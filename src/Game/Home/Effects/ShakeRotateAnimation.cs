namespace Tarnwick.Home.Effects;

/// <summary>A looping rotate shake while enabled: a few quick swings, then a rest. It puts the rotation back when disabled.</summary>
public class ShakeRotateAnimation : Component
{
    public float angle = 12f;
    public float shakeSeconds = 0.6f;
    public float restSeconds = 0.9f;
    public float swingsPerSecond = 6f;

    private float _time;

    protected override void OnEnable() => _time = 0f;

    protected override void Update()
    {
        _time += WorldOrNull?.Time.UnscaledDeltaTime ?? 0f;
        var cycle = shakeSeconds + restSeconds;
        var t = cycle <= 0f ? 0f : _time % cycle;
        var z = t < shakeSeconds ? angle * MathF.Sin(t * swingsPerSecond * MathF.Tau) * (1f - (t / shakeSeconds)) : 0f;
        GameObject.Transform.LocalEulerAngles = new Vector3(0f, 0f, z);
    }

    protected override void OnDisable() => GameObject.Transform.LocalEulerAngles = Vector3.Zero;
}
