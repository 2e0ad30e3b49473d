namespace Quorvale.Engine.Core;

/// <summary>A required serialized reference of a scene object was left unset when its scene was built or its
/// template cloned.</summary>
public sealed class MissingReferenceException(string message) : InvalidOperationException(message);
