namespace Nimbral;

/// <summary>How the game answers a button: the press is heard, then acted on, then logged.</summary>
public static class ButtonPress
{
    public static void Answer(Action? action, string? logLine = null)
    {
        AudioManager.Instance.PlaySfxTapButton();
        action?.Invoke();
        if (logLine is not null)
        {
            Log.Info(logLine);
        }
    }

    /// <summary>The same, for a press that is felt as well as heard.</summary>
    public static void AnswerWithHaptics(Action? action, string logLine) => Answer(HapticManager.LightFeedback + action, logLine);
}
