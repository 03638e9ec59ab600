namespace UI;

/// <summary>The layer above the screens, on which the toast appears.</summary>
public sealed class ModTip : UIMod<ModTip>;
