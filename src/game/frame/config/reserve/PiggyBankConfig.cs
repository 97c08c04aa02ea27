/// <summary>When a piggy bank can be bought, when it is full, and how many seconds it lasts.</summary>
public sealed class PiggyBankConfig
{
    public int targetCanBuy = 600;
    public int targetMax = 10000;
    public int timePiggyBankExist = 259200;
}
