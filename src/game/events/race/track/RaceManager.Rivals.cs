// Rivals need no running clock: each knows the moment of its next step, and catches up whenever the player looks.
partial class RaceManager
{
    private const int UsualPace = 0;
    private const int LeadingPace = 1;
    private const int SlowPace = 2;

    /// <summary>Lets every rival take the steps whose moments have passed, and shows the race if that has lost it.</summary>
    public void ProcessRaceBotStep(int playerStep)
    {
        if (Core.RaceBots.Count != MAX_BOT_COUNT)
        {
            GenerateBot();
        }

        var now = GameCore.NOW_RACE.ToUniversalTime();
        var goal = RaceRules.Config.RaceMaxStep;
        foreach (var (index, bot) in Core.RaceBots.Index())
        {
            while (bot.BotStep < goal && Korvane.Utils.ParseUnixTimestamp(bot.NextStepTime) < now)
            {
                if (++bot.BotStep == goal)
                {
                    Arrive(bot);
                }
                else
                {
                    bot.NextStepTime += DrawStepTime(index, bot.BotStep, playerStep);
                }
            }
        }
    }

    private static void GenerateBot()
    {
        var now = Korvane.Utils.ToUnixTimestamp(GameCore.NOW_RACE);
        Core.RaceBots =
        [
            .. Enumerable.Range(0, MAX_BOT_COUNT).Select(index => new RaceBotData
            {
                AvatarId = index + 1,
                FinalRank = RecordUpgrades.NoRank,
                NextStepTime = now + RandomizeBotDuration(index, UsualPace),
            }),
        ];
    }

    // Rivals dawdle while they lead and on the last steps, which keeps a race open for a player who keeps playing.
    private static int DrawStepTime(int botIndex, int botStep, int playerStep)
    {
        var config = RaceRules.Config;
        var seconds = RandomizeBotDuration(botIndex, UsualPace);
        if (botStep <= config.GetBotLevelState(UsualPace))
        {
            return seconds;
        }

        var lead = botStep - playerStep;
        if (botStep >= config.GetBotLevelState(SlowPace) || lead >= config.GetBotLevelState(LeadingPace))
        {
            return seconds + RandomizeBotDuration(botIndex, SlowPace);
        }

        return lead > 0 ? seconds + (lead * RandomizeBotDuration(botIndex, LeadingPace)) : seconds;
    }

    private static int RandomizeBotDuration(int botIndex, int stateIndex) =>
        Chance.Pick(RaceRules.Config.GetBotDurationsForRandom(botIndex, stateIndex));

    private void Arrive(RaceBotData bot)
    {
        RaceRules.AwardPlace(rank => bot.FinalRank = rank);
        if (!_hasOpenRaceUI && Core.NumberRaceRewardLeft == 0 && !RaceRules.HasPlayerArrived)
        {
            Show();
        }
    }
}
