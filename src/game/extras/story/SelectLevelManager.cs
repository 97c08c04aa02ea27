/*
 * Turns the story's flat list of levels into chapters and shows a row for each. Setup reads the
 * data, opens the view, clears its old rows and adds new ones. A press on a row's play button
 * passes that chapter's levels to the caller's action.
 */
namespace Nimbral;

/// <summary>Opens the list of the story's chapters, and hands the levels of the chosen one to its caller.</summary>
public sealed class SelectLevelManager : SingletonMono<SelectLevelManager>
{
    private const string Wrapper = """{"questStoryDatas":{0}}""";

    public Node[] inventoryButtons = [];
    public Node[] equipButtons = [];

    private SelectLevelUI? _storyLevelUI;

    public SelectLevelUI? StoryLevelUI => _storyLevelUI;

    /// <summary>
    /// Text that is null, not a number or too large for an int gives 0 instead of an exception.
    /// </summary>
    public static int ParseInt(string stringNumber) => int.TryParse(stringNumber, out var number) ? number : 0;

    public void Setup(string namePrefabUI, string storyData, Action<List<int>>? action)
    {
        var story = new ExtrasText(storyData).Read<QuestStoryContainer>(Wrapper)!.questStoryDatas;
        _storyLevelUI = AppManager.Instance.ShowSafeTopUI<SelectLevelUI>(namePrefabUI);

        // A list that is still open is shown again, with the chapters that it already has.
        _storyLevelUI.Content.DestroyChildren();
        foreach (var (name, levels) in ChaptersOf(story))
        {
            var item = _storyLevelUI.ItemPrefab.Instantiate(_storyLevelUI.Content).Get<SelectLevelItem>();
            item.TextName.Text = name;
            item.ShowLevels(levels);
            // Assigned rather than added, so the row has this one action. Each pass of the loop
            // captures its own list of levels.
            item.ButtonPlay.Clicked = () => action?.Invoke(levels);
        }
    }

    /// <summary>
    /// Entries A 1, nameless 2, B 3 become A with 1 and 2, and B with 3. Nameless entries before
    /// the first name are dropped, and no chapter is ever without a level.
    /// </summary>
    private static List<(string Name, List<int> Levels)> ChaptersOf(List<QuestStoryData> story)
    {
        List<(string Name, List<int> Levels)> chapters = [];
        foreach (var entry in story)
        {
            if (entry.name.Length > 0)
            {
                chapters.Add((entry.name, [entry.level]));
            }
            else if (chapters is [.., var current])
            {
                current.Levels.Add(entry.level);
            }
        }

        return chapters;
    }

    private static string ChangeStringNumber(string stringNumber, int number) =>
        int.TryParse(stringNumber, out var value) ? (value + number).ToString() : stringNumber;
}
