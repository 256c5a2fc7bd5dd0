using Engine.Assets;

namespace Zelkor;

/// <summary>What a developer tool remembers for one person.</summary>
public abstract class PersonalData : DataAsset
{
    public Vector2 scrollPos;

    /// <summary>Whether each of the tool's sections is unfolded, by its name.</summary>
    public StringBoolDictionary gadgetExpandedDict = [];
}
