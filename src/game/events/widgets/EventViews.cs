/// <summary>How every event opens a view and answers a press on it.</summary>
public static class EventViews
{
    /// <summary>Puts a view on top, ready for presses; the caller binds it and shows it.</summary>
    public static T Open<T>()
        where T : UIController
    {
        var view = AppManager.Instance.ShowSafeTopUI<T>($"Nimbral/{typeof(T).Name}");
        UIManager.Instance.SetUIInteractable(true);
        return view;
    }

    /// <summary>Draws a full screen among the other views, and makes its buttons give under the finger.</summary>
    public static void Present(Node screen)
    {
        screen.Get<Canvas>().SortingLayer = Global.GameLayer.UI;
        UIAnimUtils.AssignAnimForChildButtons(screen);
    }

    /// <summary>A press is heard, then acted on, then logged.</summary>
    public static void Answer(Action? action, string? logLine)
    {
        AudioManager.Instance.PlaySfxTapButton();
        action?.Invoke();
        if (logLine is not null)
        {
            Log.Info(logLine);
        }
    }
}
