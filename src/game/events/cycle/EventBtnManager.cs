/// <summary>Holds a timed event's button in its place on the home screen, and opens the event when it is pressed.</summary>
public abstract class EventBtnManager : Component
{
    protected abstract EventBtnUI View { get; }

    protected virtual bool IsOffered => View.Event.IsUnlocked;

    /// <summary>Updates the button even while it is not offered: events come and go before they are unlocked.</summary>
    public void Show()
    {
        Node.IsActive = IsOffered;
        View.OnButtonClick = OnClick;
        View.Show();
    }

    /// <summary>Brings back a button that has left the screen once its event is offered again.</summary>
    /// <remarks>A button off the screen counts nothing down, so something on the screen must notice when it is due.</remarks>
    public void ShowIfOffered()
    {
        if (!Node.IsActive && IsOffered)
        {
            Show();
        }
    }

    protected abstract void OpenEvent();

    /// <summary>Has the largest pictures of the event's screen rasterised ahead, while the button that opens it shows.</summary>
    protected abstract void KeepScreenReady();

    // Drawing ahead waits until the home screen has settled, so as not to slow its entrance.
    protected sealed override void OnUpdate()
    {
        if (MainMenuManager.Instance.IsWaiting)
        {
            KeepScreenReady();
        }
    }

    // The stack shrinks this node while the event rests, so that the buttons below it move up.
    protected sealed override Node Build()
    {
        Node.Attach(new Stack(1, 0));
        return Kit.Column(0, Node.Of(View));
    }

    private void OnClick() => ButtonPress.Answer(OpenIfRunning, $"[{View.Event.Title}] Click {View.Event.Title} button");

    private void OpenIfRunning()
    {
        if (View.Event.IsPlaying)
        {
            OpenEvent();
        }
        else
        {
            Log.Error($"[{View.Event.Title}] Something wrong!");
        }
    }
}
