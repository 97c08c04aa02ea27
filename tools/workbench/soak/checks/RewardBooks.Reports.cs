using System.Text.RegularExpressions;
using KnurlPilot.Services;

namespace KnurlPilot.Workbench;

// What the books learn from analytics, the log and the ad service.
partial class RewardBooks
{
    private static readonly string[] PaidOnScreen =
        ["game_win_rv", "shop", "luckySpin", "winStreak", "battlePass", "race", "city_rwd"];

    private int _linesRead;
    private string _placement = "";
    private List<string> _textsBeforeVideo = [];
    private int _unpaidVideos;
    private bool _isWinUnclaimed;

    private static int CoinsOfWin => GameCore.CONFIG.multiplyCoinConfig.GetData().CoinValue;

    [GeneratedRegex(
        @"^(?:ShowRewardedAd: (?<placement>\w+)|\[LUCKY SPIN\] Reward is (?<kind>\w+) (?<amount>.+)$)")]
    private static partial Regex TellingLine { get; }

    private void FollowLog()
    {
        for (; _linesRead < _game.Log.Count; _linesRead++)
        {
            var told = TellingLine.Match(_game.Log[_linesRead].Message).Groups;
            if (told["placement"].Success)
            {
                (_placement, _textsBeforeVideo) = (told["placement"].Value, _game.Texts);
            }
            else if (told["kind"].Success)
            {
                var amount = AmountOf(told["amount"].Value);
                _owed.Add(new RewardData(Enum.Parse<RewardData.RewardType>(told["kind"].Value), amount));
                SpendVideo();
            }
        }
    }

    /// <summary>Reads an amount as the reward texts write it: a count such as "x50", or a time such as "1h 30m".</summary>
    private static int AmountOf(string text) => text.StartsWith('x')
        ? int.Parse(text[1..])
        : text.Split(' ').Sum(part => int.Parse(part[..^1]) * (int)UnitOf(part[^1]).TotalSeconds);

    private static TimeSpan UnitOf(char unit) => unit switch
    {
        'd' => TimeSpan.FromDays(1),
        'h' => TimeSpan.FromHours(1),
        _ => TimeSpan.FromMinutes(1),
    };

    // The other videos pay with play, which no balance shows.
    private void CountVideo(AdReport report)
    {
        // A video played to its end has earned its reward, though its report may come later or not before the game ends.
        if (report is { Format: AdFormat.Rewarded, Moment: AdMoment.Ended }
            && _placement is AdsPlacement.RewardCoin or AdsPlacement.RewardHeart or AdsPlacement.RewardSpinWheel)
        {
            _unpaidVideos++;
        }
    }

    private void SpendVideo()
    {
        if (--_unpaidVideos < 0)
        {
            throw new SoakFailure($"A reward was paid twice: a video for {_placement} paid without having been watched.");
        }
    }

    private void Enter(SentEvent sent)
    {
        switch (sent.Name)
        {
            case "game_over" when sent["context"] is 1L:
                EnterWin(int.Parse((string)sent["level_id"]));
                break;
            case "game_over" when sent["lose_cause"] is string { Length: > 0 } cause:
                _tally.Count("levels", cause);
                break;
            case "TUTORIAL_STEP" when ((string)sent["step_name"]).Split("tt_booster") is [_, var booster]:
                EnterGift(Purse.Named(booster));
                break;
            case "EVENT_END" when sent["event_name"] is "race" && ((string)sent["context"]).Split("win_") is ["", var place]:
                EnterRacePrize(int.Parse(place) - 1);
                break;
            case "bi_resource_event":
                var (item, amount) = (Purse.Named((string)sent["virtual_currency_name"]), (int)(long)sent["value"]);
                if (sent["flow_type"] is "source")
                {
                    EnterPayment((string)sent["from"], item, amount);
                }
                else if (item is not (ItemId.Shovel or ItemId.Heart))
                {
                    // Those two are reported some time after they were spent.
                    _expected[item] -= amount;
                }

                break;
        }
    }

    // A win's coins are pending from this moment, but analytics hears of them only when they are claimed.
    private void EnterWin(int level)
    {
        if (_isWinUnclaimed || _game.Core.CurrentLevel != level + 1)
        {
            throw new SoakFailure($"A reward was paid twice: level {level} was won, and the next is {_game.Core.CurrentLevel}.");
        }

        _isWinUnclaimed = true;
        _expected[ItemId.Coin] += CoinsOfWin;
        _owed[ItemId.Shovel] += GameCore.CONFIG.levelListConfig.GetLevel(level).File.AllBolts().Count();
        _tally.Count("levels", "won");
    }

    private void EnterWinClaim(int coins)
    {
        if (!_isWinUnclaimed)
        {
            throw new SoakFailure($"A reward was paid twice: {coins} coins for a win that had been claimed.");
        }

        _isWinUnclaimed = false;
        _expected[ItemId.Coin] += coins - CoinsOfWin;
    }

    // A race's unlimited hearts are paid with the rest of its prize, but not reported: they are expected from the race's end.
    // The prize's screen may wait behind another payout, and grants them as it opens; until then they are on their way.
    private void EnterRacePrize(int rank)
    {
        var time = Earnings.RacePrize(rank).Where(part => part.Type == RewardData.RewardType.UNLIMIT_HEART_TIME).Sum(part => part.Amount);
        Pay(ItemId.UnlimitHeartTime, time);
        _racePrizeTimes.Enqueue(time);
    }

    private void FollowRaceScreen()
    {
        if (_game.Find<RaceRewardUI>() is { } screen && screen != _raceScreen)
        {
            _raceScreen = screen;
            _racePrizeTimes.TryDequeue(out _);
        }
    }

    // What the last run left owed is expected from the launch on, so the launch's reports of paying it are no news.
    private bool IsCarriedOver(ItemId item, int amount)
    {
        if (_framesOfRun > GameDriver.FramesToFirstScreen || _carried[item] < amount)
        {
            return false;
        }

        _carried[item] -= amount;
        return true;
    }

    private void EnterGift(ItemId booster) => Pay(booster, booster switch
    {
        ItemId.Hole => GameCore.CONST.HOLE_AMOUNT,
        ItemId.Hammer => GameCore.CONST.HAMMER_AMOUNT,
        _ => GameCore.CONST.TOOLBOX_AMOUNT,
    });

    private void EnterPayment(string source, ItemId item, int amount)
    {
        _tally.Count("payments", source);
        if (source is "game_win_rv" or "refill_rv")
        {
            SpendVideo();
        }

        if (source is "game_win" or "game_win_rv" && item == ItemId.Coin)
        {
            EnterWinClaim(amount);
        }
        else if (source is "refill_rv" or "purchase")
        {
            _owed[item] += amount;
            Pay(item, amount);
        }
        else if (IsCarriedOver(item, amount))
        {
            return;
        }
        else
        {
            Pay(item, amount);
        }

        var promise = item == ItemId.UnlimitHeartTime ? CustomUtils.Utils.ToDurationText(amount) : $"{amount}";
        var texts = source == "game_win_rv" ? _textsBeforeVideo : Scenes.FindAll<Label>().ConvertAll(label => label.Text);
        if (PaidOnScreen.Contains(source) && !texts.Exists(text => text.Contains(promise, StringComparison.Ordinal)))
        {
            throw new SoakFailure($"\"{source}\" paid {amount} {item}, which no screen has promised.");
        }
    }
}
