using Zelkor.Peripheral.ControlPanel;

namespace Drowsel;

/// <summary>The game's own kind of control-panel data.</summary>
public sealed class BrisvaneControlPanelData : ControlPanelData;
