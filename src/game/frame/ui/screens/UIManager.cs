/*
 * Opens, refreshes and releases the views of the layers, and answers whether a view is shown or in
 * front. VisibleUIs and _UILayers share their index, so a layer's number finds both its top set
 * and its root node, and a higher number lies in front. OnCreate registers the manager and enters
 * the views already in the scene; after that each frame refreshes the top sets and may deliver the
 * back key. ReleaseUI takes a view out of its set and brings back the set below once the top one
 * is empty.
 */
namespace Korvane.Common.UI;

/// <summary>Shows views on layers, each with its stack of visible sets, and gives the back key to the newest view.</summary>
public sealed partial class UIManager : Component
{
    public const int UI_LAYER_NORMAL = 0;
    public const string ViewFolder = "UI";

    // During a level the layers hold the HUD and the loading overlay; anything more is a popup.
    private const int ChildrenWithoutPopup = 2;

    private static readonly RunLocal<UIManager?> OfRun = new(() => null);

    /// <summary>The visible set of each layer.</summary>
    private readonly List<UIVisibleData> VisibleUIs = [];

    public static UIManager Instance => InstanceOrNone ?? throw new InvalidOperationException("There is no UIManager.");

    public static UIManager? InstanceOrNone => OfRun.Value;

    public IScreenCover? Cover { get; set; }

    public bool IsUIInteractable => EventSystem.Node.IsActiveInScene;

    /// <summary>
    /// No visible view has come up within a double tap, so that a press that begins now on what lies behind the views, as a
    /// level's bolts, was meant for it.
    /// </summary>
    public bool TakesPresses => VisibleUIs.TrueForAll(static set =>
        set.ActiveControllers.TrueForAll(static entry => entry.Controller.TakesPresses));

    public T ShowUIOnTop<T>(string path, int layer = UI_LAYER_NORMAL)
        where T : UIController => ShowUIOnTop<T>(path, overlap: false, layer);

    /// <summary>With <paramref name="overlap"/>, the views already on the layer are hidden until this one is released.</summary>
    public T ShowUIOnTop<T>(string path, bool overlap, int layer)
        where T : UIController
    {
        var view = ShowUIOnTop<T>(path, overlap, null, out var needStart, layer);
        if (needStart)
        {
            view.UIStart();
        }

        return view;
    }

    public void ShowUIOnTop(UIController instanceUI, int layer) => ShowUIOnTop(instanceUI, overlap: false, layer);

    public void ShowUIOnTop(UIController instanceUI, bool overlap, int layer)
    {
        if (overlap)
        {
            HideAllBut(instanceUI, layer);
            PushSet(layer);
        }

        ShowUI(instanceUI, showTop: !overlap, layer);
    }

    /// <summary>
    /// Adds an entry without looking for an older one and runs UIStart on each call, so the view
    /// should not be in a set of the layer yet. The scale is reset only when the node changes its
    /// parent.
    /// </summary>
    public void ShowUI(UIController instanceUI, bool showTop, int layer)
    {
        if (PutOnLayer(instanceUI.Node, layer))
        {
            instanceUI.Node.LocalScale = Vector2.One;
        }

        if (showTop)
        {
            instanceUI.Node.BringToFront();
        }

        Enter(new ActiveControllerData(instanceUI), layer);
        instanceUI.UIStart();
    }

    /// <summary>
    /// Takes the view out of its set, then destroys it or only switches it off. The set below comes
    /// back only if this empties the top set; a hidden set that was emptied has already left the
    /// stack in TakeEntry.
    /// </summary>
    public void ReleaseUI(UIController? controller, bool destroy)
    {
        if (controller is null)
        {
            return;
        }

        var layer = controller.UILayer;
        if (TakeEntry(controller, layer) is not var (set, entry))
        {
            if (destroy)
            {
                controller.Node.DestroyNow();
            }

            return;
        }

        if (set.IsEmpty)
        {
            // The picture is a child of a view in this set, and would be destroyed with it if it
            // stayed there.
            ReturnBackground(set);
        }

        if (destroy)
        {
            Destroy(controller);
        }
        else
        {
            controller.Node.IsActive = false;
            controller.UIRemoved();
            entry.HiddenCanvas = null;
        }

        if (set == VisibleUIs[layer] && set is { IsEmpty: true, HiddenData: { } below })
        {
            VisibleUIs[layer] = below;
            // Views whose nodes were switched off in the meantime are not enabled again.
            below.ActiveControllers.FindAll(hidden => hidden.Controller.Node.IsActiveInScene)
                .ForEach(hidden => EnableUI(hidden, layer));
        }
    }

    public void ReleaseAllUIInstances(int layer)
    {
        for (var set = VisibleUIs[layer]; set is not null; set = set.HiddenData)
        {
            ReturnBackground(set);
            // FindAll makes a copy, so a view that releases others from UIRemoved does not disturb
            // the loop.
            set.ActiveControllers.FindAll(entry => entry.Controller.IsAlive).ForEach(entry => Destroy(entry.Controller));
            set.ActiveControllers.Clear();
        }

        VisibleUIs[layer] = new UIVisibleData();
    }

    /// <summary>
    /// Counts the children of the layers without asking whether they are active: two give false,
    /// three give true. A cover that is covering counts as a popup whatever the number.
    /// </summary>
    public bool HasPopup()
    {
        var children = 0;
        foreach (var layer in _UILayers)
        {
            children += layer.Children.Count;
        }

        return children > ChildrenWithoutPopup || Cover is { IsCovering: true };
    }

    public bool IsActiveOnTop(UIController controller) => VisibleUIs[controller.UILayer].Newest == controller;

    /// <summary>
    /// A view in a hidden set does not count, even while its node is active.
    /// </summary>
    public bool IsActive(UIController controller) =>
        controller.Node.IsActiveInScene && VisibleUIs[controller.UILayer].EntryOf(controller) is not null;

    /// <summary>
    /// Needs the view to be on the frontmost layer in use, where IsActive accepts a view on any
    /// layer.
    /// </summary>
    public bool IsVisible(UIController? controller) =>
        controller is not null && IsOnFrontLayer(controller) && VisibleUIs[controller.UILayer].EntryOf(controller) is not null;

    public bool IsVisibleOnTop(UIController? controller) =>
        controller is not null && IsOnFrontLayer(controller) && IsActiveOnTop(controller);

    public void SetUIInteractable(bool active) => EventSystem.Node.IsActive = active;

    /// <summary>
    /// World coordinates of an overlay are taken as screen coordinates already; otherwise the UI
    /// camera projects the two corners.
    /// </summary>
    public Rect GetScreenRect(Node rectTransform, bool screenOverlay)
    {
        var world = rectTransform.WorldRect;
        return screenOverlay ? world : Rect.Between(CameraUI.WorldToScreen(world.Min), CameraUI.WorldToScreen(world.Max));
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        // Set before the views below start, since they may ask for Instance.
        OfRun.Value = this;
        foreach (var (layer, root) in _UILayers.Index())
        {
            VisibleUIs.Add(new UIVisibleData());
            foreach (var child in root.Children.ToList())
            {
                if (child.IsActiveInScene && child.Find<UIController>() is { } view)
                {
                    Enter(new ActiveControllerData(view), layer);
                    view.UIStart();
                }
            }
        }
    }

    protected override void OnUpdate()
    {
        for (var layer = 0; layer < VisibleUIs.Count; layer++)
        {
            // A refresh may release views, its own among them.
            var entries = VisibleUIs[layer].ActiveControllers;
            // Runs from the newest to the oldest and stays in range when entries vanish: if the
            // refresh at i = 4 leaves 2 entries, the next is Math.Min(4, 2) - 1 = 1.
            for (var i = entries.Count - 1; i >= 0; i = Math.Min(i, entries.Count) - 1)
            {
                RefreshUI(entries[i]);
            }
        }

        if (Input.KeyDown(Key.Escape))
        {
            DeliverBackKey();
        }
    }

    protected override void OnDestroy()
    {
        try
        {
            ReleaseAllUIInstances(UI_LAYER_NORMAL);
        }
        catch (Exception fault)
        {
            Log.Error($"Destroy UIManager with exception: {fault.Message}\n{fault.StackTrace}");
        }

        // Reached even when the release throws, so that later callers do not get the destroyed
        // manager.
        OfRun.Value = null;
    }

    /// <summary>
    /// The front layer is the last one whose root is active and whose top set has a view, so an
    /// empty layer further in front is passed over.
    /// </summary>
    private bool IsOnFrontLayer(UIController view) =>
        view.Node.Parent == _UILayers.Where((root, layer) => root.IsActiveInScene && !VisibleUIs[layer].IsEmpty).LastOrDefault();

    private void DeliverBackKey()
    {
        if (Cover is { IsCovering: true })
        {
            Cover.Back();
            return;
        }

        Log.Info("code ====== : True");
        // Only the newest view on the first layer that has one, counted from the front, gets the
        // key.
        for (var layer = VisibleUIs.Count - 1; layer >= 0; layer--)
        {
            Log.Info($"layer : {layer}");
            if (VisibleUIs[layer].Newest is { } newest)
            {
                Log.Info($"i : {VisibleUIs[layer].ActiveControllers.Count - 1}");
                Log.Info("---------");
                newest.Back();
                return;
            }
        }
    }
}
