namespace KnurlPilot.Platform;

/// <summary>The component on the root of a row of a <see cref="RecycledList"/>.</summary>
public class ListCell : Component
{
    public string CellIdentifier { get; set; } = "";
}
