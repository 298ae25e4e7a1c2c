/*
 * Compares vectors by distance, so a small rounding error still passes.
 */
namespace Lanternfell.Tests;

static class Asserts
{
    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, but it is {actual}");
}
