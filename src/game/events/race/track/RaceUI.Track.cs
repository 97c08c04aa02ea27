// The racers hop from where the player last saw them to where they are now. Distances are in world units.
partial class RaceUI
{
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 1.5f;

    // Rivals stand scattered above their place, so that several on one step can all be seen. Below the start lies the banner.
    private const float Scatter = 1.5f;
    private const float LandingScatterUp = 1.25f;

    private static readonly Wait Pause = Wait.Seconds(1);

    private Node[] usingPlatform = [];
    private Node[] usingRewardPlatform = [];
    private int numberJumpFinish;

    private static Node PieceOf(Image avatar) => avatar.Node.FindAbove<CurveMove>()!.Node;

    private static bool IsOnPodium(RaceBotData bot) => bot.FinalRank >= 0 && bot.OldBotStep == RaceRules.Config.RaceMaxStep;

    private static Vector2 Near(Node place, float lowest, float highest) =>
        place.Position + new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(lowest, highest));

    private static Wait Jump(Node piece, Vector2 target)
    {
        var flight = piece.Get<CurveMove>();
        var hasLanded = false;
        var control = new Vector2((piece.Position.X + target.X) / 2, target.Y + JumpHeight);
        flight.SetTarget(piece.Position, control, target, JumpSeconds);
        flight.Move(hideAfterMove: false, () => hasLanded = true);
        return Wait.Until(() => hasLanded);
    }

    // A record may come from a release in which the race was longer.
    private Node PlaceOf(int step) => usingPlatform[Math.Min(step, usingPlatform.Length - 1)];

    private void SetupPlayingUI()
    {
        (timeLeft, isCountdown, numberJumpFinish) = (RaceRules.SecondsUntilClosing, true, 0);
        if (!_racePanel.IsActive)
        {
            return;
        }

        SetupUserAndBot();
        StartRoutine(TriggerUserAnim());
        foreach (var (bot, avatar) in Core.RaceBots.Zip(_botImg))
        {
            StartRoutine(TriggerBotsAnim(bot, PieceOf(avatar)));
        }
    }

    private void SetupUserAndBot()
    {
        _userImg.Sprite = GameCore.CONST.AVATAR_IMG[Core.UserAvatar];
        PieceOf(_userImg).Position = PlaceOf(Core.OldRaceStep).Position;
        foreach (var (bot, avatar) in Core.RaceBots.Zip(_botImg))
        {
            avatar.Sprite = GameCore.CONST.AVATAR_IMG[bot.AvatarId];
            PieceOf(avatar).Position = IsOnPodium(bot)
                ? usingRewardPlatform[bot.FinalRank].Position
                : Near(PlaceOf(bot.OldBotStep), 0, Scatter);
        }
    }

    private IEnumerator<Wait> TriggerUserAnim()
    {
        var piece = PieceOf(_userImg);
        yield return Pause;
        while (Core.OldRaceStep < Core.CurrentRaceStep)
        {
            yield return Jump(piece, PlaceOf(++Core.OldRaceStep).Position);
        }

        yield return Wait.Until(() => numberJumpFinish == Core.RaceBots.Count);
        yield return Pause;
        if (Core.FinalRank is >= 0 and var rank)
        {
            yield return Jump(piece, usingRewardPlatform[rank].Position);
            isCountdown = false;
            RaceRewardManager.Instance.Show(RaceRules.PrizeOf(rank));
        }
        else if (Core.NumberRaceRewardLeft == 0 && Core.CurrentRaceState == RaceState.PLAYING)
        {
            ShowLoss(CONTENT_FAIL);
            Core.CurrentRaceState = RaceState.NOT_JOIN;
            RaceRules.ReportEnd();
        }
    }

    private IEnumerator<Wait> TriggerBotsAnim(RaceBotData botData, Node botTrans)
    {
        var wasOnPodium = IsOnPodium(botData);
        yield return Pause;
        while (botData.OldBotStep < botData.BotStep)
        {
            yield return Jump(botTrans, Near(PlaceOf(++botData.OldBotStep), 0, LandingScatterUp));
        }

        if (botData.FinalRank >= 0 && !wasOnPodium)
        {
            yield return Jump(botTrans, usingRewardPlatform[botData.FinalRank].Position);
        }

        numberJumpFinish++;
    }
}
