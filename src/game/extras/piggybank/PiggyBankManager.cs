namespace Nimbral;

/// <summary>Holds the piggy bank's rules and record for its screens, and opens its level-up.</summary>
public sealed class PiggyBankManager : SingletonMono<PiggyBankManager>
{
    private const int LevelUpLayer = 1;

    private PiggyBankLevelUpUI? _piggyBankLevelUp;
    private Action? _onPiggyBankPayoutClose;

    /// <summary>Never raised: no flow buys a bank yet.</summary>
    public event Action OnPiggyBankPayoutClose
    {
        add => _onPiggyBankPayoutClose += value;
        remove => _onPiggyBankPayoutClose -= value;
    }

    /// <summary>Loaded at its first use, so that a player who never meets the bank gets no record of it.</summary>
    public PiggyBankLogic PiggyBankLogic { get => field ??= LoadLogic(); set; }

    public ProfileService ProfileService { get; } = new();

    public PiggyBankUI? PiggyBankUI { get; set; }

    public PiggyBankRewardUI? PiggyBankRewardUI { get; set; }

    public void ShowPiggyBankLevelUp(int fromLevel, int toLevel)
    {
        _piggyBankLevelUp = UIManager.Instance.ShowUIOnTop<PiggyBankLevelUpUI>(PiggyBankLevelUpUI.ViewPath, LevelUpLayer);
        _piggyBankLevelUp.Setup(fromLevel, toLevel);
    }

    private static PiggyBankLogic LoadLogic()
    {
        var logic = new PiggyBankLogic();
        logic.Init(PiggyBankConfig.Load());
        return logic;
    }
}
