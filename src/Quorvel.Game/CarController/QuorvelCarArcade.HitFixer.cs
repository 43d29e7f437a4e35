namespace Quorvel.Game;

// After a barrier hit the vehicle is pushed and turned back toward the road, so that the run can go on.
public sealed partial class QuorvelCarArcade
{
    // As a part of the whole road.
    private const float HitHelperLead = 0.003f;

    // The km/h from which each fix works at its full strength.
    private const float FullPushSpeed = 100;
    private const float FullTurnSpeed = 120;

    private const float LongestRotationFix = 0.5f;

    // The sine of the angle by which the nose is turned past the road's direction, away from the barrier.
    private const float TurnedPastMargin = 0.1f;

    // Degrees; just beyond that margin.
    private const float FurthestTurnPast = 6;

    /// <summary>A point on the road, a little ahead of the last hit.</summary>
    public Vector3 HitHelperPos { get; private set; }

    /// <summary>The road's direction at that point.</summary>
    public Vector3 HitHelperRot { get; private set; }

    private Vector3 TowardHitHelper => (HitHelperPos - BodyComponent.Position).Normalized();

    public void KeepCarOnTheRoad()
    {
        if (!SplineToFollow.IsAlive())
        {
            SplineToFollow = Game.GetGameMode().GetStartSpline();
        }

        if (SplineToFollow is not { Object: var road, Splines: var splines })
        {
            return;
        }

        var position = road.PointToLocal(BodyComponent.Position);
        var (spline, nearest) = splines.Select(spline => (Spline: spline, Nearest: spline.Nearest(position)))
            .MinBy(candidate => Vector3.DistanceSquared(candidate.Nearest.Position, position));
        Log.Warning($"spline count : {splines.Count}");
        HitHelperPos = road.PointToWorld(spline.PositionAt(nearest.Time + HitHelperLead));
        HitHelperRot = road.DirectionToWorld(spline.TangentAt(nearest.Time + HitHelperLead));
    }

    public void HitHelper_SmoothMove()
    {
        var push = GeneralSettings.HitFixer_MovementFixSpeed * Maths.Clamp01(GetCurrentSpeedInKM() / FullPushSpeed);
        BodyComponent.Velocity += TowardHitHelper * push;
    }

    public async Routine HitHelper_SmoothRotation()
    {
        for (var timer = 0f; timer < LongestRotationFix; timer += Time.Delta)
        {
            var (side, road) = (Rightward(TowardHitHelper), Rightward(HitHelperRot));
            if ((side > 0 && road < -TurnedPastMargin) || (side < 0 && road > TurnedPastMargin))
            {
                return;
            }

            var rate = GeneralSettings.HitFixer_RotationFixSpeed * Maths.Lerp(0.5f, 1, GetCurrentSpeedInKM() / FullTurnSpeed);
            var way = side >= 0 ? 1 : -1;

            // A long frame must not swing the nose on toward the other barrier.
            var remaining = MathF.Abs(Rotations.YawBetween(Heading, HitHelperRot) + way * FurthestTurnPast);
            Turn(way * MathF.Min(rate * Time.Delta, remaining));
            await Wait.EndOfFrame();
        }
    }

    /// <summary>The sine of the angle from the nose to the direction; positive to the right.</summary>
    private float Rightward(Vector3 direction) => Vector3.Cross(Heading, direction).Y;
}
