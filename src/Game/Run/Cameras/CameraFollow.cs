using EngineCamera = Stalwen.Engine.Rendering.Cameras.Camera;

namespace Tarnwick.Run.Cameras;

/// <summary>
/// The run camera rig: follows the hero smoothly inside the map's camera box, zooms out while a boss
/// fight or an ultimate is open, shakes on demand and hands over to a close-up camera while the hero
/// is dead. The handlers are called by listeners of the run's events.
/// </summary>
public class CameraFollow : BaseMono
{
    public const float SmoothTime = 0.3f;
    public const float ZoomTime = 0.3f;
    public const float ZoomOutTime = 2.5f;
    public const float LoseDelay = 1f;

    public EngineCamera? camera;
    public EngineCamera? cameraPlayer;
    public float bossOrthoSize = 12f;
    public float loseOrthoSize = 5f;
    public float startGameOrthoSize = 10f;
    public TransformVariable? target;
    public CameraConfigVariable? currentCameraConfig;

    private Vector3 _vel;
    private Vector3 _targetPos;
    private float _orthoGraphicSize;
    private float _orthoGraphicSizeLose;
    private bool _moveImmediately;
    private int _onBossFightCount;
    private Vector3 _cameraRest;

    public bool MoveImmediately => _moveImmediately;

    public int OpenBossFights => _onBossFightCount;

    private float SizeMul => currentCameraConfig?.Value is { sizeMul: > 0f } config ? config.sizeMul : 1f;

    public override void Initialize()
    {
        if (camera != null)
        {
            camera.OrthographicSize /= SizeMul;
            _orthoGraphicSize = _orthoGraphicSizeLose = camera.OrthographicSize;
            _cameraRest = camera.Transform.LocalPosition;
        }

        if (cameraPlayer != null)
        {
            cameraPlayer.OrthographicSize = _orthoGraphicSize;
            cameraPlayer.GameObject.SetActive(false);
        }

        _targetPos = Transform.Position;
        _vel = Vector3.Zero;
        _moveImmediately = false;
        _onBossFightCount = 0;
    }

    /// <summary>After every frame tick, so the rig sees where the hero ended the frame.</summary>
    public override void LateTick()
    {
        if (target?.Value is { } followed)
        {
            _targetPos = followed.Position;
        }

        if (_moveImmediately)
        {
            Transform.Position = _targetPos;
            return;
        }

        var goal = currentCameraConfig?.Value is { } config ? config.ClampPosition(_targetPos) : _targetPos;
        Transform.Position = VectorUtil.SmoothDamp(Transform.Position, goal, ref _vel, SmoothTime, Time.DeltaTime);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Kill(camera);
        Kill(cameraPlayer);
        camera?.Transform.KillTweens();
        cameraPlayer?.Transform.KillTweens();
    }

    /// <summary>The first opener remembers the size to come back to and zooms out.</summary>
    public void OnBossFight()
    {
        _onBossFightCount++;
        if (_onBossFightCount == 1 && camera != null)
        {
            _orthoGraphicSize = camera.OrthographicSize;
            Zoom(camera, bossOrthoSize, ZoomTime);
        }
    }

    /// <summary>The last closer zooms back. An unmatched closer leaves the count at 0, so it cannot swallow the next opener's zoom.</summary>
    public void OnBossFightEnd()
    {
        var before = _onBossFightCount;
        _onBossFightCount = Math.Max(0, before - 1);
        if (before <= 1 && camera != null)
        {
            Zoom(camera, _orthoGraphicSize, ZoomTime);
        }
    }

    public void OnUltimalte() => OnBossFight();

    public void OnUltimateEnd() => OnBossFightEnd();

    public void OnZoomOut()
    {
        if (camera == null)
        {
            return;
        }

        camera.Transform.KillTweens();
        Zoom(camera, _orthoGraphicSize, ZoomOutTime);
    }

    public void SetStartGameOrthoSize()
    {
        if (camera != null)
        {
            camera.OrthographicSize = startGameOrthoSize / SizeMul;
        }
    }

    public void OnLose()
    {
        Kill(cameraPlayer);
        StartRoutine(CloseUpAfterDelay());
    }

    public void OnRevive()
    {
        Kill(camera);
        _moveImmediately = false;
        cameraPlayer?.GameObject.SetActive(false);
        if (camera != null)
        {
            if (cameraPlayer != null)
            {
                camera.OrthographicSize = cameraPlayer.OrthographicSize;
            }

            Zoom(camera, _orthoGraphicSizeLose, ZoomTime);
        }
    }

    public void OnShake()
    {
        if (camera == null)
        {
            return;
        }

        // A shake cut short by the next one would leave its offset behind, and a run of clashes would
        // walk the view off the rig; each shake starts from the camera's rest on the rig.
        var view = camera.Transform;
        view.KillTweens();
        view.LocalPosition = _cameraRest;
        view.TweenShakePosition(0.3f, 0.2f, 10, 90f, true);
    }

    public void OpenDailyBundle() => cameraPlayer?.GameObject.SetActive(false);

    public void CloseDailyBundle() => cameraPlayer?.GameObject.SetActive(true);

    private IEnumerator CloseUpAfterDelay()
    {
        yield return new WaitRealSeconds(LoseDelay);
        _moveImmediately = true;
        if (cameraPlayer == null)
        {
            yield break;
        }

        cameraPlayer.GameObject.SetActive(true);
        var size = camera?.OrthographicSize ?? cameraPlayer.OrthographicSize;
        cameraPlayer.OrthographicSize = size;
        _orthoGraphicSizeLose = size;
        Zoom(cameraPlayer, loseOrthoSize, ZoomTime);
    }

    private static void Zoom(EngineCamera view, float size, float duration)
    {
        Kill(view);
        view.TweenValue(static c => c.OrthographicSize, static (c, v) => c.OrthographicSize = v, size, duration);
    }

    private static void Kill(EngineCamera? view)
    {
        if (view != null)
        {
            Tweens.Kill(view);
        }
    }
}
