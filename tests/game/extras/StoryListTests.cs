namespace KnurlPilot.Tests;

public sealed class StoryListTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly List<List<int>> _chosen = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NamelessEntriesBelongToTheChapterBeforeThem()
    {
        _game.ContentOverrides["texts/Nimbral/QuestStory.json"] = """
            [{ "id": 0, "name": "", "level": 9 }, { "id": 1, "name": "A", "level": 1 }, { "id": 2, "name": "", "level": 2 },
             { "id": 3, "level": 3 }, { "id": 4, "name": "B", "level": 4 }]
            """;
        _game.LaunchWith<SelectLevelManager>();
        Open();
        var items = Open();

        Assert.Equal(["A", "B"], items.Select(item => item.TextName.Text));
        _game.Tap(items[0].ButtonPlay.Node);
        _game.Tap(items[1].Node);
        Assert.Equal([[1, 2, 3], [4]], _chosen);

        _game.Tap("Back");
        Assert.Null(_game.Find<SelectLevelUI>());
    }

    [Fact]
    public void TheShippedStoryTellsEveryLevelOnce()
    {
        _game.LaunchWith<SelectLevelManager>();
        Open().ForEach(item => item.ButtonPlay.Clicked!());

        Assert.Equal(Enumerable.Range(1, 150), _chosen.SelectMany(levels => levels));
    }

    private List<SelectLevelItem> Open()
    {
        SelectLevelManager.Instance.Setup("Nimbral/SelectLevelUI", "QuestStory", _chosen.Add);
        return SelectLevelManager.Instance.StoryLevelUI!.Content.FindAllBelow<SelectLevelItem>();
    }
}
