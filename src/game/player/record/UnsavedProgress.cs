using System.Runtime.CompilerServices;

/// <summary>Tells the player when progress cannot be saved, and asks before a close of the window would lose it.</summary>
public static class UnsavedProgress
{
    public const string Title = "SAVED GAME";
    public const string QuestionTitle = "NOT SAVED";
    public const string TryAgain = "TRY AGAIN";
    public const string QuitWithoutSaving = "QUIT WITHOUT SAVING";

    // Told at every failed flush the player could not play; told once, the player knows it until saving works again.
    private static readonly RunLocal<StrongBox<bool>> IsTold = new(() => new());

    /// <summary>Tells the player, once for as long as it lasts, that the save is failing.</summary>
    public static void TellIfFailing()
    {
        if (StorageWords.OfSave is not { } reason)
        {
            IsTold.Value.Value = false;
        }
        else if (!IsTold.Value.Value && PopupConfirmManager.Instance is { IsShowing: false } popup)
        {
            // The game has one message box, and a notice shown in it would take the place of the message that it holds.
            IsTold.Value.Value = true;
            popup.Show(
                Title,
                $"Your progress cannot be saved: {reason}. The game keeps trying, and saves it all once it can.",
                "OK",
                false);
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
            IsTold.Value.Value = true;
            popup.ShowChoice(
                QuestionTitle,
                $"Your progress cannot be saved: {StorageWords.OfSave ?? StorageWords.Unknown}. Quit now, and it is lost.",
                TryAgain,
                () => AskBeforeClosing(close),
                QuitWithoutSaving,
                () => close(false));
        }
        else
        {
            close(false);
        }
    }
}
