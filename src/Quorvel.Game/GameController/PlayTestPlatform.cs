namespace Quorvel.Game;

public enum PlayTestPlatform
{
    /// <summary>The keyboard drives.</summary>
    PC = 0,

    /// <summary>The throttle stays open and the on-screen buttons steer.</summary>
    Android = 1,
}
