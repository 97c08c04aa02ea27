/*
 * Checks the piggy bank from the stored record up to its screens: what a finished level pays in,
 * when the bank asks to be shown, how it migrates and levels up, which configurations it refuses
 * and what its views display. The constructor launches the game with PiggyBankManager, so a test
 * starts from a running bank and then sets coins or level through Bank. Tests of the logic read
 * the values back from Bank, Prefs or SaveDataHelper, while tests of the views open or mount a
 * view and move the clock with Game.Pass before looking at it.
 */
using System.Text.Json.Nodes;

namespace KnurlPilot.Tests;

// The first level of the shipped bank holds 1000 coins and can be bought from 300; the bank unlocks at level 12.
public sealed class PiggyBankTests : GameTest
{
    private const string ConfigFile = "config/piggy-bank.json";

    /// <summary>
    /// xUnit builds a new instance for each case, so each row of a theory gets its own launch.
    /// </summary>
    public PiggyBankTests() => Game.LaunchWith<PiggyBankManager>();

    /// <summary>
    /// Read afresh on each use, because a test may kill and relaunch the game and must then see the
    /// new bank rather than the old one.
    /// </summary>
    private PiggyBankLogic Bank => Game.Bank;

    /// <summary>
    /// Only stars beyond starsBefore pay, each with its own entry of [10, 20, 30]: from one star to
    /// three gives 20 + 30 = 50 for two stars. The room left caps the gain but not the star count,
    /// so 990 held takes 10 of 60 and still counts three. A bank already above its cap, at 1200,
    /// keeps its coins and gains nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 60, 3, false)]
    [InlineData(0, 1, 3, 50, 2, false)]
    [InlineData(0, 3, 2, 0, 0, false)]
    [InlineData(250, 0, 1, 10, 1, true)]
    [InlineData(990, 0, 3, 10, 3, true)]
    [InlineData(1200, 0, 3, 0, 3, false)]
    public void ALevelPaysItsNewStarsAsFarAsThereIsRoom(int held, int starsBefore, int stars, int gain, int counted, bool reminds)
    {
        Bank.SetPiggyCoin(held);
        Bank.SetupPiggyBankReward(starsBefore, new LevelResultData { Star = stars }, [10, 20, 30]);
        // Killing and relaunching before the asserts proves that the coins, the last gain, the
        // star count and the reminder were stored, not just held in memory.
        Game.Kill();
        Game.LaunchWith<PiggyBankManager>();

        Assert.Equal((held + gain, gain, counted), (Bank.PiggyCoin, Bank.LastCoinAdd, Bank.LastStarAdd));
        Assert.Equal(reminds, Prefs.GetInt("pf_piggybank_remind") == 1);
    }

    /// <summary>
    /// Each refusal has its own row: a player level of 11 is too low, and a missing reminder
    /// refuses even a full bank. With 299 coins the player level decides again, as 13 shows the
    /// bank and 14 does not.
    /// </summary>
    [Theory]
    [InlineData(11, 1000, true, false)]
    [InlineData(12, 300, true, true)]
    [InlineData(20, 1000, true, true)]
    [InlineData(13, 1000, false, false)]
    [InlineData(13, 299, true, true)]
    [InlineData(14, 299, true, false)]
    public void TheBankAsksToBeShownOnlyWithAReminder(int playerLevel, int held, bool reminder, bool isShown)
    {
        PiggyBankManager.Instance.ProfileService.CurrentLevel = playerLevel;
        Bank.SetPiggyCoin(held);
        SaveDataHelper.Set(PiggyBankLogic.PiggyBankRemindStateKey, reminder);

        Assert.Equal(isShown, Bank.ShouldShowPiggyBank());
    }

    [Fact]
    public void AMigratedRecordIsWrittenOnceAndLevelsUpToTheLastLevel()
    {
        PiggyBankLogic.CheckMirgrateProfileIfAny(40, 0);
        // The second call carries different numbers, so the unchanged record below proves that a
        // record marked HasMigrated is not overwritten.
        PiggyBankLogic.CheckMirgrateProfileIfAny(99, 3);
        Assert.Equal(
            """{"PiggyCoin":40,"PiggyLevel":0,"LastAdd":0,"LastStarAdd":0,"HasMigrated":true}""",
            SaveDataHelper.Get("pf_piggy_bank_profile", ""));

        // The level is compared before each update, so the repeated 3 shows that an update at the
        // last level leaves it there.
        foreach (var level in new[] { 1, 2, 3, 3 })
        {
            Assert.Equal(level, Bank.PiggyLevel);
            Bank.UpdateProfilePiggyLevel();
        }
    }

    [Theory]
    [InlineData("\"rm\"", "\"Coin\"", "price_type")]
    [InlineData("\"max_coin\": 2000,", "", "max_coin")]
    [InlineData("\"level\": 2", "\"level\": 5", "levels[1]")]
    public void AFaultyConfigurationIsRefusedWithItsField(string sound, string faulty, string field)
    {
        // Replace changes each occurrence and returns the text unchanged when it finds none. If
        // the shipped file is reworded, these fragments must follow, or no fault is planted and
        // the expected exception never comes.
        Game.ContentOverrides[ConfigFile] = Content.ReadText(ConfigFile).Replace(sound, faulty);

        var message = Assert.Throws<ContentException>(Nimbral.PiggyBankConfig.Load).Message;
        Assert.Contains(ConfigFile, message);
        Assert.Contains(field, message);
    }

    [Fact]
    public void TheScreenOffersTheBankOnceItIsWorthBuying()
    {
        var screen = Game.Open<PiggyBankUI>();
        List<string> answers = [];
        screen.OnBuyClicked += answers.Add;
        // Both events write to one list, so the final assert checks the order of the answers as
        // well as their content.
        screen.OnCloseClicked += () => answers.Add("closed");
        (int Held, string Text, string Button, string Absent)[] stages =
            [(299, "Save 300", "OK", "Buy"), (300, "READY!", "Buy", "OK"), (1000, "is full", "$1.99", "OK")];
        // One screen serves all three stages, so Setup must also replace what the stage before
        // left behind. The button for the other state has to be gone, not merely joined by the
        // right one.
        foreach (var (held, text, button, absent) in stages)
        {
            Bank.SetPiggyCoin(held);
            screen.Setup(Bank.Config);
            Game.Pass(0.4);

            Assert.True(Game.Shows(text), text);
            Assert.Null(Game.FindControl(absent));
            Game.Tap(button);
        }

        Assert.Equal(["closed", Bank.CurrentLevelData.ProductId, Bank.CurrentLevelData.ProductId], answers);
    }

    /// <summary>
    /// Both rows lack the texts, yet level 4 reports the level, so the level is checked before the
    /// texts. Level 3 exists in the borrowed Levels and therefore gets as far as the missing texts.
    /// </summary>
    [Theory]
    [InlineData(4, "level have invalid value")]
    [InlineData(3, "Data is null or empty!")]
    public void TheScreenRefusesAConfigurationWithoutItsLevelOrItsTexts(int level, string message)
    {
        Bank.SetPiggyLevel(level);
        var withoutTexts = new Nimbral.PiggyBankConfig("""{ "unlock_level": 1 }""") { Levels = Bank.Config.Levels };
        var screen = Game.Open<PiggyBankUI>();

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => screen.Setup(withoutTexts)).Message);
    }

    /// <summary>
    /// Real money is given in hundredths, so 499 reads $4.99, with the crossed-out price in front
    /// of it. Only running labels are joined, which leaves out those that a price does not use.
    /// </summary>
    [Theory]
    [InlineData("""{ "price_type": "rm", "amount": 499, "cross_price": 1000 }""", "$10.00 $4.99")]
    [InlineData("""{ "price_type": "coin", "amount": 250 }""", "250")]
    public void APriceIsWrittenInItsCurrency(string json, string shown)
    {
        var price = Game.Mount(new Price());
        price.Setup(new PriceData(JsonNode.Parse(json)!.AsObject()));

        var labels = price.Node.FindAllBelow<Label>().Where(label => label.IsRunning);
        Assert.Equal(shown, string.Join(' ', labels.Select(label => label.Text)));
    }

    [Theory]
    [InlineData(100, 0, "160", "+60", 2.9)]
    [InlineData(990, 1, "1000", "+10", 2.4)]
    [InlineData(1000, 0, "1000", "", 2.75)]
    public void StarsDropTheirCoinsUntilTheBankIsFull(int held, int starsBefore, string total, string gain, double seconds)
    {
        var reward = Game.Open<PiggyBankRewardUI>();
        var isOver = false;
        reward.OnCoinAnimationCompleted += () => isOver = true;
        reward.Setup([10, 20, 30], held);
        reward.StartStarAnimation(starsBefore, 3);

        // The two checks straddle the expected end by 0.1 seconds: the texts must already be final
        // while the completion is still outstanding, and it must have come 0.2 seconds later.
        Game.Pass(seconds - 0.1);
        Assert.Equal((total, gain, false), (reward.PiggyCoin.Text, reward.FloatingTextUI.Value, isOver));
        Game.Pass(0.2);
        Assert.True(isOver);
    }

    [Fact]
    public void ALevelUpCountsFromTheOldCapToTheNew()
    {
        PiggyBankManager.Instance.ShowPiggyBankLevelUp(1, 2);
        var completions = 0;
        Game.WaitFor<PiggyBankLevelUpUI>().OnLevelUpCompleted += () => completions++;

        // The checks fall 0.9, 2.0 and 4.1 seconds in: old cap, new cap without completion, then
        // exactly one completion.
        Game.Pass(0.9);
        Assert.True(Game.Shows("Max:1000"));
        Game.Pass(1.1);
        Assert.Equal((true, 0), (Game.Shows("Max:2000"), completions));
        Game.Pass(2.1);
        Assert.Equal(1, completions);
    }
}
