/*
 * Rebuilds an object graph by reflection with the types of another load context, without running
 * constructors. Copy maps a value's type through the Twin overloads, and CopyContents fills the
 * new object, calling Copy again for what each field holds. The pairs stay in _copies, from which
 * CopyChangesBack later works in the opposite direction, so it must be called on the instance that
 * made the copies.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace GostopApp.Tests.Harness;

/// <summary>
/// Copies objects, delegates and their captured variables into the twins of their types in another load context.
/// Objects of types that both contexts share are passed as they are.
/// </summary>
internal sealed class ObjectCopier(Func<Assembly, Assembly> twinOf)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (_copies.TryGetValue(value, out var known))
            return known;
        var type = Twin(value.GetType());
        // Comes before the shared-type test: an Action has one type in both contexts, yet its
        // target may not.
        if (value is Delegate callback)
            return Delegate.CreateDelegate(type, Copy(callback.Target), Twin(callback.Method));
        if (value is Type named)
            return Twin(named);
        if (type == value.GetType())
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, value);

        var copy = value is Array array
            ? Array.CreateInstanceFromArrayType(type, array.Length) : RuntimeHelpers.GetUninitializedObject(type);
        // Recorded before it is filled, so that a cycle finds the unfinished copy instead of
        // recursing without end.
        _copies[value] = copy;
        CopyContents(value, copy);
        return copy;
    }

    /// <summary>Gives each object that was copied the present contents of its copy.</summary>
    public void CopyChangesBack(Func<Assembly, Assembly> homeOf)
    {
        var outward = new ObjectCopier(homeOf);
        var pairs = _copies.Where(pair => !pair.Key.GetType().IsValueType && pair.Key.GetType().Name != "<>c").ToArray();
        // All pairs are entered before any contents move, so that references between copies lead
        // back to the existing originals.
        foreach (var (original, copy) in pairs)
            outward._copies[copy] = original;
        foreach (var (original, copy) in pairs)
            outward.CopyContents(copy, original);
    }

    /// <summary>
    /// Ordered by token, own fields before inherited ones, so that CopyContents can pair two types'
    /// fields by position.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    private void CopyContents(object from, object to)
    {
        for (var i = 0; from is Array array && i < array.Length; i++)
            ((Array)to).SetValue(Copy(array.GetValue(i)), i);
        foreach (var (source, target) in Fields(from.GetType()).Zip(Fields(to.GetType())))
            target.SetValue(to, Copy(source.GetValue(from)));
    }

    /// <summary>
    /// Arrays and generics are rebuilt from their parts, as a shared List may hold an unshared
    /// element type. Tokens match only between identical builds of an assembly.
    /// </summary>
    private Type Twin(Type type) => type switch
    {
        { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
        _ => twinOf(type.Assembly) is var twin && twin == type.Assembly
            ? type : twin.ManifestModule.ResolveType(type.MetadataToken),
    };

    private MethodInfo Twin(MethodInfo method)
    {
        var twin = Twin(method.DeclaringType!).GetMethods(Declared | BindingFlags.Static).Single(other =>
            other.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }
}
