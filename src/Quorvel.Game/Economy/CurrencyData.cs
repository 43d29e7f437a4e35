namespace Quorvel.Game;

public class CurrencyData : DataAssetBase
{
    public int CurrencyCount;
    public int InitCount;
    public string SaveName = "";
    public string SavePrefix = "Currency_";

    public string GetSaveName() => SavePrefix + SaveName;
}
