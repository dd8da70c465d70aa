namespace Tarnwick.RunScreens.Hud.Boss;

/// <summary>
/// The banner shown before a boss step, for five seconds of game time: a pause holds it on screen, and a
/// second warning restarts the five seconds rather than being cut short by the first.
/// </summary>
public sealed class BossIncoming : BaseMono
{
    public const float ShowDuration = 5f;

    public GameObject? container;

    private float _hideAt = -1f;

    public bool Showing => container is { ActiveSelf: true };

    public override void Initialize()
    {
        base.Initialize();
        container?.SetActive(false);
    }

    public void OnShow()
    {
        container?.SetActive(true);
        _hideAt = Time.TimeSinceStart + ShowDuration;
    }

    public override void Tick()
    {
        if (_hideAt >= 0f && Time.TimeSinceStart >= _hideAt)
        {
            _hideAt = -1f;
            container?.SetActive(false);
        }
    }
}
