/*
 * Tells how a race ended; ChallengeManager judges NoCollision only after PassFinishLine.
 */
namespace Quorvel.Game;

public enum EndRaceReason
{
    PassFinishLine = 0,
    DeadHealth = 1,
    EndTime = 2,
}
