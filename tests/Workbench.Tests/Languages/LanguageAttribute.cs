using System.Reflection;
using Xunit.Sdk;

namespace Sudoku.Workbench.Tests.Languages;

/// <summary>A theory's case for one language.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class LanguageAttribute(LanguageEnum language) : DataAttribute
{
    /// <summary>A letter that the packaged typeface lacks. On a machine with no font for it, the case is skipped.</summary>
    public char Needs { get; set; } = 'A';

    public override string? Skip => Fonts.Covers(Needs) ? null : $"No font on this machine has '{Needs}'.";

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[language]];
}
