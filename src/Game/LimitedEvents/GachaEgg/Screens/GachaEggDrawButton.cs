using Stalwen.Engine.UI.Input;
using Tarnwick.LimitedEvents.GachaEgg.Data;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>
/// A draw button that is held: the egg spins and a bar fills while it is down, and on release it
/// draws its eggs, with the egg animation when held at least <see cref="drawThreshold"/> seconds'
/// worth of bar, at once after a shorter tap.
/// </summary>
public class GachaEggDrawButton : BaseMono, IPointerDownHandler, IPointerUpHandler
{
    public GachaEggEventData? gachaEggData;
    public int drawAmount = 1;
    public float holdDuration = 1.5f;
    public float drawThreshold = 0.3f;
    public Transform? visual;
    public float rotateSpeed = 180f;
    public GameObject? progress;
    public float progressSpeed = 1f;
    public Image? progressBar;
    public Image? face;
    public Color normalVisual = new(0.3f, 0.75f, 0.4f);
    public Color glowVisual = new(1f, 0.8f, 0.3f);
    public Color grayVisual = new(0.38f, 0.38f, 0.42f);
    public PlayAudioEvent? playAudioEvent;
    public Event? stopDrawAudioEvent;
    public IAsset? drawAudio;

    /// <summary>Told the number of eggs and whether to play the egg on release.</summary>
    public Action<int, bool>? OnDraw;

    private bool _isHeld;
    private float _currentProgress;
    private bool _isActivated;

    public GachaEggDrawButton() => tick = true;

    public bool IsActivated => _isActivated;

    public bool IsGlowing => face != null && face.Color == glowVisual && _isActivated;

    public float CurrentProgress => _currentProgress;

    public override void DoEnable()
    {
        base.DoEnable();
        if (visual != null)
        {
            visual.LocalRotation = System.Numerics.Quaternion.Identity;
        }

        ResetState();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (gachaEggData != null)
        {
            gachaEggData.OnChanged += ResetState;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (gachaEggData != null)
        {
            gachaEggData.OnChanged -= ResetState;
        }
    }

    /// <summary>Back to rest, and the look the event allows: grey without the draws, only the single draw (glowing) on a full bar.</summary>
    public void ResetState()
    {
        _isHeld = false;
        _currentProgress = 0f;
        if (progressBar != null)
        {
            progressBar.FillAmount = 0f;
        }

        progress?.SetActive(false);
        if (gachaEggData == null || gachaEggData.GachaEggDraws < drawAmount)
        {
            Look(grayVisual, false);
        }
        else if (!gachaEggData.LuckyRewardAvailable)
        {
            Look(normalVisual, true);
        }
        else
        {
            Look(drawAmount == 1 ? glowVisual : grayVisual, drawAmount == 1);
        }
    }

    public void SetActivate(bool active) => _isActivated = active;

    public void OnPointerDown(PointerEventData eventData) => Press();

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void Press()
    {
        if (!_isActivated)
        {
            return;
        }

        _isHeld = true;
        progress?.SetActive(true);
        if (drawAudio != null)
        {
            playAudioEvent?.Raise(drawAudio);
        }
    }

    public void Release()
    {
        if (!_isActivated || !_isHeld)
        {
            return;
        }

        _isHeld = false;
        OnDraw?.Invoke(drawAmount, _currentProgress >= drawThreshold);
        stopDrawAudioEvent?.Raise();
    }

    public override void Tick()
    {
        base.Tick();
        if (!_isActivated || !_isHeld)
        {
            return;
        }

        var delta = Time.DeltaTime;
        if (visual != null)
        {
            visual.LocalRotation *= System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, rotateSpeed * delta * MathF.PI / 180f);
        }

        _currentProgress = Math.Min(1f, _currentProgress + (progressSpeed * delta));
        if (progressBar != null)
        {
            progressBar.FillAmount = _currentProgress;
        }
    }

    private void Look(Color color, bool active)
    {
        if (face != null)
        {
            face.Color = color;
        }

        _isActivated = active;
    }
}
