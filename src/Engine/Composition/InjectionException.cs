namespace Quorvale.Engine.Composition;

/// <summary>A dependency could not be resolved or filled.</summary>
public sealed class InjectionException(string message, Exception? inner = null) : Exception(message, inner);
