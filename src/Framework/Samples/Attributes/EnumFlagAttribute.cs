namespace Sudoku.Framework.Samples;

/// <summary>Has an inspector show an enumeration field as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute;
