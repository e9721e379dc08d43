/*
 * Steps from a starting guess to where the tangent crosses zero, until a step or the function's
 * value is within tolerance or the iterations run out.
 */
namespace BassFishing.Game.Angler.Line;

/// <summary>Finds a root of a function by following its tangents.</summary>
public static class NewtonRaphson
{
    const int DefaultIterations = 100;

    public delegate double Function(double x);

    /// <summary>
    /// Double.Epsilon is the smallest positive double, so practically only an unchanged estimate or
    /// a zero value stops it early.
    /// </summary>
    public static double FindRoot(double x0, Function? function, Function? derivativeFunction) =>
        FindRoot(x0, double.Epsilon, DefaultIterations, function, derivativeFunction);

    /// <summary>The last estimate, whether or not it converged; it may be NaN or infinite.</summary>
    public static double FindRoot(double x0, double tolerance, int maxIterations, Function? function, Function? derivativeFunction)
    {
        if (function is null || derivativeFunction is null)
            throw new ArgumentException("Method requires both specified: function and derivative function.");

        var x = x0;
        for (var i = 0; i < maxIterations; i++)
        {
            var (previous, fx) = (x, function(x));
            // For x² - 2 from 1, this gives 1.5, then about 1.4167; a zero slope gives infinity or
            // NaN.
            x -= fx / derivativeFunction(x);
            // fx belongs to the previous estimate, so x has already moved once more when a small
            // fx ends the loop.
            if (Converged(x, previous, fx, tolerance, tolerance))
                break;
        }
        return x;
    }

    public static bool Converged(double xCurrent, double xPrevious, double fxCurrent, double xTolerance, double fxTolerance) =>
        Math.Abs(xCurrent - xPrevious) <= xTolerance || Math.Abs(fxCurrent) <= fxTolerance;
}
