namespace Stalwen.Engine.Tweening.Core;

/// <summary>Runs game callbacks so that one that throws is logged and every other tween still moves.</summary>
internal static class TweenCallbacks
{
    public static void Invoke(Action? callback, string what)
    {
        if (callback == null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception e)
        {
            EngineLog.Error($"Tween {what} callback threw: {e}");
        }
    }
}
