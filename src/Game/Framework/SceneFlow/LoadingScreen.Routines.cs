using Stalwen.Engine.Scenes;

namespace Tarnwick.Framework.SceneFlow;

public partial class LoadingScreen
{
    private static readonly WaitRealSeconds OpenDelay = new(0.2f);

    private IEnumerator IeInGameTransition(string? scene, float minLoadTime, Func<bool>? launchCondition)
    {
        var world = World;
        var from = PreviousSceneName;
        _timeScale = world.Time.TimeScale;
        _holdsTimeScale = true;
        world.Time.TimeScale = 0f;
        Cover(splash: false);
        var closing = sceneTransition?.Play(closeAnim) ?? 0f;
        var least = minLoadTime - closing;
        if (least <= 0f)
        {
            least = 1f;
        }

        if (closing > 0f)
        {
            yield return new WaitRealSeconds(closing);
        }

        if (!StartLoad(from, scene, launchCondition))
        {
            RestoreTimeScale();
            yield break;
        }

        for (var t = 0f; t < least || _operation!.Progress < 0.9f; t += world.Time.UnscaledDeltaTime)
        {
            if (BuildFailed(from, scene, launchCondition))
            {
                RestoreTimeScale();
                yield break;
            }

            CopyHeldTemplatesAhead();
            yield return null;
        }

        yield return IeWaitForLaunch(from, scene, launchCondition);
        if (BuildFailed(from, scene, launchCondition))
        {
            RestoreTimeScale();
            yield break;
        }

        var letIn = LetIn();
        RestoreTimeScale();
        yield return IeReportLateFailure(from, scene, letIn);
    }

    private IEnumerator IeSplash(string? scene, float minLoadTime, Func<bool>? launchCondition)
    {
        var world = World;
        var from = PreviousSceneName;
        Cover(splash: true);
        ChooseBackground(from, scene);
        if (!StartLoad(from, scene, launchCondition))
        {
            yield break;
        }

        ShowProgress(0f);
        var t = 0f;
        while (t < minLoadTime || _operation!.Progress < 0.9f)
        {
            if (BuildFailed(from, scene, launchCondition))
            {
                yield break;
            }

            t += world.Time.UnscaledDeltaTime;
            var byTime = minLoadTime > 0f ? t / minLoadTime : 1f;
            ShowProgress(MathF.Min(byTime, _operation!.Progress / 0.9f));
            CopyHeldTemplatesAhead();
            yield return null;
        }

        yield return IeWaitForLaunch(from, scene, launchCondition);
        if (BuildFailed(from, scene, launchCondition))
        {
            yield break;
        }

        yield return IeReportLateFailure(from, scene, LetIn());
    }

    /// <summary>
    /// Waits for the launch condition for at most <see cref="LaunchConditionBudget"/> seconds of
    /// real time. Only readiness that may be given up on belongs in a launch condition: the time-out
    /// lets the scene in as if it had held.
    /// </summary>
    private IEnumerator IeWaitForLaunch(string from, string? scene, Func<bool>? launchCondition)
    {
        if (launchCondition == null)
        {
            yield break;
        }

        var world = World;
        var budget = LaunchConditionBudget;
        while (!Holds(launchCondition))
        {
            if (_operation?.Error != null)
            {
                yield break;
            }

            budget -= world.Time.UnscaledDeltaTime;
            if (budget <= 0f)
            {
                Tarnlog.LogError(this, $"The launch condition for {scene} did not hold within {LaunchConditionBudget} s; going on.");
                RaiseFailed(from, scene, "Timeout");
                yield break;
            }

            yield return null;
        }
    }

    private IEnumerator IeOpen()
    {
        yield return OpenDelay;
        var opening = sceneTransition?.Play(openAnim) ?? 0f;
        if (opening > 0f)
        {
            yield return new WaitRealSeconds(opening);
        }

        Uncover();
    }

    private bool StartLoad(string from, string? scene, Func<bool>? launchCondition)
    {
        _operation = scene == null ? null : World.Scenes.LoadSceneAsync(scene);
        if (_operation == null)
        {
            Loading = false;
            ReportFailure(from, scene, $"The scene '{scene}' cannot be loaded.", showPanel: true);
            return false;
        }

        _operation.AllowSceneActivation = false;
        _operation.BuildAhead = launchCondition == null && BuildsAhead(scene);
        return true;
    }

    /// <summary>
    /// Lets the scene build behind the cover once the launch condition holds (a builder may read what
    /// the condition waits for: the services' answers, the privacy choice), and tells whether the
    /// build failed: then the switch ends as a failed start does, the scene that was there stays, and
    /// the cover shows the error.
    /// </summary>
    private bool BuildFailed(string from, string? scene, Func<bool>? launchCondition)
    {
        var operation = _operation!;
        if (operation.Error is { } error)
        {
            _operation = null;
            Loading = false;
            ReportFailure(from, scene, error.Message, showPanel: true);
            return true;
        }

        if (!operation.BuildAhead && launchCondition != null && BuildsAhead(scene) && Holds(launchCondition))
        {
            operation.BuildAhead = true;
        }

        return false;
    }

    /// <summary>Lets the scene in: one built ahead is built by now, or (a launch condition that never held) is built and let in together next frame.</summary>
    private SceneLoadOperation LetIn()
    {
        var operation = _operation!;
        operation.BuildAhead = BuildsAhead(operation.SceneName);
        operation.AllowSceneActivation = true;
        _operation = null;
        return operation;
    }

    private bool BuildsAhead(string? scene) => scene != null && builtAhead.Contains(scene);

    /// <summary>
    /// In the first frame the least time still runs after the held scene was built (not the frame
    /// that built it, which is long enough already), its launchers copy their templates, so letting
    /// it in only places the copies. A copy that fails is logged and left to the launcher, which
    /// copies (and fails) as it did before.
    /// </summary>
    private void CopyHeldTemplatesAhead()
    {
        if (_operation is not { HeldScene: { } held } operation || _copiedAheadFor == operation)
        {
            return;
        }

        if (_heldSeenFor != operation)
        {
            _heldSeenFor = operation;
            return;
        }

        _copiedAheadFor = operation;
        var launchers = new List<BaseLauncher>();
        foreach (var root in held.RootObjects)
        {
            launchers.AddRange(root.GetComponentsInChildren<BaseLauncher>(includeInactive: true));
        }

        foreach (var launcher in launchers)
        {
            try
            {
                launcher.CopyTemplatesAhead();
            }
            catch (Exception e)
            {
                Tarnlog.LogError(this, $"Copying {held.Name}'s templates ahead failed ({e.Message}); its launcher copies them as it starts.");
            }
        }
    }

    /// <summary>A scene built ahead only as it is let in may still fail to build: that failure is reported like any other.</summary>
    private IEnumerator IeReportLateFailure(string from, string? scene, SceneLoadOperation operation)
    {
        if (operation.IsBuilt || !operation.BuildAhead)
        {
            yield break;
        }

        yield return null;
        if (operation.Error is { } error)
        {
            Loading = false;
            ReportFailure(from, scene, error.Message, showPanel: true);
        }
    }

    private bool Holds(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception e)
        {
            // A broken check counts as not ready; the budget still ends the wait.
            Tarnlog.LogError(this, $"The launch condition threw: {e.Message}");
            return false;
        }
    }

    private void ShowProgress(float value)
    {
        if (progress != null)
        {
            progress.Value = value;
        }

        var shown = progress?.Value ?? Math.Clamp(value, 0f, 1f);
        progressText?.SetParameter("Value", ((int)MathF.Floor(shown * 100f)).ToString(CultureInfo.InvariantCulture));
    }

    private void ChooseBackground(string from, string? scene)
    {
        SplashBackground? chosen = null;
        if (from == SceneNames.Launcher && classBG.Count > 0)
        {
            chosen = scene == SceneNames.CutScene ? classBG[0] : classBG[World.Random.Range(0, classBG.Count)];
        }
        else if (from != SceneNames.Launcher && otherSenceBG.Count > 0)
        {
            _otherSceneBGIndex++;
            chosen = otherSenceBG[_otherSceneBGIndex % otherSenceBG.Count];
        }

        if (chosen == null || launchingBG == null)
        {
            return;
        }

        launchingBG.Sprite = chosen.picture;
        launchingBG.Color = chosen.top;
        launchingBG.GradientBottom = chosen.bottom;
    }
}
