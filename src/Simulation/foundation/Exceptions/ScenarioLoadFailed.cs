namespace Quorvale.Exceptions;

/// <summary>A scenario could not be loaded.</summary>
public class ScenarioLoadFailed(string message) : Exception(message);
