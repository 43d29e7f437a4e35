namespace Quorvel.Game;

public sealed class PlayerXPManager : Component;
