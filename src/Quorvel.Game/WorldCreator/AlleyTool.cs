namespace Quorvel.Game;

/// <summary>What the two tools that line a spline with buildings share. Nothing runs them during play.</summary>
[PickedAsWhole]
public abstract class AlleyTool : Component
{
    /// <summary>A child of exactly this name survives every clear.</summary>
    public const string KeptChildName = "NoDestroy";

    protected const float k_Epsilon = 0.001f;

    /// <summary>Its first spline is lined.</summary>
    public SplineContainer? SplineContainer;

    /// <summary>
    /// Two rows instead of one on the spline. They are shifted along this object's right axis, not across the spline, so a
    /// winding road needs one-row alleys on splines of their own.
    /// </summary>
    public bool SeperateBuldings = true;

    /// <summary>Bounds of the random gap that goes with each building.</summary>
    public Vector2 BuildingSpaceOffset = new(8, 15);

    public bool AlignToSpline = true;

    protected int[] Rows => SeperateBuldings ? [1, -1] : [0];

    public abstract void Build();

    public abstract void ClearAll();

    /// <summary>For <see cref="Spline.Changed"/>; the authoring tool connects it.</summary>
    public void OnSplineChanged(Spline spline, int knotIndex)
    {
        if (SplineContainer?.Splines.Contains(spline) == true)
        {
            FollowSpline();
        }
    }

    protected abstract void FollowSpline();

    protected bool HasLength(SplineContainer container) => Check(container.Main.Length > 0, "its spline has no length");

    protected bool Advances(float from, float to) => Check(to > from, "its buildings have neither width nor spacing");

    private bool Check(bool holds, string otherwise)
    {
        if (!holds)
        {
            Log.Error($"The alley \"{Object}\" cannot be built: {otherwise}.");
        }

        return holds;
    }
}
