/// <summary>The rivals and times, in seconds, of a level-road event.</summary>
public sealed class EventLevelRoadConfig
{
    public int quantityRival = 4;
    public int timeEventLevelRoad = 14400;
    public int timeRivalPassLevel = 600;
    public int timeEventExist = 54000;
}
