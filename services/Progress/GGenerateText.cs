namespace Zelkor.Progress;

/// <summary>Captions and names that follow from the player's progress.</summary>
public sealed class GGenerateText : Gear<HyperCasual>
{
    public string GenerateDisplayLevel() => $"{domain.level}";

    public string GenerateTitleLevel() => $"LEVEL {domain.level}";

    public string GenerateNameLevelScene() => "Level_" + domain.RequireGear<GProgress>().GetLevel().FourDigits();

    /// <summary>The ad placement for an offer of the skin that <paramref name="skinUnit"/> shows.</summary>
    public string GenerateNamePlacementRewardBasedVideo(
        string nameSituation, SkinType skinType, HyperCasualSkinUnit skinUnit)
    {
        var template = domain.Settings.Skins(skinType).goArrPrefabSkin[skinUnit.indexSkinDictEquip[skinType]];
        return $"{nameSituation}_{template.Name}";
    }
}
