/*
 * Compares vectors by the length of their difference, so small rounding errors do not fail a test.
 */
namespace DayJob.Engine.Tests;

static class PhysicsAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        if ((expected - actual).magnitude > tolerance)
            Assert.Fail($"Expected {expected:F4} but got ({actual.x:F4}, {actual.y:F4}, {actual.z:F4})");
    }
}
