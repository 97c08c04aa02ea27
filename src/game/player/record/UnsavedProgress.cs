/// <summary>Tells the player when progress cannot be saved, and asks before a close of the window would lose it.</summary>
public static class UnsavedProgress
{
    public const string Title = "CANNOT SAVE";
    public const string QuestionTitle = "NOT SAVED";
    public const string TryAgain = "TRY AGAIN";
    public const string QuitWithoutSaving = "QUIT WITHOUT SAVING";

    private static readonly RunLocal<Telling> State = new(() => new());

    /// <summary>
    /// Tells the player, once for as long as it lasts, that the save is failing; and closes a question to close the window
    /// once everything is on disk after all, since saving was all that it waited for.
    /// </summary>
    public static void TellIfFailing()
    {
        var state = State.Value;
        if (state.Question is { View.IsAlive: true } question && !Prefs.HasUnsavedChanges)
        {
            state.Question = null;
            question.View.Release();
            question.Close(true);
        }

        if (StorageWords.OfSave is not { } reason)
        {
            state.IsTold = false;
        }
        else if (!state.IsTold && PopupConfirmManager.Instance is { IsShowing: false, IsShowingAbove: false } popup)
        {
            // The message in the box was there first, and is read first. A notice that a question took the place of is told
            // again once the question has gone: only its OK says that it was read.
            popup.ShowAbove(
                Title,
                $"Your progress cannot be saved: {reason}. The game keeps trying, and saves it all once it can.",
                "OK",
                static () => State.Value.IsTold = true);
        }
    }

    /// <summary>
    /// Closes at once, with true, once every change is on disk; otherwise asks whether to try again or to close with false.
    /// </summary>
    public static void AskBeforeClosing(Action<bool> close)
    {
        Prefs.Flush();
        if (!Prefs.HasUnsavedChanges)
        {
            close(true);
        }
        else if (PopupConfirmManager.InstanceOrNone is { } popup)
        {
            // The question says all that the notice would.
            State.Value.IsTold = true;
            var view = popup.ShowAbove(
                QuestionTitle,
                $"Your progress cannot be saved: {StorageWords.OfSave ?? StorageWords.Unknown}. Quit now, and it is lost.",
                TryAgain,
                () => AskBeforeClosing(close),
                hasClose: true,
                otherText: QuitWithoutSaving,
                otherCallback: () => close(false));
            State.Value.Question = new(view, close);
        }
        else
        {
            close(false);
        }
    }

    private sealed record Question(PopupConfirmUI View, Action<bool> Close);

    private sealed class Telling
    {
        public bool IsTold { get; set; }

        public Question? Question { get; set; }
    }
}
