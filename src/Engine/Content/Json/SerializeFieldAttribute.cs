namespace Quorvale.Engine.Content;

/// <summary>
/// Marks a private or protected instance field to be saved by <see cref="SavedJson"/>.
/// Public instance fields are saved without it.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true, AllowMultiple = false)]
public sealed class SerializeFieldAttribute : Attribute;
