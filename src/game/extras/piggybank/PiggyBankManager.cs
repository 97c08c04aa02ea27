namespace Nimbral;

/// <summary>Holds the piggy bank's rules and record for its screens.</summary>
public sealed class PiggyBankManager : SingletonMono<PiggyBankManager>
{
    /// <summary>Loaded at its first use, so that a player who never meets the bank gets no record of it.</summary>
    public PiggyBankLogic PiggyBankLogic { get => field ??= LoadLogic(); set; }

    public ProfileService ProfileService { get; } = new();

    private static PiggyBankLogic LoadLogic()
    {
        var logic = new PiggyBankLogic();
        logic.Init(PiggyBankConfig.Load());
        return logic;
    }
}
