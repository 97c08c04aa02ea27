/*
 * Shows a ready list of scores and passes the screen's clicks on to whoever opened it. Setup
 * replaces the rows and fills or hides the player's own panel, and may be called again with fresh
 * data. The buttons end in delegates that do nothing while they are null.
 */
namespace Nimbral;

/// <summary>The leaderboard's screen: the best players in a list, and the player's own row beneath it.</summary>
public sealed partial class LeaderboardUI : UIController
{
    private readonly Template itemPrefab = Template.Of<LeaderboardItemPanel>();
    private Node Content = null!;
    private Node _emptyNote = null!;

    public Action? OnCloseClicked { get; set; }

    public Action? OnInfoClicked { get; set; }

    public Action? OnPlayClicked { get; set; }

    public Action? OnRename { get; set; }

    /// <summary>
    /// Made along with the screen, so that it exists when Build places it.
    /// </summary>
    public UserPanel UserPanel { get; } = new();

    /// <summary>Without a name the player has no row, and that panel is hidden.</summary>
    public void Setup(string? userName, int userRank, int userStatValue, TimeSpan remain, List<LeaderboardItemData> itemsData)
    {
        SetupLeaderboardItems(itemsData);
        UserPanel.Node.IsActive = userName is not null;
        UserPanel.Setup(userRank, userStatValue, userName ?? "");
    }

    public void SetupLeaderboardItems(List<LeaderboardItemData> itemsData)
    {
        // The old rows go first, or a second Setup would add its rows beneath them.
        Content.DestroyChildren();
        // Rows keep the order of the list; nothing sorts them by rank here.
        foreach (var (rank, statValue, name) in itemsData)
        {
            itemPrefab.Instantiate(Content).Get<LeaderboardItemPanel>().Setup(rank, statValue, name);
        }

        _emptyNote.IsActive = itemsData.Count == 0;
    }

    public void onCloseClicked() => OnCloseClicked?.Invoke();

    public void onInfoClicked() => OnInfoClicked?.Invoke();

    public void onPlayClicked() => OnPlayClicked?.Invoke();

    public void onRenameClicked() => OnRename?.Invoke();

    /// <summary>
    /// Runs after Build, so the child buttons are there to be given their animation.
    /// </summary>
    protected override void OnCreate()
    {
        UserPanel.OnRename += onRenameClicked;
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    protected override void OnBack() => onCloseClicked();
}
