namespace KnurlPilot.Platform;

/// <summary>
/// The running components that one kind of hook is called on, in the order in which they were enabled. A component that
/// leaves leaves a gap, so that a pass in progress goes on over the others; the gaps are closed between frames.
/// </summary>
/// <param name="place">Which of a component's places this roll keeps.</param>
internal sealed class HookRoll(int place)
{
    private readonly List<Component?> _members = [];
    private int _firstGap = -1;

    public void Add(Component component)
    {
        _members.Add(component);
        component.Places[place] = _members.Count;
    }

    public void Remove(Component component)
    {
        ref var member = ref component.Places[place];
        if (member > 0)
        {
            _members[member - 1] = null;
            _firstGap = _firstGap < 0 ? member - 1 : Math.Min(_firstGap, member - 1);
            member = 0;
        }
    }

    /// <summary>Calls the hook on those that have started. Those that join meanwhile wait for the next pass.</summary>
    public void Run(Action<Component> hook)
    {
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { HasStarted: true } component)
            {
                component.Run(hook);
            }
        }
    }

    public void CloseGaps()
    {
        if (_firstGap < 0)
        {
            return;
        }

        var kept = _firstGap;
        for (var i = kept; i < _members.Count; i++)
        {
            if (_members[i] is { } component)
            {
                _members[kept++] = component;
                component.Places[place] = kept;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
        _firstGap = -1;
    }
}
