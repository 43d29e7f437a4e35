/*
 * Finds how far along a spline a point lies, by taking the nearest of evenly spaced samples and
 * adding up short chords from the start to it.
 */
namespace Quorvel.Game;

public static class SplineTools
{
    public static class SplineFunctions
    {
        private const int Chords = 1000;

        /// <summary>Metres along a spline to the sample nearest to <paramref name="point"/>, which is in the container's space.</summary>
        /// <returns>-1 without a container.</returns>
        public static float GetDistanceAlongSpline(SplineContainer? splineContainer, int index, Vector3 point, int samples)
        {
            if (!splineContainer.IsAlive())
            {
                Log.Error("SplineContainer is not assigned.");
                return -1;
            }

            var spline = splineContainer.Splines[index];
            if (samples < 1)
            {
                return 0;
            }

            // With 4 samples the times tried are 0, 0.25, 0.5, 0.75 and 1.
            var nearest = Enumerable.Range(0, samples + 1).Select(i => i / (float)samples)
                .MinBy(time => Vector3.Distance(point, spline.PositionAt(time)));
            // The chords divide the stretch up to the nearest time, so a time of 0 gives a length
            // of 0.
            Vector3 ChordEnd(int chord) => spline.PositionAt(nearest * chord / Chords);
            return Enumerable.Range(0, Chords).Sum(chord => Vector3.Distance(ChordEnd(chord), ChordEnd(chord + 1)));
        }
    }
}
