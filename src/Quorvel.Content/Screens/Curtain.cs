namespace Quorvel.Content;

/// <summary>Hides the world while no camera has a vehicle to look at: between two scenes, and just after a stage has loaded.</summary>
public sealed class Curtain(GameMode race) : Widget
{
    private const float LiftSeconds = 0.25f;

    // A slow first frame must not use the whole fade up.
    private const float LargestStep = 0.2f;

    public static Curtain Build(GameMode race) =>
        Ui.Canvas("Curtain", CanvasOrder.Curtain).With(Ui.Box("Cloth", Theme.Night).Fill()).Object.Add(new Curtain(race));

    protected override void LateFrame() => Rect.Opacity = race.bCarSpawnedInLevel || race.ShowOffCamera.IsActive
        ? Maths.MoveToward(Rect.Opacity, 0, MathF.Min(Time.RealDelta / LiftSeconds, LargestStep))
        : 1;
}
