/*
 * Numbers the currencies explicitly, with None at zero as the default.
 */
namespace Quorvel.Game;

public enum CurrencyType
{
    None = 0,
    Coin = 1,
    Star = 2,
    Gem = 3,
    SkillPoint = 4,
    Oil = 5,
    XP = 6,
}
