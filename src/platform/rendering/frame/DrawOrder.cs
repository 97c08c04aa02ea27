/*
 * Walks the scene's nodes and fills Entries with what one camera draws, sorted from back to front.
 * Gather covers the roots and collects masks too; a running sorting group enters as a single item,
 * whose contents GatherGroup lists. Both refill the same list, so on one instance each call
 * discards the entries of the last.
 */
namespace KnurlPilot.Platform;

/// <summary>Gathers what a camera sees and puts it in order, from the back to the front.</summary>
internal sealed class DrawOrder
{
    private readonly List<Entry> _entries = [];

    /// <summary>Renderers, sorting groups and canvases.</summary>
    public List<Entry> Entries => _entries;

    public List<SpriteMask> Masks { get; } = [];

    /// <summary>Without a camera, it gathers the canvases that lie directly on the screen.</summary>
    public void Gather(Camera? camera)
    {
        _entries.Clear();
        Masks.Clear();
        var roots = Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            GatherWorld(roots[i], camera, 0, null);
        }

        _entries.Sort();
    }

    public void GatherGroup(SortingGroup group, Camera? camera)
    {
        _entries.Clear();
        // Depth starts at zero without the group's ancestors, which would shift all items alike.
        // Masks keeps what Gather found.
        GatherWorld(group.Node, camera, 0, group);
        _entries.Sort();
    }

    private void GatherWorld(Node node, Camera? camera, float z, SortingGroup? within)
    {
        if (!node.IsActiveInScene)
        {
            return;
        }

        z += node.LocalZ;
        var first = _entries.Count;
        var isSeen = camera is not null && (camera.LayerMask & (1 << node.Layer)) != 0;
        foreach (var component in node.ComponentList)
        {
            switch (component)
            {
                case Canvas canvas:
                    // Takes out what earlier components of this node added, since the canvas
                    // stands for the whole node. The return holds for another camera's canvas too,
                    // so nothing below it is gathered.
                    _entries.RemoveRange(first, _entries.Count - first);
                    if (canvas.IsRunning && canvas.Camera == camera)
                    {
                        Add(canvas, 0);
                        GatherCanvases(node);
                    }

                    return;
                // The group being listed is passed over so that its contents come out singly; a
                // running group nested in it still becomes one entry.
                case SortingGroup { IsRunning: true } group when group != within:
                    _entries.RemoveRange(first, _entries.Count - first);
                    if (isSeen)
                    {
                        Add(group, z);
                    }

                    return;
                case Renderer { IsRunning: true } renderer when isSeen:
                    Add(renderer, z);
                    break;
                case SpriteMask { IsRunning: true } mask when within is null:
                    Masks.Add(mask);
                    break;
            }
        }

        foreach (var child in node.ChildList)
        {
            GatherWorld(child, camera, z, within);
        }
    }

    private void GatherCanvases(Node parent)
    {
        foreach (var node in parent.ChildList)
        {
            if (node.IsActiveInScene)
            {
                if (Canvas.SortsApart(node) is { IsRunning: true } canvas)
                {
                    Add(canvas, 0);
                }

                // The search goes on below canvases that do not sort apart, as one deeper down
                // may.
                GatherCanvases(node);
            }
        }
    }

    private void Add(Sorted item, float z) => _entries.Add(new Entry(item, z, _entries.Count));

    /// <summary>One thing to draw, with what decides its place among the others.</summary>
    public readonly record struct Entry(Sorted Item, float Z, int Sequence) : IComparable<Entry>
    {
        /// <summary>
        /// Depth is negated so that the larger comes first: 5 and 2 compare as -5 and -2. Sequence
        /// keeps ties in the order gathered, which List.Sort alone does not promise.
        /// </summary>
        public int CompareTo(Entry other) => (Item.SortingLayerId, Item.SortingOrder, -Z, Sequence)
            .CompareTo((other.Item.SortingLayerId, other.Item.SortingOrder, -other.Z, other.Sequence));
    }
}
