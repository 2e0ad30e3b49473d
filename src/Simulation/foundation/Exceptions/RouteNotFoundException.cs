namespace Quorvale.Exceptions;

/// <summary>A division was given a land target that no route reaches.</summary>
public class RouteNotFoundException(string message) : Exception(message);
