namespace Quorvel.Game;

public enum MapDifficultyStar
{
    Star_1 = 0,
    Star_2 = 1,
    Star_3 = 2,
    Star_4 = 3,
    Star_5 = 4,
}

/// <summary>A threshold that earns a star.</summary>
public readonly record struct ValueQuality(MapDifficultyStar Star, float Value);
