/// <summary>The bar towards the treasure's next milestone with a preview of its reward, on button and screen.</summary>
internal sealed class TreasureGauge(Node fill, Label progress, Image rewardPicture, Label rewardAmount)
{
    public const float Width = 944;
    public const float Height = 92;

    public static readonly Vector2 FullSize = new(Width, Height);

    /// <summary>Shows that many bolts against the next milestone; when all are paid, a full bar and no new preview.</summary>
    public void Show(int bolts)
    {
        var treasure = ToolboxTreasureEvent.Instance;
        if (treasure.NextMilestone is not { } next)
        {
            var last = treasure.Config.Data[^1].NumberShovel;
            ShowCount(last, last);
            return;
        }

        next.Reward.ShowIn(rewardPicture, rewardAmount);
        ShowCount(bolts, next.NumberShovel);
    }

    public void ShowCount(int bolts, int required)
    {
        progress.Text = $"{bolts}/{required}";
        Fill((float)bolts / required);
    }

    public void Fill(float share) => fill.Size = new Vector2(share * Width, Height);
}
