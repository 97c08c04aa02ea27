/*
 * Shows the bank's state and reports the player's choices as events, leaving the purchase and the
 * closing to its listeners. Setup keeps the configuration and passes the bank's level and coins to
 * setupLayout, which works out the stage. The stage then decides the description, which of the two
 * contents is visible, and whether the player gets the OK or the buy button.
 */
namespace Nimbral;

/// <summary>The piggy bank's own screen: still filling, ready to be bought, or full.</summary>
public sealed partial class PiggyBankUI : PopupUI
{
    public Button CloseBtn = null!;
    public Button BuyBtn = null!;
    public Button OkBtn = null!;
    public Label Title = null!;
    public Label Description = null!;
    public Price Price = null!;

    private readonly PiggyBankSprite[] _piggyLevelSprites = PiggyBankArt.Levels;
    private PiggyBankConfig _data = null!;
    private int _purchasableCoin;
    private PiggyBankContentUI _piggyBankNotFullContent = null!;
    private PiggyBankContentUI _piggyBankFullContent = null!;
    private Node _activableIcon = null!;

    public event Action? OnCloseClicked;

    /// <summary>Carries the store product of the bank's level.</summary>
    public event Action<string>? OnBuyClicked;

    /// <summary>How far the bank has filled, numbered like the configuration's descriptions.</summary>
    private enum Stage
    {
        Inactive,
        Active,
        Full,
    }

    private static PiggyBankLogic Bank => PiggyBankManager.Instance.PiggyBankLogic;

    public void Setup(PiggyBankConfig data)
    {
        _data = data;
        setupLayout(Bank.PiggyLevel, Bank.PiggyCoin);
        Show();
    }

    /// <summary>
    /// The level is read at the click, not at Setup, and _data must have been set by then.
    /// </summary>
    public void ClickButtonBuy() => OnBuyClicked?.Invoke(_data.Levels[Bank.PiggyLevel - 1].ProductId);

    public void ClickButtonOK() => ClickButtonClose();

    public void ClickButtonClose() => OnCloseClicked?.Invoke();

    /// <summary>
    /// Going back counts as closing, just like the cross and OK, so listeners need handle only one
    /// event.
    /// </summary>
    protected override void OnBack() => ClickButtonClose();

    private void BuyIfPurchasable(string productId)
    {
        if (Bank.PiggyCoin >= _purchasableCoin)
        {
            OnBuyClicked?.Invoke(productId);
        }
    }

    private void setupLayout(int level, int coins)
    {
        // Level 0 or one past the end yields null and is reported here, before any text changes.
        var levelData = _data.Levels.ElementAtOrDefault(level - 1)
            ?? throw new InvalidOperationException("level have invalid value");
        _purchasableCoin = levelData.PurchasableCoin;
        Title.Text = levelData.Name;
        if (_data.StageDescriptions.Count == 0)
        {
            throw new InvalidOperationException("Data is null or empty!");
        }

        // With a cap of 1000 and 60 percent, 599 coins are Inactive, 600 Active and 1000 Full.
        // Full is tested first, so a full bank can be bought whatever its percentage.
        var stage = coins >= levelData.MaxCoin ? Stage.Full : coins < _purchasableCoin ? Stage.Inactive : Stage.Active;
        var description = _data.StageDescriptions[(int)stage];
        // Only the first description has a place for the coins needed; the others are shown as
        // written.
        Description.Text = stage == Stage.Inactive ? string.Format(description, _purchasableCoin) : description;

        var (shown, hidden) = stage == Stage.Full
            ? (_piggyBankFullContent, _piggyBankNotFullContent)
            : (_piggyBankNotFullContent, _piggyBankFullContent);
        // Only the visible content is filled; the other keeps its old values while hidden.
        shown.Setup(levelData, _piggyLevelSprites, _purchasableCoin);
        shown.Show();
        hidden.Hide();

        _activableIcon.IsActive = stage == Stage.Active;
        OkBtn.Node.IsActive = stage == Stage.Inactive;
        BuyBtn.Node.IsActive = stage != Stage.Inactive;
        // A level without a price leaves the buy button's price as it was.
        if (levelData.Price is { } price)
        {
            Price.Setup(price);
        }
    }
}
