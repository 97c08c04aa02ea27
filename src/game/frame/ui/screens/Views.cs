namespace Nimbral;

/// <summary>How managers open their views, and how a view takes its place among the others.</summary>
public static class Views
{
    /// <summary>Where a view is registered unless it has a path of its own.</summary>
    public static string PathOf<T>()
        where T : UIController => $"Nimbral/{typeof(T).Name}";

    /// <summary>Puts a view on top; the caller binds it and shows it.</summary>
    public static T Open<T>()
        where T : UIController => AppManager.Instance.ShowSafeTopUI<T>(PathOf<T>());

    /// <summary>
    /// Where a view that opens above the screens is registered: a path of its own, since a path has one view at a time, and its
    /// like may be open among the screens.
    /// </summary>
    public static string AbovePathOf<T>()
        where T : UIController => $"{PathOf<T>()}Above";

    /// <summary>Puts a view above every screen, those that open after it among them.</summary>
    public static T OpenAbove<T>()
        where T : UIController => AppManager.Instance.ShowSafeOverlayUI<T>(AbovePathOf<T>());

    /// <summary>Opens a view and switches input back on, in case an earlier screen has left it off.</summary>
    public static T OpenWithInput<T>()
        where T : UIController
    {
        var view = Open<T>();
        UIManager.Instance.SetUIInteractable(true);
        return view;
    }

    /// <summary>Draws a view among the others, and makes its buttons give under the finger.</summary>
    public static void Present(Node view)
    {
        view.Get<Canvas>().SortingLayer = Global.GameLayer.UI;
        UIAnimUtils.AssignAnimForChildButtons(view);
    }
}
