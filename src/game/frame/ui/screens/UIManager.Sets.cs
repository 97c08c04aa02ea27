/*
 * Keeps a stack of view sets on each layer: VisibleUIs holds the top set, and HiddenData leads
 * down to the sets it covers. Showing a view by path reuses the built instance or builds one from
 * its template, takes it out of the set on that layer that holds it, and enters it as the newest
 * in the top set. With overlap the top set is disabled first and a new one is pushed, so hiding
 * must come before pushing.
 */
namespace Korvane.Common.UI;

// Each layer shows one set of views. A view that is shown alone starts a new set, which hides the old one until it empties.
partial class UIManager
{
    private static void RefreshUI(ActiveControllerData entry) => entry.Controller.UIRefresh();

    private static void EnableUI(ActiveControllerData entry, int layer)
    {
        entry.Controller.UIActive(layer);
        entry.ActiveUI();
    }

    private static void DisableUI(ActiveControllerData entry)
    {
        entry.DisableUI();
        entry.Controller.UIDeactive();
    }

    private T ShowUIOnTop<T>(string path, bool overlap, RawImage? background, out bool needStart, int layer)
        where T : UIController
    {
        GetLoadedUI(path)?.Find<T>()?.FinishClosing();
        var unit = UnitOf(path);
        var view = unit.instanceUI?.Get<T>();
        if (overlap)
        {
            HideAllBut(view, layer);
        }

        // Taken out before the push, so that a set this empties is not kept under the new one. A
        // view found in no set here gets a new entry and needs its start.
        var entry = view is null ? null : TakeEntry(view, layer)?.Entry;
        view ??= (unit.instanceUI = TemplateOf(unit).Build()).Get<T>();
        if (overlap)
        {
            PushSet(layer);
            PutBehind(view, background, VisibleUIs[layer]);
        }

        PutOnLayer(view.Node, layer);
        view.Node.BringToFront();
        needStart = entry is null;
        Enter(entry ?? new ActiveControllerData(view), layer);
        return view;
    }

    private void HideAllBut(UIController? view, int layer) =>
        VisibleUIs[layer].ActiveControllers.FindAll(entry => entry.Controller != view).ForEach(DisableUI);

    private void PushSet(int layer)
    {
        var below = VisibleUIs[layer];
        while (below is { IsEmpty: true })
        {
            below = below.HiddenData;
        }

        VisibleUIs[layer] = new UIVisibleData { HiddenData = below };
    }

    private bool PutOnLayer(Node view, int layer)
    {
        var isElsewhere = view.Parent != _UILayers[layer];
        if (isElsewhere)
        {
            _UILayers[layer].Add(view.Stretch());
        }

        return isElsewhere;
    }

    private void Enter(ActiveControllerData entry, int layer)
    {
        VisibleUIs[layer].ActiveControllers.Add(entry);
        entry.Controller.Node.IsActive = true;
        EnableUI(entry, layer);
    }

    // A hidden set that this leaves empty drops out of the stack.
    private (UIVisibleData Set, ActiveControllerData Entry)? TakeEntry(UIController view, int layer)
    {
        for (UIVisibleData? above = null, set = VisibleUIs[layer]; set is not null; above = set, set = set.HiddenData)
        {
            if (set.EntryOf(view) is { } entry)
            {
                set.ActiveControllers.Remove(entry);
                // With sets A over B over C, emptying B links A to C. An empty top set has none
                // above it and stays in place for the caller to deal with.
                above?.HiddenData = set.IsEmpty ? set.HiddenData : set;
                return (set, entry);
            }
        }

        return null;
    }

    private void Destroy(UIController view)
    {
        view.UIRemoved();
        // The unit is looked up by the view's node and forgotten before the node goes, so that
        // cachedUIData does not keep a destroyed view.
        if (FindCachedUnit(view.Node) is { } unit)
        {
            cachedUIData.Remove(unit.viewPath);
        }

        view.Node.DestroyNow();
    }
}
