namespace Quorvel.Game;

public sealed class ChallengeData : DataAssetBase;
