/*
 * Drives the developer's panel. SDebugStateReady wires the buttons, and the hide and show states
 * switch the canvases off and on. A jump to a level or situation passes through Read, which
 * refuses bad numbers, and ends in StartOverAt, which stores the level and requests "Main". The
 * colour and wall buttons act on the current level scene directly and reload nothing.
 */
using Drowsel.Levels;
using Engine.Rendering;
using Engine.UI;
using Zelkor.Experiments;
using Zelkor.Gestures;
using Zelkor.Progress;
using Zelkor.Screens;

namespace Drowsel.Developer;

public sealed class SDebugStateAwake : SceneStateAwake<SDebug>;

public sealed class SDebugStateReady : DomainState<SDebug>
{
    // Far from where counting on would overflow.
    private const int LastLevel = 999_999_999;

    public override void Enter()
    {
        domain.buttonClose.OnClick.Subscribe(() => domain.TryRequestNextState<SDebugStateHide>());
        domain.buttonStageNo.OnClick.Subscribe(JumpToLevel);
        domain.buttonABTestStage.OnClick.Subscribe(ChangeSituation);
        // The material is looked up at the click, not now, so the paint goes to the level scene
        // that exists then.
        domain.buttonChangeFloorColor.OnClick.Subscribe(
            () => Paint(SDebug.FloorMaterial, domain.inputFieldChangeFloorColor));
        domain.buttonChangeWallColor.OnClick.Subscribe(
            () => Paint(SDebug.WallMaterial, domain.inputFieldChangeWallColor));
        domain.buttonActiveWallColor.OnClick.Subscribe(
            static () => Z.RequireDomain<SGameNormal>().goWall.Active ^= true);
        domain.RelayTaps();
    }

    /// <summary>
    /// The # is put in front here, so the field is to hold the digits without it.
    /// </summary>
    private static void Paint(Material material, TextField digits) =>
        material.Color = ZColor.StrToColor("#" + digits.Value);

    /// <summary>
    /// The level is stored before the scene is requested, so that what loads finds the new number.
    /// </summary>
    private static void StartOverAt(int level)
    {
        Modules.Progress.RequireGear<GProgress>().SetLevel(level);
        Z.RequireDomain<Plemmor>().RequireGear<GRequestExperience>().Request("Main", 1);
    }

    private void JumpToLevel()
    {
        // A refused number comes back as null, which the pattern does not match, so nothing is
        // stored or reloaded.
        if (Read(domain.inputFieldStageNo, "level", 1, LastLevel) is { } level)
            StartOverAt(level);
    }

    private void ChangeSituation()
    {
        var test = Z.RequireDomain<ABTest>();
        // Situations count from 0: with three of them 0 to 2 are accepted, and with none the last
        // is -1, so that every number is refused.
        var last = test.RequireGear<GGet>().CountSituations(DimensionType.Level) - 1;
        if (Read(domain.inputFieldABTestStage, "situation", 0, last) is not { } situation)
            return;

        test.RequireGear<Zelkor.Experiments.GSave>().SaveIndexSituation(DimensionType.Level, situation);
        StartOverAt(1);
    }

    /// <summary>The field's number if it is in the range; if not, the panel says so.</summary>
    private int? Read(TextField field, string name, int first, int last)
    {
        // TryParse leaves 0 for text that is not a number or does not fit an int. Since 0 is a
        // valid situation, its result must be tested along with the range.
        var isValid = int.TryParse(field.Value, out var number) && number >= first && number <= last;
        domain.textRefusal.Value = isValid ? "" : $"The {name} must be a whole number from {first} to {last}.";
        return isValid ? number : null;
    }
}

public sealed class SDebugStateHide : DomainState<SDebug>
{
    public override void Enter()
    {
        domain.RequireGear<GSetActiveCanvas>().SetActiveAll(false);
        // The tap gear belongs to the hidden state alone: Exit takes it off again, by its
        // interface, before another state takes over.
        domain.AddGear<GTapInHide>();
    }

    public override void Exit() => domain.RemoveGear<IGTap>();
}

public sealed class SDebugStateShow : DomainState<SDebug>
{
    public override void Enter()
    {
        domain.RequireGear<GSetActiveCanvas>().SetActiveAll(true);
        // The level and colour fields are filled from the values in force, which overwrites
        // whatever was typed before.
        domain.inputFieldStageNo.Value =
            Modules.Progress.RequireGear<Zelkor.Progress.GGenerateText>().GenerateDisplayLevel();
        domain.inputFieldChangeFloorColor.Value = ZColor.RGBToHex(SDebug.FloorMaterial.Color);
        domain.inputFieldChangeWallColor.Value = ZColor.RGBToHex(SDebug.WallMaterial.Color);
        domain.textRefusal.Value = "";
    }
}

public sealed class SDebugStateDestroy : SceneStateDestroy<SDebug>;
