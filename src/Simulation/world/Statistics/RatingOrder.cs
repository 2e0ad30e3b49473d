/*
 * Chooses the direction in which WorldRatings.GDP sorts; any other value makes it return null.
 */
namespace Quorvale.Statistics;

public enum RatingOrder
{
    Descending = 0,
    Ascending = 1,
}
