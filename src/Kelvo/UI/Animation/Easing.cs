/*
 * Pure functions that reshape a progress, running from 0 to 1 to within a thousandth at the ends.
 * Most families define In and derive the rest: Out is In turned round, and InOut comes from
 * Mirrored. The curves do not clamp their input; Interval does, which is how
 * AnimationController.Eased copes with a step past 1.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The easing curves, and intervals for staggering several effects over one progress.</summary>
public static class Easing
{
    public static float Linear(float k) => k;

    /// <summary>Turns the slice of a progress between <paramref name="begin"/> and <paramref name="end"/> into a progress.</summary>
    public static float Interval(float begin, float end, float time) => time < begin ? 0 : time >= end ? 1 : (time - begin) / (end - begin);

    /// <summary>
    /// Interval(0.5f, 1) gives 0 up to 0.5 and 0.5 at 0.75. Equal bounds make a step from 0 to 1,
    /// with no division by zero.
    /// </summary>
    public static EasingFunction Interval(float begin, float end) => time => Interval(begin, end, time);

    public static class Quadratic
    {
        public static float In(float k) => k * k;

        public static float Out(float k) => k * (2 - k);

        public static float InOut(float k) => k < 0.5f ? 0.5f * In(2 * k) : 0.5f * Out(2 * k - 1) + 0.5f;

        /// <summary>
        /// The control value c bends the curve: 0 gives In, 0.5 a straight line and 1 gives Out.
        /// </summary>
        public static float Bezier(float k, float c) => 2 * c * k * (1 - k) + k * k;
    }

    public static class Cubic
    {
        public static float In(float k) => k * k * k;

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Mirrored(In, k);
    }

    public static class Quartic
    {
        public static float In(float k) => k * k * k * k;

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Mirrored(In, k);
    }

    public static class Quintic
    {
        public static float In(float k) => k * k * k * k * k;

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Mirrored(In, k);
    }

    public static class Sinusoidal
    {
        public static float In(float k) => 1 - MathF.Cos(k * MathF.PI / 2);

        public static float Out(float k) => MathF.Sin(k * MathF.PI / 2);

        public static float InOut(float k) => 0.5f * (1 - MathF.Cos(MathF.PI * k));
    }

    public static class Exponential
    {
        /// <summary>
        /// The power is still about 0.001 at 0, hence the exact start.
        /// </summary>
        public static float In(float k) => k == 0 ? 0 : MathF.Pow(2, 10 * (k - 1));

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Mirrored(In, k);
    }

    public static class Circular
    {
        /// <summary>
        /// Needs k within -1 to 1, since beyond that the root is NaN.
        /// </summary>
        public static float In(float k) => 1 - MathF.Sqrt(1 - k * k);

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Mirrored(In, k);
    }

    public static class Elastic
    {
        /// <summary>
        /// Swing(0) is about -0.001, so the ends are returned as they are.
        /// </summary>
        public static float In(float k) => k is 0 or 1 ? k : Swing(k);

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Mirrored(Swing, k);

        private static float Swing(float k) => -MathF.Pow(2, 10 * (k - 1)) * MathF.Sin((k - 1.1f) * MathF.Tau / 0.4f);
    }

    public static class Back
    {
        private const float S = 1.70158f;
        /// <summary>
        /// InOut halves the curve's height. This larger factor dips to about -0.2, so the halved
        /// dip is about -0.1, as deep as that of In.
        /// </summary>
        private const float S2 = S * 1.525f;

        public static float In(float k) => Overshoot(k, S);

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Mirrored(static j => Overshoot(j, S2), k);

        /// <summary>
        /// Negative until k passes s / (s + 1), about 0.63 for S, then climbs to 1.
        /// </summary>
        private static float Overshoot(float k, float s) => k * k * ((s + 1) * k - s);
    }

    public static class Bounce
    {
        public static float In(float k) => 1 - Out(1 - k);

        /// <summary>
        /// Neighbouring arcs meet at 1: at k = 2 / 2.75 the second gives 0.25 + 0.75 and the third
        /// 0.0625 + 0.9375.
        /// </summary>
        public static float Out(float k) => k switch
        {
            < 1 / 2.75f => Arc(k, 0),
            < 2 / 2.75f => Arc(k - 1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => Arc(k - 2.25f / 2.75f, 0.9375f),
            _ => Arc(k - 2.625f / 2.75f, 0.984375f),
        };

        public static float InOut(float k) => Mirrored(In, k);

        private static float Arc(float j, float floor) => 7.5625f * j * j + floor;
    }

    /// <summary>
    /// With Cubic.In, 0.25 gives 0.0625 and 0.75 gives 0.9375. The halves join at 0.5 only if
    /// easeIn(1) is 1.
    /// </summary>
    private static float Mirrored(EasingFunction easeIn, float k) => k < 0.5f ? 0.5f * easeIn(2 * k) : 1 - 0.5f * easeIn(2 - 2 * k);
}
