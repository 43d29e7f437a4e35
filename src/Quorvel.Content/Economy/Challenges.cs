namespace Quorvel.Content;

/// <summary>Declares a stage's challenges. A stage can have one of each kind, since the kind names it in the save.</summary>
public static class Challenges
{
    public static ChallengeData TopSpeed(int kilometresPerHour) =>
        Challenge(ChallengeType.TopSpeedPeak, kilometresPerHour, "challenge.topSpeed");

    /// <param name="allowed">Up to 10: beyond that, Arabic would need another wording.</param>
    public static ChallengeData Collisions(int allowed) => Challenge(ChallengeType.NoCollision, allowed, allowed switch
    {
        0 => "challenge.collisions.none",
        1 => "challenge.collisions.one",
        2 => "challenge.collisions.two",
        _ => "challenge.collisions.several",
    });

    private static ChallengeData Challenge(ChallengeType type, int target, string textKey) =>
        new() { AssetName = type.ToString(), ChallengeType = type, NeededPoint = target, ChallengeDescription = new(textKey, target) };
}
