namespace Quorvel.Game;

/// <summary>A candidate for a building's details.</summary>
public class TemplateBase
{
    public bool Active;
    public required Template Template;
}

/// <summary>A candidate with the bounds of where it may stand, measured from the building's origin and its level's height.</summary>
public sealed class DetailTemplate : TemplateBase
{
    public Vector2 ItemPosXLimit = new(-5, 5);
    public Vector2 ItemPosZLimit = new(-5, 5);
    public Vector2 ItemPosYLimit = new(-2, -1);

    /// <summary>Degrees of yaw.</summary>
    public Vector2 ItemRotation = new(0, 360);

    public Vector2 GetItemPosXLimit() => ItemPosXLimit;

    public Vector2 GetItemPosZLimit() => ItemPosZLimit;

    public Vector2 GetItemPosYLimit() => ItemPosYLimit;

    public Vector2 GetItemRotation() => ItemRotation;
}
