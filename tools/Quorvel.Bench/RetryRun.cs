namespace Quorvel.Bench;

/// <summary>Retries one stage over and over and watches what the game holds on to.</summary>
internal sealed record RetryRun(List<Load> Loads, List<(string What, double Percent)> Growth)
{
    private const int WarmUp = 5;

    // Long enough for the vehicle to have its sounds and every screen of the countdown to have been drawn.
    private const int FramesPerTry = 40;

    public static RetryRun Repeat(BenchedGame game, int stage, int count)
    {
        var loads = new List<Load>();
        if (count <= 0)
        {
            return new RetryRun(loads, []);
        }

        game.LoadFromMenu(stage);
        var warm = HeldAfter(Math.Min(WarmUp, count));
        var last = HeldAfter(count - WarmUp);
        return new RetryRun(loads, [.. warm.Zip(last, (before, after) => (before.What, 100 * (after.Amount / before.Amount - 1)))]);

        (string What, double Amount)[] HeldAfter(int retries)
        {
            for (var i = 0; i < retries; i++)
            {
                loads.Add(game.Retry());
                for (var frame = 0; frame < FramesPerTry; frame++)
                {
                    game.Frame();
                }
            }

            return Held(game.Host);
        }
    }

    private static (string What, double Amount)[] Held(DesktopHost host) =>
    [
        ("process memory", Environment.WorkingSet),
        ("live objects", GC.GetTotalMemory(forceFullCollection: true)),
        ("textures", host.Renderer.TextureCount),
        ("meshes", host.Renderer.MeshCount),
        ("sounds", host.Runtime.Active<SoundSource>().Length),
    ];
}
