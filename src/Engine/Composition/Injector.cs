/*
 * Supplies objects with dependencies taken from a CompositionContext. Construct makes an object
 * through one of its public constructors but leaves its marked members alone; Fill sets those on
 * an existing object, and InjectionQueue calls it once the outermost resolve has returned. Both
 * check IsBound before they call Resolve, so a missing binding raises an InjectionException that
 * names the type concerned.
 */
using System.Reflection;

namespace Quorvale.Engine.Composition;

/// <summary>Fills marked members and constructs unbound types from a context.</summary>
internal static class Injector
{
    public static void Fill(object target, CompositionContext context)
    {
        var plan = InjectionPlan.For(target.GetType());
        if (plan.IsEmpty)
            return;
        foreach (var (field, optional) in plan.Fields)
            if (TryGet(field.FieldType, optional, context, target, field.Name, out var value))
                field.SetValue(target, value);
        foreach (var (property, optional) in plan.Properties)
            if (TryGet(property.PropertyType, optional, context, target, property.Name, out var value))
                property.SetValue(target, value);
        // Methods come last, so an injected method can already use the fields and properties
        // filled above.
        foreach (var (method, optional) in plan.Methods)
        {
            var parameters = method.GetParameters();
            var arguments = new object?[parameters.Length];
            bool complete = true;
            // The &= does not short-circuit, so the remaining arguments are still resolved after
            // an optional one is missing. A single missing argument means the method is not
            // called.
            for (int i = 0; i < parameters.Length; i++)
                complete &= TryGet(parameters[i].ParameterType, optional, context, target, method.Name, out arguments[i]);
            if (complete)
                method.Invoke(target, arguments);
        }
    }

    public static object Construct(Type type, CompositionContext context)
    {
        if (type.IsAbstract || type.IsInterface)
            throw new InjectionException($"{type.Name} cannot be constructed.");
        var constructors = type.GetConstructors().OrderByDescending(c => c.GetParameters().Length).ToArray();
        // The widest constructor that can be satisfied wins: with (A, B) and (A) declared and only
        // A bound, (A) is used. A parameterless constructor passes the test without any bindings.
        var constructor = constructors.FirstOrDefault(c => c.GetParameters().All(p => context.IsBound(p.ParameterType)))
            ?? throw new InjectionException($"{type.Name} has no public constructor whose arguments are all bound" + Unbound(constructors, context));
        var arguments = constructor.GetParameters().Select(p => context.Resolve(p.ParameterType)).ToArray();
        return constructor.Invoke(arguments);
    }

    /// <summary>What the widest constructor lacks, so the failure names the missing bindings.</summary>
    private static string Unbound(ConstructorInfo[] constructors, CompositionContext context)
    {
        if (constructors.Length == 0)
            return ".";
        var missing = constructors[0].GetParameters().Where(p => !context.IsBound(p.ParameterType)).Select(p => p.ParameterType.Name);
        return "; not bound: " + string.Join(", ", missing) + ".";
    }

    /// <summary>
    /// Returns false only for an optional dependency that is unbound, which leaves the member's
    /// present value untouched; a required one throws.
    /// </summary>
    private static bool TryGet(Type type, bool optional, CompositionContext context, object target, string member, out object? value)
    {
        if (context.IsBound(type))
        {
            value = context.Resolve(type);
            return true;
        }
        value = null;
        if (optional)
            return false;
        throw new InjectionException($"{target.GetType().Name}.{member} needs {type.Name}, which is not bound.");
    }
}
