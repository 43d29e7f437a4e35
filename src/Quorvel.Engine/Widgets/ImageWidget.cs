namespace Quorvel.Engine;

public enum PictureFit
{
    /// <summary>All of the picture, as large as fits.</summary>
    Contain,

    /// <summary>All of the rectangle, cropping the picture.</summary>
    Cover,

    Stretch,
}

/// <summary>Fills its rectangle with a colour or a tinted picture.</summary>
public sealed class ImageWidget : Widget
{
    public Picture? Picture;
    public PictureFit Fit;
    public Rgba Color = Rgba.White;

    /// <summary>Multiplies the colour toward the lower edge, for a gradient.</summary>
    public Rgba BottomTint = Rgba.White;

    /// <summary>The part of the width that is drawn, from the left.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public float CornerRadius;
    public float BorderWidth;
    public Rgba BorderColor;

    /// <summary>Keeps clicks from what lies behind it.</summary>
    public bool BlocksClicks;

    internal override bool TakesSteps => false;
}
