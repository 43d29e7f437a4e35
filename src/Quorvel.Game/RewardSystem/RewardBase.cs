namespace Quorvel.Game;

public class RewardBase : DataAssetBase;
