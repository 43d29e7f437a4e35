namespace Quorvel.Game;

/// <summary>One balance of the player. The count lives here, so it outlasts the reloads of the gameplay scene.</summary>
public class CurrencyData : DataAssetBase
{
    public Picture? CurrencyIcon;
    public CurrencyType CurrencyType;
    public int CurrencyCount;

    /// <summary>The balance of a player who has none stored.</summary>
    public int InitCount;

    public string SaveName = "";
    public string SavePrefix = "Currency_";

    /// <param name="change">The signed amount that was added or paid; the new count when it was set outright.</param>
    public delegate void DelegateOnCurrencyCountChange(int oldValue, int newValue, int change);

    public delegate void DelegateOnCurrencyNotEnough();

    public event DelegateOnCurrencyCountChange? OnCurrencyCountChange;

    /// <summary>A payment in this currency was refused.</summary>
    public event DelegateOnCurrencyNotEnough? OnCurrencyNotEnough;

    public string GetSaveName() => SavePrefix + SaveName;

    public string GetExactSaveName() => SaveName;

    public int GetCurrencyCount() => CurrencyCount;

    public void AddCurrencyCount(int count)
    {
        var old = CurrencyCount;
        AddCurrencyCountNoDelegateCall(count);
        OnCurrencyCountChange?.Invoke(old, CurrencyCount, count);
    }

    /// <summary>The balance stops at 0 and at the largest count instead of wrapping around.</summary>
    public void AddCurrencyCountNoDelegateCall(int count) => CurrencyCount = (int)Math.Clamp((long)CurrencyCount + count, 0, int.MaxValue);

    public void SetCurrencyCount(int count)
    {
        var old = CurrencyCount;
        CurrencyCount = Math.Max(count, 0);
        OnCurrencyCountChange?.Invoke(old, CurrencyCount, CurrencyCount);
    }

    public void SetCurrentWithInitValue() => SetCurrencyCount(InitCount);

    public void SaveWithInit()
    {
        CurrencyCount = InitCount;
        QuorvelSaveManager.SaveCurrencyWithInitValue(this);
    }

    public void Save() => QuorvelSaveManager.SaveCurrency(this);

    public void NotEnoughCurrency() => OnCurrencyNotEnough?.Invoke();
}
