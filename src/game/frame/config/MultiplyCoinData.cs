/// <summary>The coins for a won level, and the segments of the bar that multiplies them.</summary>
public sealed record MultiplyCoinData(int CoinValue, List<float> ListMultiply);
