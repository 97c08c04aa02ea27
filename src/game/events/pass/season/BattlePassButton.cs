/// <summary>A row of the season's list: a milestone with its free and gold rewards, or the gold chest at the end.</summary>
public sealed partial class BattlePassButton(bool isFinal) : ListCell
{
    public const float WIDTH = 64;
    public const float HEIGHT = 418;

    private readonly Template _rewardPrefab = Template.Of<RewardItem>();
    private readonly Sprite[] _chestSpr = EventKit.Chests("blue", "purple", "gold");
    private readonly Sprite[] _milestoneSpr = [EventKit.Picture("pass/badge-reached"), EventKit.Picture("pass/badge-ahead")];
    private Node _shadowObj = null!;
    private Node _btmLineObj = null!;
    private Label _milestoneTxt = null!;
    private Node _progressRect = null!;
    private Image _milestoneImg = null!;

    private Label _singleFreeTxt = null!;
    private Node _freeTitleObj = null!;
    private Node _lockFreeObj = null!;
    private Node _checkFreeObj = null!;
    private Node _claimFreeObj = null!;
    private Node _freeShadowObj = null!;
    private Image _chestFreeImg = null!;
    private Node _rewardFreeTrans = null!;
    private Node _bubbleFreeTrans = null!;

    private Label _singleGoldTxt = null!;
    private Node _goldTitleObj = null!;
    private Node _lockGoldObj = null!;
    private Node _checkGoldObj = null!;
    private Node _claimGoldObj = null!;
    private Node _goldShadowObj = null!;
    private Image _chestGoldImg = null!;
    private Node _rewardGoldTrans = null!;
    private Node _bubbleGoldTrans = null!;

    /// <summary>
    /// Null until SetData brings a milestone. The handlers of the core's events check it, because
    /// they touch nodes that a final row does not have.
    /// </summary>
    private BattlePassData? data;
    private int _index;

    private static GameCore Core => GameCore.Instance;

    private static BattlePassEvent Season => BattlePassEvent.Instance;

    public void SetData(BattlePassData? currentData, int index)
    {
        var current = Core.BattlePassMilestone;
        // The counter says how many milestones are passed, and so is also the index of the one
        // under way. At 3, rows 0 to 2 are passed, row 3 is under way and row 4 is ahead.
        var isAhead = current < index;
        CellIdentifier = $"{index}";

        // The badge sits on the row's upper edge, where the way to the milestone before it ends.
        _milestoneTxt.Text = $"{index - 1}";
        _milestoneImg.Sprite = _milestoneSpr[isAhead ? 1 : 0];
        _milestoneImg.Node.IsActive = index > 0;
        if (currentData is null)
        {
            return;
        }

        (data, _index) = (currentData, index);
        _goldTitleObj.IsActive = _freeTitleObj.IsActive = index == 0;
        ShowRewards(data.GoldRewards, _singleGoldTxt, _chestGoldImg, _rewardGoldTrans, _bubbleGoldTrans);
        ShowRewards(data.Rewards, _singleFreeTxt, _chestFreeImg, _rewardFreeTrans, _bubbleFreeTrans);
        // With the counter at 3 and half the maps won, row 2 is full, row 3 gets 0.5 and row 4
        // nothing. Row 0 is drawn full in any case.
        var filled = current > index || index == 0 ? 1 : isAhead ? 0 : Season.Progress;
        _progressRect.Size = new Vector2(WIDTH, filled * HEIGHT);
        CheckClaimBtn();
        // Gold stays locked in passed rows too while the pass is not bought.
        _lockGoldObj.IsActive = isAhead || !Core.HasPurchaseBP;
        _lockFreeObj.IsActive = _shadowObj.IsActive = isAhead;
        // Marks the row under way. Once all milestones are passed the counter equals their count,
        // and no milestone's row has the line.
        _btmLineObj.IsActive = current == index;
    }

    public void CheckClaimBtn()
    {
        if (data is null)
        {
            return;
        }

        var isPassed = _index < Core.BattlePassMilestone;
        _checkFreeObj.IsActive = _freeShadowObj.IsActive = Season.IsClaimed(_index, isGold: false);
        _checkGoldObj.IsActive = _goldShadowObj.IsActive = Season.IsClaimed(_index, isGold: true);
        // Reads the check mark set just above, so the order matters.
        _claimFreeObj.IsActive = isPassed && !_checkFreeObj.IsActive;
        _claimGoldObj.IsActive = isPassed && !_checkGoldObj.IsActive && Core.HasPurchaseBP;
    }

    public void CheckChestBubble(int index, bool isGoldChest)
    {
        if (data is not null)
        {
            // Each subscribed row hears of each tap on a chest. A tap on row 2's gold chest gives
            // true to that bubble only, and false to row 2's free one and to both in the other
            // rows.
            ChestBubble.AnswerTap(_bubbleGoldTrans, isTapped: index == _index && isGoldChest);
            ChestBubble.AnswerTap(_bubbleFreeTrans, isTapped: index == _index && !isGoldChest);
        }
    }

    public void ClickChest(bool isGoldChest) => ButtonPress.Answer(() => Core.OnOpenBPChestInfo?.Invoke(_index, isGoldChest));

    public void ClickClaim(bool isGoldChest)
    {
        AudioManager.Instance.PlaySfxTapButton();
        // Take marks the list and returns it inside Claim's single write. If the list was claimed
        // already it returns an empty one, and no popup opens.
        Season.Claim(() => Season.Take(_index, isGoldChest));
        // Comes after the claim, so that the rows and the home button's badge read the new marks.
        Core.OnClaimBP?.Invoke();
        Log.Info($"[BATTLE PASS] Claim BATTLE PASS {(isGoldChest ? "gold" : "free")} reward");
    }

    protected override void OnStart()
    {
        Core.OnClaimBP += CheckClaimBtn;
        Core.OnOpenBPChestInfo += CheckChestBubble;
    }

    protected override void OnDestroy()
    {
        // Without this the core would go on calling a destroyed row. If the core is already gone,
        // the whole statement is skipped.
        GameCore.InstanceOrNone?.OnClaimBP -= CheckClaimBtn;
        GameCore.InstanceOrNone?.OnOpenBPChestInfo -= CheckChestBubble;
    }

    private void ShowRewards(List<RewardData> rewards, Label single, Image chest, Node cells, Node bubble)
    {
        // One reward shows as text, several as a chest, and an empty list as neither.
        single.Node.IsActive = rewards.Count == 1;
        single.Text = rewards is [var first, ..] ? $"<sprite index={(int)first.Type}> {Core.GetRewardText(first)}" : "";
        chest.Node.IsActive = rewards.Count > 1;
        // The chests repeat in turn: with three of them, row 4 gives 4 % 3 = 1, the second.
        // SetData must have stored the new index before this.
        chest.Sprite = _chestSpr[_index % _chestSpr.Length];
        RewardItem.Fill(cells, _rewardPrefab, rewards);
        // A bubble left open for the row's former milestone would otherwise stay open over the new
        // one.
        ChestBubble.CloseAtOnce(bubble);
    }
}
