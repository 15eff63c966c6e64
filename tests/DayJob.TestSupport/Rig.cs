/*
 * Compares floats and vectors within a tolerance, failing with both values in the message.
 */
using DayJob.Engine;

namespace DayJob.TestSupport;

static class Rig
{
    public static void Near(float expected, float actual, float tolerance)
        => Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Measures straight-line distance, not each axis apart.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-2f)
        => Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");
}
