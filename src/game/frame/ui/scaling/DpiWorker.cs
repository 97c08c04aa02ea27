namespace UI.Menu;

/// <summary>Shows either the phone's or the tablet's parts of a screen, by the length of the screen's diagonal.</summary>
public sealed class DpiWorker(List<Node> phoneElements, List<Node> tabletElements, bool overridePhone = false) : Component
{
    private const float TabletInches = 7;

    private readonly List<Node> _phoneElements = phoneElements;
    private readonly List<Node> _tabletElements = tabletElements;
    private readonly bool _overridePhone = overridePhone;

    protected override void OnStart()
    {
        var isPhone = _overridePhone || Screen.Size.Length() / Screen.Dpi < TabletInches;
        _phoneElements.ForEach(element => element.IsActive = isPhone);
        _tabletElements.ForEach(element => element.IsActive = !isPhone);
    }
}
