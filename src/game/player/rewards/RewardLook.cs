namespace Nimbral;

/// <summary>How a reward looks, wherever it is shown.</summary>
public static class RewardLook
{
    public static void ShowIn(this RewardData reward, Image picture, Label amount) =>
        (picture.Sprite, amount.Text) = (GameCore.Instance.GetRewardImage(reward.Type), GameCore.Instance.GetRewardText(reward));
}
