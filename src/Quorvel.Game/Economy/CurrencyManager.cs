namespace Quorvel.Game;

/// <summary>Loads and stores the balances, and makes every payment.</summary>
public sealed class CurrencyManager : Component
{
    public List<CurrencyData> CurrencyList = [];

    private bool _hasLoaded;

    private static GameInstance Game => GameInstance.Instance;

    private IEnumerable<CurrencyData_Oil> Oils =>
        CurrencyList.OfType<CurrencyData_Oil>().Where(oil => oil.CurrencyType == CurrencyType.Oil);

    public CurrencyData? GetCurrencyByType(CurrencyType currencyType) =>
        CurrencyList.Find(currency => currency.CurrencyType == currencyType);

    /// <summary>Takes the whole price and stores the new balance, or takes nothing and returns false.</summary>
    public bool Transaction(CurrencyType currencyType, int priceCount)
    {
        if (GetCurrencyByType(currencyType) is not { } currency)
        {
            return false;
        }

        if (currency.CurrencyCount < priceCount)
        {
            Refuse(currency);
            return false;
        }

        Pay(currency, priceCount);
        return true;
    }

    /// <summary>Gives back the oil that was paid for a race which cannot begin, if any was.</summary>
    public void RefundUnstartedRace()
    {
        foreach (var oil in Oils.Where(oil => oil.PaidForNextRace > 0))
        {
            oil.AddCurrencyCount(oil.PaidForNextRace);
            oil.PaidForNextRace = 0;
            oil.Save();
        }
    }

    public void LoadAllCurrencies()
    {
        foreach (var currency in CurrencyList)
        {
            var key = currency.GetSaveName();
            var count = QuorvelSaveManager.CurrencySaveExist(key) ? QuorvelSaveManager.LoadCurrency(key) : currency.InitCount;
            currency.SetCurrencyCount(count);
        }

        _hasLoaded = true;
    }

    /// <summary>Does nothing before the load, when the counts are not the player's yet.</summary>
    public void SaveAllCurrencies()
    {
        if (_hasLoaded)
        {
            using var write = QuorvelSaveManager.InOneWrite();
            CurrencyList.ForEach(currency => currency.Save());
        }
    }

    public void CheckOilNeedToRefill()
    {
        foreach (var oil in Oils)
        {
            oil.bNeedToRefill = false;
            if (oil.NeedRefill())
            {
                oil.StartRefill();
                oil.SaveOilLastRefillDate();
            }
            else
            {
                oil.OilIsFull();
            }
        }
    }

    protected override void Started()
    {
        Game.OnGameWindowLoadCompleted += OnGameWindowLoaded;
        Game.GetGameMode().OnRaceStart += OnRaceStart;
    }

    protected override void Destroyed() => SaveAllCurrencies();

    private static void Refuse(CurrencyData currency)
    {
        currency.NotEnoughCurrency();
        Log.Info($"Do not have enough {currency.CurrencyType}, you have only : {currency.CurrencyCount}");
        if (currency is CurrencyData_Oil oil && !oil.GetOutOfOilUniqueEventLog())
        {
            Game.GetAnalyticsManager().LogNoOil();
            oil.OutOfOil();
        }
    }

    private void Pay(CurrencyData currency, int price)
    {
        currency.AddCurrencyCount(-price);
        currency.Save();
        Log.Info($"Transaction Completed! Currency Saved! new count is {currency.CurrencyType} : {currency.CurrencyCount}");
        if (currency is CurrencyData_Oil oil)
        {
            oil.PaidForNextRace = price;
            oil.OilConsumedRightNow();
            CheckOilNeedToRefill();
        }
    }

    // The oil check comes second: on an unloaded count it would take a wrong tank for full and forget the time away.
    private void OnGameWindowLoaded()
    {
        LoadAllCurrencies();
        CheckOilNeedToRefill();
    }

    private void OnRaceStart()
    {
        foreach (var oil in Oils)
        {
            oil.PaidForNextRace = 0;
        }
    }
}
