namespace Zelkor;

/// <summary>Switches by name. A settings file holds them as one JSON object.</summary>
public sealed class StringBoolDictionary : Dictionary<string, bool>;
