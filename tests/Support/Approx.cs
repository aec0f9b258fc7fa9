/*
 * Compares vectors by the straight-line distance between them, so the tolerance bounds the whole
 * error, not each axis.
 */
namespace Skidvale.Tests.Support;

/// <summary>Assertions with a tolerance.</summary>
public static class Approx
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} ± {tolerance}, but got {actual}.");
}
