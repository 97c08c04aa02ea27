/// <summary>The tutorials, in the order in which a player meets them.</summary>
public sealed class TutorialConfig(List<TutorialData> listTutorial)
{
    private readonly List<TutorialData> _listTutorial = listTutorial;

    public static TutorialConfig Load()
    {
        var file = new ConfigFile("tutorials");
        var tutorials = file.Read<List<TutorialData>>();
        // Levels are not checked for duplicates or for ascending order.
        file.RequireEach(tutorials, "tutorials", tutorial => tutorial.Level > 0, "must have a level above 0");
        return new TutorialConfig(tutorials);
    }

    public List<TutorialData> GetListTutorial() => _listTutorial;

    /// <summary>
    /// Gives the first match in list order, or null if no tutorial opens on this level. Of two
    /// tutorials on one level, the later is not found this way.
    /// </summary>
    public TutorialData? GetTutorialByLevel(int level) => _listTutorial.Find(tutorial => tutorial.Level == level);

    public TutorialData? GetTutorialByType(TutorialType type) => _listTutorial.Find(tutorial => tutorial.TutorialType == type);
}
