namespace Tarnwick.CutScene;

/// <summary>
/// A caption that fades its text in and out in real time, so it also fades while the game's time
/// scale is 0. A new fade stops the one running.
/// </summary>
public sealed class TextMeshFader : BaseMono
{
    public float fadeDuration = 0.5f;
    public Text? textMesh;
    public Color originalColor = Color.White;

    private bool _remembered;

    public void FadeIn() => StartFade(1f);

    public void FadeOut() => StartFade(0f);

    /// <summary>Shows or hides the caption at once.</summary>
    public void SetAlpha(float alpha)
    {
        Remember();
        if (textMesh != null)
        {
            textMesh.Color = originalColor.WithAlpha(alpha);
        }
    }

    protected override void Awake() => Remember();

    private void StartFade(float target)
    {
        StopAllRoutines();
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(FadeTo(target));
        }
    }

    private IEnumerator FadeTo(float target)
    {
        Remember();
        if (textMesh == null)
        {
            yield break;
        }

        var start = textMesh.Color.A;
        var elapsed = 0f;
        while (elapsed < fadeDuration)
        {
            elapsed += World.Time.UnscaledDeltaTime;
            var t = Math.Clamp(elapsed / fadeDuration, 0f, 1f);
            textMesh.Color = originalColor.WithAlpha(start + ((target - start) * t));
            yield return null;
        }

        textMesh.Color = originalColor.WithAlpha(target);
    }

    private void Remember()
    {
        if (_remembered)
        {
            return;
        }

        textMesh ??= GameObject.GetComponent<Text>();
        if (textMesh != null)
        {
            originalColor = textMesh.Color;
        }

        _remembered = true;
    }
}
