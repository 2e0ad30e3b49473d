/*
 * Holds the error texts as compile-time constants that the queue and its unordered view hand to
 * the exceptions they throw; none has a format placeholder, so an offending value travels as a
 * separate exception argument where one is given.
 */
namespace Quorvale.Ports;

/// <summary>The messages of the priority queue's errors.</summary>
internal static class SR
{
    public const string ArgumentOutOfRange_NeedNonNegNum = "Non-negative number required.";
    public const string ArgumentOutOfRange_IndexMustBeLessOrEqual = "Index must be less or equal";
    public const string InvalidOperation_EmptyQueue = "The queue is empty.";
    public const string InvalidOperation_EnumFailedVersion = "Collection modified while iterating over it.";
    public const string Arg_NonZeroLowerBound = "Non-zero lower bound required.";
    public const string Arg_RankMultiDimNotSupported = "Multi-dimensional arrays not supported.";
    public const string Argument_InvalidArrayType = "Invalid array type.";
    public const string Argument_InvalidOffLen = "Invalid offset or length.";
}
