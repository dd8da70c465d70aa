/*
 * Runs the intro's timed sequences as coroutines that hand over to one another. The opening video
 * ends in AfterOpening, which either begins the battle or goes straight on to the closing video,
 * and the closing video ends in RequestNextScene. A victory enters through IeShowWinPanel and
 * reaches the closing video by way of OnClickContinue. Both videos go through IePrepare first, and
 * their captions are timed from the video's length and the faders' durations.
 */
namespace Tarnwick.CutScene;

public sealed partial class CutSceneProgressPopup
{
    private static readonly WaitRealSeconds WinPanelDelay = new(3f);

    private IEnumerator PlayFirstCutScene()
    {
        screen1?.SetActive(true);
        ShowBackdrop();
        var video = videoPlayer1;
        yield return IePrepare(video);
        // A video that is missing or did not get ready costs its captions and audio too; the
        // sequence still reaches AfterOpening.
        if (video is { IsPrepared: true })
        {
            var fade1 = FadeOf(textFader1);
            var fade2 = FadeOf(textFader2);
            yield return new WaitRealSeconds(0.5f);
            var length = video.Length;
            video.Play();
            PlayAudio(firstCutSceneAudioClip);
            textFader1?.FadeIn();
            yield return new WaitRealSeconds(2f);
            textFader1?.FadeOut();
            yield return new WaitRealSeconds(fade1 + 0.5f);
            textFader2?.FadeIn();
            setStartGameOrthoSize?.Raise();
            skipBtn?.SetActive(true);
            // The waits after Play add up to the video's length unless a Max clamps: with a length
            // of 20 and both fades 0.5 they are 2 + 1 + 17 + 0 = 20.
            yield return new WaitRealSeconds(MathF.Max(0f, length - 2.5f - fade1 - fade2) + 0.5f);
            textFader2?.FadeOut();
            yield return new WaitRealSeconds(MathF.Max(0f, fade2 - 0.5f));
        }

        screen1?.SetActive(false);
        AfterOpening();
    }

    private void AfterOpening()
    {
        // The panel's button handler doubles as the way on, since it refuses to start a second
        // closing video.
        if (battle == null)
        {
            OnClickContinue();
            return;
        }

        blackScreen?.GameObject.SetActive(false);
        skipBtn?.SetActive(false);
        battle.Begin();
    }

    private IEnumerator PlayLastCutScene()
    {
        screen2?.SetActive(true);
        ShowBackdrop();
        var video = videoPlayer2;
        yield return IePrepare(video);
        if (video is { IsPrepared: true })
        {
            var fade3 = FadeOf(textFader3);
            var fade4 = FadeOf(textFader4);
            var fade5 = FadeOf(textFader5);
            var length = video.Length;
            video.Play();
            PlayAudio(lastCutSceneAudioClip);
            textFader3?.FadeIn();
            yield return new WaitRealSeconds(3f);
            textFader3?.FadeOut();
            yield return new WaitRealSeconds(fade3);
            textFader4?.FadeIn();
            yield return new WaitRealSeconds(MathF.Max(0f, 10f - (fade3 + 3f) - fade4));
            textFader4?.FadeOut();
            yield return new WaitRealSeconds(fade4);
            textFader5?.FadeIn();
            // The third caption fades in 10 seconds after Play, and the waits end one second
            // before the video does: for a length of 20 and fades of 0.5, 10 + 8.5 + 0.5 = 19.
            yield return new WaitRealSeconds(MathF.Max(0f, length - 11f - fade5));
            textFader5?.FadeOut();
            yield return new WaitRealSeconds(fade5);
        }
        RequestNextScene();
    }

    /// <summary>
    /// Prepares a video and waits for it frame by frame, for at most <see cref="prepareTimeout"/>
    /// real seconds: a video that cannot be prepared must not hold the very first start forever.
    /// </summary>
    private IEnumerator IePrepare(CutSceneVideo? video)
    {
        if (video == null)
        {
            yield break;
        }

        video.Prepare();
        var waited = 0f;
        while (!video.IsPrepared && !video.PrepareFailed && waited < prepareTimeout)
        {
            yield return null;
            // Unscaled time keeps the timeout counting even when the time scale is 0.
            waited += World.Time.UnscaledDeltaTime;
        }

        if (!video.IsPrepared)
        {
            var reason = video.PrepareFailed ? "it failed to prepare" : $"it was not prepared within {prepareTimeout} s";
            Tarnlog.LogError(this, $"The intro goes on without the video '{video.Name}': {reason}.");
        }
    }

    private IEnumerator IeShowWinPanel()
    {
        yield return WinPanelDelay;
        // OnSkip does not stop this routine, so the state is checked again after the delay;
        // otherwise the panel could open over the closing video or the scene switch.
        if (_isNextScene || _playLastCutSceneCoroutine is { IsRunning: true })
        {
            yield break;
        }

        winPopup?.SetActive(true);
        if (winPanelTimeout <= 0f)
        {
            yield break;
        }

        yield return new WaitRealSeconds(winPanelTimeout);
        // A hidden panel means the button was already pressed. With no panel there is no button to
        // press, so the intro goes on here.
        if (winPopup == null || winPopup.ActiveSelf)
        {
            OnClickContinue();
        }
    }

    private void PlayAudio(Stalwen.Engine.Assets.IAsset? clip)
    {
        if (clip != null)
        {
            playAudioEvent?.Raise(clip);
        }
    }

    /// <summary>
    /// A missing caption counts as a half-second fade, which keeps the wait sums valid.
    /// </summary>
    private static float FadeOf(TextMeshFader? fader) => fader?.fadeDuration ?? 0.5f;
}
