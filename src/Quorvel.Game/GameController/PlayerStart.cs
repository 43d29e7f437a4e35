namespace Quorvel.Game;

/// <summary>Where a stage's race vehicle is created. Its operations are for the authoring tool; the game only reads its pose.</summary>
public sealed class PlayerStart : SketchedComponent
{
    public const float MoveDelay = 2;

    /// <summary>From the floor to where the marker comes to rest.</summary>
    public Vector3 FloorOffset;

    private const float FloorReach = 10;
    private const float SearchShownSeconds = 3;

    private static readonly Rgba Red = new(1, 0, 0);
    private static readonly Rgba Green = new(0, 1, 0);

    public Routine? GoToFloorRoutine { get; private set; }

    /// <summary>Shows the floor under the marker, if there is one in reach, and drops onto it a little later.</summary>
    public void FindFloor()
    {
        var from = Object.Position;
        if (!Runtime.Physics.CastRay(from, -Vector3.UnitY, FloorReach, LayerMask.All, out var floor))
        {
            return;
        }

        var sketch = Runtime.Shared<DebugDrawing>().Lasting(SearchShownSeconds);
        sketch.Line(from, from - FloorReach * Vector3.UnitY, Red);
        sketch.Label(floor.Point, floor.Collider.Object.Name, pixels: 48, Red);
        sketch.WireSphere(floor.Point, radius: 0.5f, Green);

        GoToFloorRoutine?.Stop();
        GoToFloorRoutine = GoToFloorPositionWithDelay(floor.Point);
    }

    public async Routine GoToFloorPositionWithDelay(Vector3 floorPosition)
    {
        await Wait.Seconds(MoveDelay);
        Object.Position = floorPosition + FloorOffset;
    }

    public void ClearCity() => Runtime.Scenes.FindAll<AlleyGenerator>().ForEach(alley => alley.ClearAll());

    public void BuildCityAndRandomize() => Runtime.Scenes.FindAll<AlleyGenerator>().ForEach(alley => alley.Build());

    protected override void Draw(Sketch sketch)
    {
        sketch.Label(Vector3.UnitY, "Player Start Location", pixels: 25, Green);
        sketch.WireCylinder(Vector3.Zero, height: 1.5f, radius: 0.5f, Rgba.White);
        sketch.ArrowheadArc(Vector3.Zero, offset: 0.75f, degrees: 80, Rgba.White);
    }
}
