namespace Quorvel.Content;

/// <summary>What a wall looks like: a paint, and the strip of the texture that it tints.</summary>
internal readonly record struct Finish(Rgba Color, Facade? Facade = null, float FirstBay = 0)
{
    public float BayWidth { get; init; } = Mason.BayWidth;

    /// <summary>When set, exactly this many bays are stretched over the wall.</summary>
    public float? Bays { get; init; }

    /// <summary>How much of each bay's width, and of the strip's height, the wall shows.</summary>
    public Vector2 Share { get; init; } = Vector2.One;

    /// <summary>Below 1, the wall darkens toward its foot.</summary>
    public float FootShade { get; init; } = 1;

    public static implicit operator Finish(Rgba color) => new(color);

    public static Finish Tiles(float height) => new(Rgba.White, Content.Facade.Tiles) { BayWidth = 1.6f * height };

    public static Finish Sign(int word)
    {
        var bay = word % ShopSigns.All.Length * FacadeAtlas.BaysOfASign;
        return new Finish(Rgba.White, Content.Facade.Signs + (byte)(bay / FacadeAtlas.Bays), bay) { Bays = FacadeAtlas.BaysOfASign };
    }
}
