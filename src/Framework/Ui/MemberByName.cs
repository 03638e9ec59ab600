using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Sudoku.Framework.Ui;

/// <summary>Finds the members that a layout or a host refers to by name.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The application's own assemblies are kept whole.")]
public static class MemberByName
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// An instance method, public or not, of the target's class or else of its nearest base class that has one.
    /// </summary>
    public static MethodInfo? Method(object target, string name)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            var overloads = type.GetMethods(Declared).Where(method => method.Name == name);
            if (overloads.MinBy(method => method.GetParameters().Length) is { } simplest) return simplest;
        }

        return null;
    }

    /// <summary>A public property, or else a public field.</summary>
    public static MemberInfo? Value(object target, string name) =>
        (MemberInfo?)target.GetType().GetProperty(name) ?? target.GetType().GetField(name);

    /// <summary>What that property or field holds; null when there is none.</summary>
    public static object? Read(object target, string name) => Value(target, name) switch
    {
        PropertyInfo property => property.GetValue(target),
        FieldInfo field => field.GetValue(target),
        _ => null,
    };
}
