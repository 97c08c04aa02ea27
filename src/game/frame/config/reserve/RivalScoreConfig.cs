/// <summary>How many rivals a ranking has, and how their scores start and grow.</summary>
public class RivalScoreConfig
{
    public int quantityRival = 20;
    public int scoreRandomRivalTopMin = 8000;
    public int scoreRandomRivalTopMax = 10000;
    public int timeToRivalUpScore = 360;
    public int scoreRivalUpScore = 100;
    public Curve rankToScoreCurve = new();
}
