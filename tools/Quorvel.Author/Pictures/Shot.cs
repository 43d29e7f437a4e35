namespace Quorvel.Author;

/// <summary>A composition: a vehicle on the road, and a camera placed by it.</summary>
/// <param name="Distance">Along the road, to the vehicle.</param>
/// <param name="Eye">From the vehicle: to its right, above it and ahead of it.</param>
/// <param name="Framing">Where the vehicle is in the picture, from -1 to 1 each way.</param>
internal sealed record Shot(float Distance, Vector3 Eye, Vector2 Framing, float FieldOfView = 50)
{
    /// <summary>Its place in the garage.</summary>
    public int Vehicle { get; init; }

    /// <summary>Metres to the right of the centre line.</summary>
    public float Lane { get; init; }
}
