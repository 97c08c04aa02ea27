/*
 * Draws the bank's picture and coin count, reading the coins from the manager at each Setup. Build
 * creates the label, the picture and the optional bar that Setup fills, so it has to run first.
 */
namespace Nimbral;

/// <summary>The piggy bank's picture over its coins and, for a bank that is still filling, its bar.</summary>
public sealed class PiggyBankContentUI(bool hasBar) : Component
{
    public Label Coin = null!;
    public Image PiggyImage = null!;
    public ProcessBarUI? OptProcessBar;

    public static int getIndexByLevel(int level) => level - 1;

    public void Setup(PiggyBankLevelData levelData, PiggyBankSprite[] sprites, int purchasableCoin)
    {
        var coins = PiggyBankManager.Instance.PiggyBankLogic.PiggyCoin;
        // A level past the last picture reuses that one: level 5 with 3 pictures takes index 2.
        var pictures = sprites[getIndexByLevel(Math.Min(levelData.Level, sprites.Length))];
        Coin.Text = coins.ToString();
        PiggyImage.Sprite = coins == levelData.MaxCoin ? pictures.Full : pictures.Filling;
        OptProcessBar?.Setup(levelData.MaxCoin, coins, purchasableCoin);
    }

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    protected override Node Build()
    {
        var column = Kit.Column(
            26,
            Kit.Showcase(Kit.Picture(null, 430).Bind(out PiggyImage)),
            Kit.Pill("", 300, 88, Art.Coin).Bind(out Coin));
        // Without a bar OptProcessBar stays null, and Setup skips it.
        return column.Holding(hasBar ? Node.Of(OptProcessBar = new ProcessBarUI()) : Kit.Sparkles(640, 440).Floating());
    }
}
