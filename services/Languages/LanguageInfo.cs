namespace Zelkor.Kuvesh;

/// <summary>A language's names, and the folders that hold its texts on Android and on iOS.</summary>
public readonly record struct LanguageInfo(string listName, string displayName, string android, string ios);
