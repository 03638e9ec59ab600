namespace UI;

/// <summary>The two faces of a switch among the settings.</summary>
public sealed class SettingToggle : ToggleNodes;
