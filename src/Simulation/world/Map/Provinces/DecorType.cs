namespace Quorvale;

/// <summary>The terrain of a province; a <see cref="City"/> province shows its city's icon instead of a terrain.</summary>
public enum DecorType
{
    Plain = 0,
    Forest = 1,
    Hill = 2,
    Mountain = 3,
    City = 4,
}
