namespace Quorvel.Tests;

public sealed partial class TestGame
{
    public CurrencyManager Wallet => Game.GetCurrencyManager();
    public CurrencyData_Oil Oil => (CurrencyData_Oil)Currency(CurrencyType.Oil);
    public int PlayerLevel => Game.GetPlayerXPManager().PlayerLevel;

    public CurrencyData Currency(CurrencyType type) => Wallet.GetCurrencyByType(type)!;

    public int Balance(CurrencyType type) => Currency(type).CurrencyCount;

    /// <summary>Sets a balance and stores it.</summary>
    public void SetBalance(CurrencyType type, int count)
    {
        Currency(type).SetCurrencyCount(count);
        Currency(type).Save();
    }
}
