/// <summary>How often a level has been started again.</summary>
public struct RetryData
{
    public int level;
    public int times;
}
