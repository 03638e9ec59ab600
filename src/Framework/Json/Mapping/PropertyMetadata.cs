using System.Reflection;

namespace Sudoku.Framework.Json.Mapping;

/// <summary>A field or a property behind one face. An error raised by an accessor reaches the caller unwrapped.</summary>
internal sealed record PropertyMetadata(MemberInfo Info, Type Type)
{
    public bool IsField => Info is FieldInfo;

    public bool CanRead => IsField || Info is PropertyInfo { CanRead: true };

    public bool CanWrite => Info switch
    {
        PropertyInfo property => property.CanWrite,
        FieldInfo { IsLiteral: true } or FieldInfo { IsStatic: true, IsInitOnly: true } => false,
        _ => true,
    };

    public object? GetValue(object owner) => Info is PropertyInfo property
        ? property.GetValue(owner, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null)
        : ((FieldInfo)Info).GetValue(owner);

    public void SetValue(object owner, object? value)
    {
        if (Info is PropertyInfo property)
            property.SetValue(owner, value, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);
        else
            ((FieldInfo)Info).SetValue(owner, value);
    }
}
