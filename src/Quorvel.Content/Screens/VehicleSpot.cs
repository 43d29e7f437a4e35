namespace Quorvel.Content;

/// <summary>The part of a screen that is kept free for the vehicle. The show-off camera puts it there, as large as fits.</summary>
public sealed class VehicleSpot : Widget;
