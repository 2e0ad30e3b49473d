namespace Quorvale.Engine.Composition;

/// <summary>Marks a field, property or method whose dependencies the context fills after the object is made.
/// A method's parameters are resolved and the method is called.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method, Inherited = true)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>When true a missing binding leaves the member as it is instead of failing.</summary>
    public bool Optional { get; init; }
}
