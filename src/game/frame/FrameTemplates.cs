/*
 * Registers the audio and confirm popup managers, and the popup's view under two paths, the second
 * taken from AbovePathOf.
 */
namespace Nimbral;

/// <summary>The app frame's managers and views.</summary>
internal static class FrameTemplates
{
    public static void Register()
    {
        GameTemplates.Manager<AudioManager>();
        GameTemplates.Manager<PopupConfirmManager>();
        GameTemplates.View<PopupConfirmUI>();
        GameTemplates.View<PopupConfirmUI>(Views.AbovePathOf<PopupConfirmUI>());
    }
}
