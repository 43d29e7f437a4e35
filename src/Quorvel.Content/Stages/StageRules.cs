using static Quorvel.Game.MapDifficultyStar;

namespace Quorvel.Content;

/// <summary>What a stage asks and what it pays.</summary>
/// <param name="Unlock">The stars that open it.</param>
/// <param name="Times">Seconds for the first, second and third time star. The first is the time limit.</param>
/// <param name="Damage">The health points that a run may lose and still win the first and the second health star.</param>
/// <param name="TopSpeed">The km/h of the speed challenge.</param>
/// <param name="Hits">Allowed by the clean-driving challenge.</param>
/// <param name="Coins">For a run at the time limit, and for one at the third star's time.</param>
/// <param name="XP">For the first run.</param>
public sealed record StageRules(
    MapDifficultyStar Difficulty, int Unlock, float[] Times, float[] Damage, int TopSpeed, int Hits, (int From, int To) Coins, int XP)
{
    /// <summary>
    /// One row for each stage. The first two time stars leave the unimproved patrol car room for mistakes; the third takes
    /// a clean run, and from stage to stage a better vehicle. The first health star forgives a few hits and the second
    /// hardly a scrape, in every vehicle alike, as a hit costs them all the same points; on the last stages, in the city at
    /// night, a little more.
    /// </summary>
    public static readonly IReadOnlyList<StageRules> Table =
    [
        new(Star_1, Unlock: 0, Times: [100, 66, 55], Damage: [20, 3], TopSpeed: 180, Hits: 3, Coins: (450, 750), XP: 250),
        new(Star_2, Unlock: 2, Times: [110, 77, 63], Damage: [20, 3], TopSpeed: 200, Hits: 3, Coins: (650, 1050), XP: 450),
        new(Star_3, Unlock: 5, Times: [120, 86, 68], Damage: [20, 3], TopSpeed: 225, Hits: 2, Coins: (900, 1450), XP: 700),
        new(Star_3, Unlock: 8, Times: [130, 93, 71], Damage: [20, 3], TopSpeed: 240, Hits: 2, Coins: (1200, 1900), XP: 1000),
        new(Star_4, Unlock: 11, Times: [135, 96, 75], Damage: [20, 3], TopSpeed: 260, Hits: 2, Coins: (1550, 2500), XP: 1400),
        new(Star_5, Unlock: 14, Times: [150, 108, 85], Damage: [25, 8], TopSpeed: 285, Hits: 1, Coins: (2000, 3200), XP: 2000),
        new(Star_5, Unlock: 20, Times: [90, 62, 42], Damage: [25, 8], TopSpeed: 300, Hits: 1, Coins: (2400, 3800), XP: 2500),
    ];

    public int ReplayXP => XP / 5;
}
