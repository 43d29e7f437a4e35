/*
 * Selects which race total ChallengeManager compares with a challenge's NeededPoint.
 */
namespace Quorvel.Game;

public enum ChallengeType
{
    CollectCoin = 0,
    LongDrift = 1,
    OnAir = 2,
    NoCollision = 3,
    TopSpeedPeak = 4,
    TopSpeedMaintain = 5,
}
