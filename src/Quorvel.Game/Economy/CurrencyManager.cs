namespace Quorvel.Game;

public sealed class CurrencyManager : Component;
