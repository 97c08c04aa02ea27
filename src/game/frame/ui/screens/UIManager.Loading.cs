/*
 * Keeps one UICachedUnit per view path and fills it over several frames: first the template, then
 * a hidden instance. PreloadUI starts both as routines, and the instance routine waits for the
 * template's. Since other code can run between those frames, a finished instance is checked
 * against the cache before it is kept.
 */
namespace Korvane.Common.UI;

partial class UIManager
{
    private readonly Dictionary<string, UICachedUnit> cachedUIData = [];

    public string GetUIPath(string path) => $"{BaseUIPath}/{path}";

    public void PreloadUI(string path, bool createInstance)
    {
        if (!cachedUIData.TryGetValue(path, out var unit))
        {
            unit = UnitOf(path);
            unit.resourceRequest = StartRoutine(LoadNextFrame(unit));
        }

        // Also true while an earlier preload is still building; InstancetiateUI then keeps just
        // one of the copies.
        if (createInstance && unit.instanceUI is null)
        {
            StartRoutine(InstancetiateUI(unit, UI_LAYER_NORMAL));
        }
    }

    /// <summary>Whether the view has an instance; one that is begun here comes too late to count.</summary>
    public bool CheckAndLoadUI(string path, bool loadIfNotExist)
    {
        if (loadIfNotExist)
        {
            PreloadUI(path, createInstance: true);
        }

        return IsUILoaded(path, creatInstance: true);
    }

    /// <summary>
    /// With creatInstance false an entry is enough, and PreloadUI adds that before the template has
    /// loaded.
    /// </summary>
    public bool IsUILoaded(string path, bool creatInstance) =>
        creatInstance ? GetLoadedUI(path) is not null : cachedUIData.ContainsKey(path);

    /// <summary>
    /// Null for an unknown path and also for a destroyed instance, which UICachedUnit does not hand
    /// out.
    /// </summary>
    public Node? GetLoadedUI(string path) => cachedUIData.GetValueOrDefault(path)?.instanceUI;

    public IEnumerator<Wait> CleanCachedUIInstances(string[] uiPaths)
    {
        foreach (var path in uiPaths)
        {
            if (GetLoadedUI(path) is { } instance)
            {
                ReleaseUI(instance.Find<UIController>(), destroy: true);
                yield return Wait.NextFrame;
            }

            // With its unit gone from the cache, a routine still building this view destroys its
            // copy. The unit is null for a path that has no entry.
            cachedUIData.Remove(path, out var unit);
            unit?.instanceUI?.Destroy();
        }

        cachedUIData.Clear();
    }

    private UICachedUnit UnitOf(string path)
    {
        cachedUIData.TryAdd(path, new UICachedUnit(path));
        return cachedUIData[path];
    }

    private UICachedUnit? FindCachedUnit(Node instance) =>
        cachedUIData.Values.FirstOrDefault(unit => unit.instanceUI == instance);

    /// <summary>
    /// Loads on the spot if preloading has not done so, and then reuses the template.
    /// </summary>
    private Template TemplateOf(UICachedUnit unit) => unit.asset ??= Templates.Load(GetUIPath(unit.viewPath));

    private IEnumerator<Wait> LoadNextFrame(UICachedUnit unit)
    {
        yield return Wait.NextFrame;
        TemplateOf(unit);
    }

    private IEnumerator<Wait> InstancetiateUI(UICachedUnit unit, int layer)
    {
        // Null when the unit was not made by PreloadUI; TemplateOf then loads without a wait.
        if (unit.resourceRequest is { } request)
        {
            yield return Wait.For(request);
        }

        var instance = TemplateOf(unit).Build().Hidden();
        PutOnLayer(instance, layer);
        yield return Wait.NextFrame;

        // A show or a second preload may have made the view meanwhile, and a stray copy would count as a popup for ever.
        if (unit.instanceUI is null && cachedUIData.ContainsValue(unit))
        {
            unit.instanceUI = instance;
        }
        else
        {
            instance.DestroyNow();
        }
    }
}
