namespace Quorvale.Engine.Content;

/// <summary>
/// Marks a private or protected instance field to be saved by <see cref="SavedJson"/>.
/// Public instance fields are saved without it. On a component, a marked field holding a reference is required
/// unless it is declared nullable (<c>X?</c>): a scene whose object leaves it unset fails to build, and so does the
/// clone of such a template.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true, AllowMultiple = false)]
public sealed class SerializeFieldAttribute : Attribute;
