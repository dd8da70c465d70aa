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

        if (!StartLoad(from, scene))
        {
            RestoreTimeScale();
            yield break;
        }

        for (var t = 0f; t < least || _operation!.Progress < 0.9f; t += world.Time.UnscaledDeltaTime)
        {
            yield return null;
        }

        yield return IeWaitForLaunch(from, scene, launchCondition);
        LetIn();
        RestoreTimeScale();
    }

    private IEnumerator IeSplash(string? scene, float minLoadTime, Func<bool>? launchCondition)
    {
        var world = World;
        var from = PreviousSceneName;
        Cover(splash: true);
        ChooseBackground(from, scene);
        if (!StartLoad(from, scene))
        {
            yield break;
        }

        ShowProgress(0f);
        var t = 0f;
        while (t < minLoadTime || _operation!.Progress < 0.9f)
        {
            t += world.Time.UnscaledDeltaTime;
            var byTime = minLoadTime > 0f ? t / minLoadTime : 1f;
            ShowProgress(MathF.Min(byTime, _operation!.Progress / 0.9f));
            yield return null;
        }

        yield return IeWaitForLaunch(from, scene, launchCondition);
        LetIn();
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

    private bool StartLoad(string from, string? scene)
    {
        _operation = scene == null ? null : World.Scenes.LoadSceneAsync(scene);
        if (_operation == null)
        {
            Loading = false;
            ReportFailure(from, scene, $"The scene '{scene}' cannot be loaded.", showPanel: true);
            return false;
        }

        _operation.AllowSceneActivation = false;
        return true;
    }

    private void LetIn()
    {
        _operation!.AllowSceneActivation = true;
        _operation = null;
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
