namespace Quorvel.Content;

/// <summary>What a stage asks and what it pays.</summary>
/// <param name="Times">Seconds for the first, second and third time star. The first is the time limit.</param>
/// <param name="Health">Points left for the first and second health star.</param>
/// <param name="TopSpeed">The km/h of the speed challenge.</param>
/// <param name="AllowedHits">Of the clean-driving challenge.</param>
/// <param name="Coins">For a run at the time limit, and for one at the third star's time.</param>
public sealed record StageRules(
    MapDifficultyStar Difficulty, int StarsToUnlock, float[] Times, float[] Health, int TopSpeed, int AllowedHits, (int From, int To) Coins);
