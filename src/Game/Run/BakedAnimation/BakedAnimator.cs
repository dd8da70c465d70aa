using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;

namespace Tarnwick.Run.BakedAnimation;

/// <summary>
/// Plays a baked model: advances rows at 60 a second of scaled time, cross-fades between clips, loops
/// or hands over to a follow-up clip, raises start and end notifications and tints the model. Each
/// instance starts on its own random row of the default clip, so a crowd is out of step.
/// </summary>
public class BakedAnimator : BaseMono
{
    public static readonly Color PowerUpColor = new(1f, 235f / 255f, 4f / 255f, 1f);
    public static readonly Color ToxicColor = new(0f, 1f, 0f, 1f);
    public const float TintStrength = 0.8f;
    public const float RowsPerSecond = 60f;

    /// <summary>The cross-fade into a follow-up clip, as a share of the follow-up's duration.</summary>
    public const float FollowUpFade = 0.1f;

    public BakedAnimationData? bakedData;
    public BakedMeshRenderer? meshRenderer;
    public MeshFilter? meshFilter;
    public BakedMaterial[] materials = [];
    public BakedMaterial[] materialsAngry = [];

    [Stalwen.Engine.Objects.DoNotCopy]
    public ClipData? prevClipData;
    public float prevFrame;

    [Stalwen.Engine.Objects.DoNotCopy]
    public ClipData? currentClipData;
    public float currentFrame;
    public float transitionTime;
    public float remainTransitionTime;

    [Stalwen.Engine.Objects.DoNotCopy]
    public MaterialPropertyBlock? mpb;
    public float speed = 1f;
    public Dictionary<string, string> transitionDict = new(StringComparer.Ordinal);

    [Stalwen.Engine.Objects.DoNotCopy]
    public Routine? animRoutine;
    public bool isToxic;
    public bool isPowerUp;

    public event Action<string>? OnAnimationStartEvent;

    public event Action<string>? OnAnimationEndEvent;

    public bool IsInitialized { get; set; }

    public bool IsCleaned { get; set; }

    public override void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        isToxic = false;
        isPowerUp = false;
        var data = bakedData ?? throw new InvalidOperationException($"{GameObject.Name} has no baked data to play.");
        data.CacheDict();
        if (meshFilter != null)
        {
            meshFilter.SharedMesh = data.Mesh;
        }

        UpdateMaterials();
        var clip = data.DefaultClip ?? throw new InvalidOperationException($"{data.Mesh?.Name ?? GameObject.Name} has no default clip.");
        Play(clip.Name, 0f);
        currentFrame = clip.FrameEnd > clip.FrameStart ? CurrentWorld.Random.Range(clip.FrameStart, clip.FrameEnd) : clip.FrameStart;
        animRoutine = StartRoutine(FrameRoutine());
    }

    public override void CleanUp()
    {
        if (IsCleaned)
        {
            return;
        }

        IsCleaned = true;
        StopRoutine(animRoutine);
        animRoutine = null;
    }

    /// <summary>Switches to a clip from its first row, cross-fading from the clip playing over <paramref name="normalizedTransitionTime"/> of the new clip's duration.</summary>
    public void Play(string clipName, float normalizedTransitionTime)
    {
        prevClipData = currentClipData;
        prevFrame = currentFrame;
        var clip = bakedData!.GetClipData(clipName);
        currentClipData = clip;
        currentFrame = clip.FrameStart;
        transitionTime = remainTransitionTime = clip.Duration * normalizedTransitionTime;
        OnAnimationStartEvent?.Invoke(clip.Name);
    }

    /// <summary>The default clip's first row on the renderer, without starting the frame routine.</summary>
    public void ShowFirstFrame()
    {
        var data = bakedData!;
        data.CacheDict();
        if (meshFilter != null)
        {
            meshFilter.SharedMesh = data.Mesh;
        }

        UpdateMaterials();
        currentClipData = data.DefaultClip;
        currentFrame = currentClipData?.FrameStart ?? 0;
        PushMaterialInputs();
    }

    public void SetTransition(Dictionary<string, string> transitions) => transitionDict = transitions;

    public void SetToxic(bool value) => isToxic = value;

    public void SetPowerUp(bool value) => isPowerUp = value;

    public void SetAngry(bool angry)
    {
        if (materialsAngry.Length == 0 || meshRenderer == null)
        {
            return;
        }

        meshRenderer.SharedMaterials = angry ? materialsAngry : materials;
    }

    /// <summary>One frame's advance of both rows and the cross-fade; true when the current clip has just reached its end (the next step handles that end).</summary>
    public bool Advance(float dt)
    {
        if (remainTransitionTime > 0f)
        {
            remainTransitionTime -= dt;
        }

        if (prevClipData != null && prevFrame < prevClipData.FrameEnd)
        {
            prevFrame += speed * prevClipData.Speed * dt * RowsPerSecond;
        }

        var clip = currentClipData!;
        if (currentFrame < clip.FrameEnd)
        {
            currentFrame += speed * clip.Speed * dt * RowsPerSecond;
            return currentFrame >= clip.FrameEnd;
        }

        return false;
    }

    /// <summary>What a clip that has reached its end does: notify, then loop or hand over to its follow-up.</summary>
    public void HandleEnd()
    {
        var clip = currentClipData!;
        OnAnimationEndEvent?.Invoke(clip.Name);
        if (clip.Loop)
        {
            currentFrame = clip.FrameStart;
            OnAnimationStartEvent?.Invoke(clip.Name);
        }
        else if (transitionDict.TryGetValue(clip.Name, out var next))
        {
            Play(next, FollowUpFade);
        }
    }

    /// <summary>The row of the current pose as a texture coordinate ("_OffsetY1").</summary>
    public float CurrentRowCoordinate => RowCoordinate(currentClipData, currentFrame);

    /// <summary>The previous pose's row ("_OffsetY2"); the current one's while there is no previous clip.</summary>
    public float PreviousRowCoordinate => prevClipData == null ? CurrentRowCoordinate : RowCoordinate(prevClipData, prevFrame);

    /// <summary>Weight of the previous pose ("_OffsetYLerp"): 1 as a cross-fade starts, 0 at its end and without one.</summary>
    public float PreviousWeight => transitionTime > 0f ? Math.Clamp(remainTransitionTime / transitionTime, 0f, 1f) : 0f;

    /// <summary>Gives the renderer the rows, weight and tint, when some camera sees it.</summary>
    public void PushMaterialInputs()
    {
        if (meshRenderer == null || !meshRenderer.IsVisible)
        {
            return;
        }

        if (mpb == null)
        {
            mpb = new MaterialPropertyBlock();
            meshRenderer.GetPropertyBlock(mpb);
        }

        mpb.SetFloat(BakedMeshRenderer.OffsetY1, CurrentRowCoordinate);
        mpb.SetFloat(BakedMeshRenderer.OffsetY2, PreviousRowCoordinate);
        mpb.SetFloat(BakedMeshRenderer.OffsetYLerp, PreviousWeight);
        mpb.SetColor(BakedMeshRenderer.TintColor, isPowerUp ? PowerUpColor : isToxic ? ToxicColor : Color.White);
        mpb.SetFloat(BakedMeshRenderer.TintStrength, isPowerUp || isToxic ? TintStrength : 0f);
        meshRenderer.SetPropertyBlock(mpb);
    }

    private Stalwen.Engine.Loop.World CurrentWorld => World;

    private float RowCoordinate(ClipData? clip, float frame)
    {
        var height = bakedData?.Texture?.Height ?? 1;
        return clip == null ? 0f : Math.Clamp(frame, clip.FrameStart, clip.FrameEnd) / height;
    }

    private void UpdateMaterials()
    {
        var data = bakedData!;
        Write(materials, data);
        Write(materialsAngry, data);
    }

    private static void Write(BakedMaterial[]? set, BakedAnimationData data)
    {
        if (set == null || data.Texture == null)
        {
            return;
        }

        foreach (var material in set)
        {
            material.SetTexture(BakedMaterial.AnimTex, data.Texture);
            material.SetFloat(BakedMaterial.MagnitudeName, data.Magnitude);
        }
    }

    private IEnumerator FrameRoutine()
    {
        PushMaterialInputs();
        yield return null;
        var reachedEnd = false;
        while (true)
        {
            if (reachedEnd)
            {
                reachedEnd = false;
                HandleEnd();
            }
            else
            {
                reachedEnd = Advance(CurrentWorld.Time.DeltaTime);
            }

            PushMaterialInputs();
            yield return null;
        }
    }
}
