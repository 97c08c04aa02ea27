/*
 * Builds the reward popup's node tree and binds the fields that ShowUI later fills, so it must run
 * before them.
 */
namespace Nimbral;

partial class PopupRewardUI
{
    private const float StageHeight = 440;

    /// <summary>
    /// The single reward and the grid share one stage, as do ribbon and gift, because ShowUI
    /// activates just one of each pair. No close action is passed, leaving OK to collect.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(
            Kit.Layer(Kit.Ribbon("").Bind(out _ribbon).Bind(out _titleTxt), Kit.Picture(Art.Gift, 230).At(0, 10).Bind(out _gift))
                .Pin(Anchor.Top),
            null,
            new Node("Stage").With(new Stack(1, 0) { MinimumSize = new Vector2(Kit.ContentWidth, StageHeight) }).Holding(
                Kit.Rays(540).Floating(),
                Kit.Column(
                    0,
                    Kit.Picture(null, 300).Bind(out _singleRewardImg).Pulsing(1.05f),
                    Kit.Title("", 92).Bind(out _singleRewardTxt)).Bind(out _singleReward),
                RewardSlots.Grid().Bind(out _multiRewards),
                Kit.Sparkles(Kit.ContentWidth - 100, StageHeight).Floating()),
            Kit.Button("OK", OkPressed))
        .Holding(ClaimBars.Layer().Bind(out _bars));
}
