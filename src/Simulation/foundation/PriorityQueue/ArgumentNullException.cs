namespace Quorvale.Ports;

/// <summary>The null check of this namespace; the error it raises is the framework's, without a parameter name.</summary>
internal static class ArgumentNullException
{
    public static void ThrowIfNull(object? o)
    {
        if (o is null)
            throw new System.ArgumentNullException();
    }
}
