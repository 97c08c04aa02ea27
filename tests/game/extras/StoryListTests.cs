/*
 * Checks the story's level list, which groups the entries of a text file into chapters and hands
 * the chosen chapter's levels to a callback. Open sets up the view through SelectLevelManager and
 * returns its items, and _chosen collects what their buttons report.
 */
namespace KnurlPilot.Tests;

public sealed class StoryListTests : GameTest
{
    private readonly List<List<int>> _chosen = [];

    /// <summary>
    /// Entry 0 has no chapter before it and is dropped, while 2 and 3 join A whether the name is
    /// empty or absent.
    /// </summary>
    [Fact]
    public void NamelessEntriesBelongToTheChapterBeforeThem()
    {
        Game.ContentOverrides["texts/Nimbral/QuestStory.json"] = """
            [{ "id": 0, "name": "", "level": 9 }, { "id": 1, "name": "A", "level": 1 }, { "id": 2, "name": "", "level": 2 },
             { "id": 3, "level": 3 }, { "id": 4, "name": "B", "level": 4 }]
            """;
        Game.LaunchWith<SelectLevelManager>();
        // Opening twice shows that a second Setup does not list the chapters again.
        Open();
        var items = Open();

        Assert.Equal(["A", "B"], items.Select(item => item.TextName.Text));
        Game.Tap(items[0].ButtonPlay.Node);
        Game.Tap(items[1].Node);
        Assert.Equal([[1, 2, 3], [4]], _chosen);

        Game.Tap("Back");
        Assert.Null(Game.Find<SelectLevelUI>());
    }

    [Fact]
    public void TheShippedStoryTellsEveryLevelOnce()
    {
        Game.LaunchWith<SelectLevelManager>();
        Open().ForEach(item => item.ButtonPlay.Clicked!());

        Assert.Equal(Enumerable.Range(1, 150), _chosen.SelectMany(levels => levels));
    }

    private List<SelectLevelItem> Open()
    {
        SelectLevelManager.Instance.Setup("Nimbral/SelectLevelUI", "QuestStory", _chosen.Add);
        Game.WaitForTaps();
        return SelectLevelManager.Instance.StoryLevelUI!.Content.FindAllBelow<SelectLevelItem>();
    }
}
