namespace Nimbral;

/// <summary>Shows a countdown in a label on every frame, and makes a new text only when its seconds have changed.</summary>
public sealed class CountdownText(Label label, Func<long, string> format)
{
    private long? _shownSeconds;

    public void Show(long seconds)
    {
        if (_shownSeconds != seconds)
        {
            (_shownSeconds, label.Text) = (seconds, format(seconds));
        }
    }

    /// <summary>Puts words in the countdown's place.</summary>
    public void Say(string words) => (_shownSeconds, label.Text) = (null, words);
}
