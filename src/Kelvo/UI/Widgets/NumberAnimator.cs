/*
 * Computes the value at each step of a count between two numbers; the caller does the stepping,
 * after Initialize.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Counts from one number to another in a fixed number of steps.</summary>
public sealed class NumberAnimator(int increments)
{
    private double _numberFrom;
    private double _numberTo;

    public double StartNumber => Math.Min(_numberFrom, _numberTo);

    public double NumberDiff => Math.Abs(_numberTo - _numberFrom);

    public bool IsForward => _numberFrom < _numberTo;

    public void Initialize(double numberFrom, double numberTo) => (_numberFrom, _numberTo) = (numberFrom, numberTo);

    /// <summary>
    /// With 5 increments, step 2 from 10 to 20 gives 14, and from 20 to 10 gives 16. Zero
    /// increments give null instead of a division by zero.
    /// </summary>
    public double? NumberAfterIncrement(int increment) =>
        increments == 0 ? null : StartNumber + NumberDiff * (IsForward ? increment : increments - increment) / increments;
}
