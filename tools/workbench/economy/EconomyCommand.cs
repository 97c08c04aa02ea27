/*
 * Plays the game headless from a new record to its last level and turns the result into an exit
 * code. Run lets a ThriftyPlayer win each level in order, takes a Holdings snapshot after each
 * win, and relaunches on a later calendar day after each day's share of levels. Judge then reads
 * the whole list of snapshots, prints one line per finding, and decides whether the pace of coins
 * and buildings holds.
 */
using System.CommandLine;

namespace KnurlPilot.Workbench;

/// <summary>The command that wins every level from a new record and checks the pace of coins and buildings.</summary>
internal static class EconomyCommand
{
    private const int FrameRate = 30;
    private const int LevelsPerRow = 10;

    public static Command Create()
    {
        var perDay = SoakCommand.Number("--levels-per-day", 10, "How many levels the player wins before leaving for the day.");
        var noClaims = new Option<bool>("--no-claims") { Description = "Take only the prizes that come by themselves." };
        var command = new Command("economy", "Win every level without paying, and check what that earns and builds.")
        {
            perDay, noClaims,
        };
        command.SetAction(given => Run(given.GetValue(perDay), claimsPrizes: !given.GetValue(noClaims)));
        return command;
    }

    private static int Run(int levelsPerDay, bool claimsPrizes)
    {
        using var game = new GameDriver { FrameRate = FrameRate };
        game.Launch();
        var (player, firstDay) = (new ThriftyPlayer(game, claimsPrizes), Clock.Now);
        // Entry 0 is the untouched record, so the index of an entry is the number of levels won.
        // The table below and Judge both rely on that.
        List<Holdings> after = [Holdings.Of(game.Core)];
        Console.WriteLine("level  coins  boosters  buildings");
        for (var level = 1; level <= GameCore.MaxLevel; level++)
        {
            player.WinLevel();
            after.Add(Holdings.Of(game.Core));
            if (level % LevelsPerRow == 0)
            {
                Console.WriteLine($"{level,5}  {after[level].Coins,5}  {after[level].Boosters,8}  {after[level].Buildings,9}");
            }

            if (level % levelsPerDay == 0)
            {
                game.Quit();
                // Counted from the first day, not from the last date set: at 10 levels a day,
                // level 20 gives the first day plus 2. It is set between quitting and launching,
                // so the next run starts on the new day.
                game.Calendar.Set(firstDay.AddDays(level / levelsPerDay));
                game.Launch();
            }
        }

        return Judge(after) ? 0 : 1;
    }

    /// <param name="after">What the player held after each level, with the new record first.</param>
    private static bool Judge(List<Holdings> after)
    {
        var (rules, levels) = (GameCore.CONST, GameCore.MaxLevel);
        int[] prices = [rules.HOLE_COST, rules.HAMMER_COST, rules.TOOLBOX_COST];
        // Average booster price divided by the net coins gained per level: with 100 levels, an
        // average of 200 and 4000 coins gained, a pack takes 5 levels. No gain gives infinity,
        // which misses the range instead of throwing.
        var levelsPerPack = levels * prices.Average() / (after[^1].Coins - after[0].Coins);
        var buildings = GameCore.CONFIG.cityConfig.GetListCityData().Sum(city => city.BuildingRequirement.Count);
        // For the nth building, the first level after which at least n stood. Building counts 0,
        // 0, 1, 1, 1, 2 give levels 2 and 5.
        var finishedAt = Enumerable.Range(1, after[^1].Buildings)
            .Select(count => after.FindIndex(held => held.Buildings >= count)).ToList();
        // Gaps between neighbours, so 2 and 5 give 3; two buildings after one win give 0. With
        // fewer than two buildings the default 0 keeps Min and Max from throwing, and fails the
        // finding.
        var wins = finishedAt.Zip(finishedAt.Skip(1), (earlier, later) => later - earlier).DefaultIfEmpty().ToList();
        var (first, last) = (finishedAt.FirstOrDefault(), finishedAt.LastOrDefault());
        (bool Holds, string Figure)[] findings =
        [
            (levelsPerPack is >= 4 and <= 6, $"the coins buy a booster pack every {levelsPerPack:0.0} levels"),
            (first == rules.LEVEL_UNLOCK_CITY - 1, $"the first building stands after level {first}"),
            (wins.Min() >= 2 && wins.Max() <= 6, $"each later one takes {wins.Min()} to {wins.Max()} wins"),
            (finishedAt.Count == buildings && last >= levels - 5, $"{finishedAt.Count} of {buildings} stand after level {last}"),
        ];
        foreach (var (holds, figure) in findings)
        {
            Console.WriteLine($"{(holds ? "ok  " : "MISS")}  {figure}");
        }

        return findings.All(finding => finding.Holds);
    }

    /// <summary>What the player has at one moment of the run.</summary>
    private sealed record Holdings(int Coins, int Boosters, int Buildings)
    {
        /// <summary>
        /// Buildings of the cities before the current one, plus those done in it: city 2 after
        /// cities of 5 and 6, at building 3, gives 14.
        /// </summary>
        public static Holdings Of(GameCore core) => new(
            core.CurrentCoin,
            core.NumberFreeHole + core.NumberFreeHammer + core.NumberFreeToolbox,
            GameCore.CONFIG.cityConfig.GetListCityData().Take(core.CurrentCityId).Sum(city => city.BuildingRequirement.Count)
                + core.CurrentBuildingId);
    }
}
