namespace Quorvel.Game;

public sealed class QuorvelCamera : Component;
