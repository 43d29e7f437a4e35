namespace Quorvel.Content;

/// <summary>The meshes of a vehicle's body, each of which has a material of its own.</summary>
public enum BodyLayer
{
    /// <summary>Takes the skin and the hit flash.</summary>
    Paint,

    /// <summary>Bumpers, livery and fittings, which keep their colours under every skin.</summary>
    Trim,

    Glass,
    BrakeLamps,
    LeftBeacon,
    RightBeacon,
}
