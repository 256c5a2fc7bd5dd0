using Engine.Assets;

namespace Zelkor.Peripheral.ControlPanel;

/// <summary>The developer control panel's choice of scene and stage.</summary>
public class ControlPanelData : DataAsset
{
    public string? debugScenePath;
    public string? prefix;
    public bool enableTargetStage;
    public int targetStageIndex;
}
