namespace QTool;

/// <summary>The faces of any toggle; either may be left out.</summary>
public sealed class QToggleSet : ToggleNodes;
