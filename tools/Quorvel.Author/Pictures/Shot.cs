namespace Quorvel.Author;

/// <summary>A composition: a vehicle comes down the road toward a camera that looks on along it.</summary>
/// <param name="Distance">Along the road, to the vehicle.</param>
/// <param name="Bearing">Degrees to the right of the road's heading in which the camera looks.</param>
/// <param name="Heading">The side of the picture that the vehicle makes for.</param>
internal sealed record Shot(float Distance, Shot.Star Vehicle, float Bearing, Side Heading)
{
    public const float FieldOfView = 46;

    private const float EyeHeight = 2.1f;

    /// <summary>Degrees. Enough to show the vehicle's flank.</summary>
    private const float ThreeQuarters = 26;

    /// <summary>In the garage's order.</summary>
    public enum Star
    {
        Patrol,
        Ambulance,
        FireEngine,
        Interceptor,
    }

    /// <summary>From the vehicle, in the space of the line of sight.</summary>
    public Vector3 Eye => new(0, EyeHeight, Vehicle is Star.Ambulance or Star.FireEngine ? -11 : -8.5f);

    /// <summary>The vehicle's yaw from the line of sight.</summary>
    public float Turn => 180 - (int)Heading * ThreeQuarters;

    /// <summary>Where the vehicle is in the picture, from -1 to 1 each way: low, and with room ahead of it.</summary>
    public Vector2 Framing => new((int)Heading * -0.25f, -0.42f);
}
