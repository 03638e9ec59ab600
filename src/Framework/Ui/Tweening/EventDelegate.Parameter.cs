using System.Reflection;
using Sudoku.Framework.Ui;

namespace Tarvo.Ravex;

public sealed partial class EventDelegate
{
    /// <summary>An argument: a public property or field of an object, read at each call, or else the object itself.</summary>
    public sealed class Parameter
    {
        public object? obj;
        public string field = "";
        public Type? expectedType;

        private (Type Owner, string Name, MemberInfo? Member)? _lookup;

        public object? value => Member() switch
        {
            PropertyInfo property => property.GetValue(obj),
            FieldInfo variable => variable.GetValue(obj),
            _ => obj,
        };

        private MemberInfo? Member()
        {
            if (obj is null || field.Length == 0) return null;
            if (_lookup is not { } known || known.Owner != obj.GetType() || known.Name != field)
                _lookup = known = (obj.GetType(), field, MemberByName.Value(obj, field));
            return known.Member;
        }
    }
}
