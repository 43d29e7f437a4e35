namespace Quorvel.Engine;

/// <summary>A component that lives in a <see cref="ScreenRect"/>.</summary>
public abstract class Widget : Component
{
    public ScreenRect Rect => Object.Rect ?? throw new InvalidOperationException($"\"{Object}\" has no rectangle.");
}

/// <summary>A widget that can make its rectangle as wide as its content.</summary>
internal interface IFitsWidth
{
    float? FittedWidth();
}

/// <summary>A widget that moves its children's rectangles once its own is known.</summary>
internal interface ILaysOutChildren
{
    void LayOut();
}
