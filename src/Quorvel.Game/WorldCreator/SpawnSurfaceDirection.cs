namespace Quorvel.Game;

/// <summary>The face of a building's base beside which its garbage can stands.</summary>
public enum SpawnSurfaceDirection
{
    OnPositiveX = 0,
    OnPositiveZ = 1,
    OnPositiveY = 2,
    OnNegativeX = 3,
    OnNegativeZ = 4,
    OnNegativeY = 5,
    OnX_Positive_Negative = 6,
    OnZ_Positive_Negative = 7,
}
