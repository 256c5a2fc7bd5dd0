/*
 * Pairs each language with its Android resource folder and its iOS .lproj folder, so that one
 * entry serves both platforms. The two spell regions differently: Android puts an r before the
 * region, as in values-fr-rCA, where iOS has fr-CA.lproj. Simplified and Traditional Chinese
 * differ further, with a region on Android (zh-rCN, zh-rTW) and a script on iOS (zh-Hans,
 * zh-Hant), so neither folder can be derived from the other by a plain rule. The default uses the
 * unqualified values folder, which Android falls back on when no better match exists. New
 * languages belong after it, since its position carries meaning.
 */
namespace Zelkor.Kuvesh;

/// <summary>The languages in which the app can be given a name of its own.</summary>
public static class KuveshDef
{
    /// <summary>The default comes first; its place in a list holds the prompt.</summary>
    public static readonly LanguageInfo[] LanguageInfos =
    [
        new("Add a new Localized Name", "Default(English)", "values", "en.lproj"),
        Language("English (UK)", "values-en-rGB", "en-GB.lproj"),
        Language("English (Australian)", "values-en-rAU", "en-AU.lproj"),
        Language("English (Canadian)", "values-en-rCA", "en-CA.lproj"),
        Language("French", "values-fr", "fr.lproj"),
        Language("French (Canadian)", "values-fr-rCA", "fr-CA.lproj"),
        Language("Spanish", "values-es", "es.lproj"),
        Language("Spanish (Mexico)", "values-es-rMX", "es-MX.lproj"),
        Language("Portuguese", "values-pt", "pt.lproj"),
        Language("Portuguese (Brazil)", "values-pt-rBR", "pt-BR.lproj"),
        Language("Italian", "values-it", "it.lproj"),
        Language("German", "values-de", "de.lproj"),
        Language("Chinese (Simplified)", "values-zh-rCN", "zh-Hans.lproj"),
        Language("Chinese (Traditional)", "values-zh-rTW", "zh-Hant.lproj"),
        Language("Chinese (Hong Kong)", "values-zh-rHK", "zh-HK.lproj"),
        Language("Dutch", "values-nl", "nl.lproj"),
        Language("Japanese", "values-ja", "ja.lproj"),
        Language("Korean", "values-ko", "ko.lproj"),
        Language("Vietnamese", "values-vi", "vi.lproj"),
        Language("Russian", "values-ru", "ru.lproj"),
        Language("Swedish", "values-sv", "sv.lproj"),
        Language("Danish", "values-da", "da.lproj"),
        Language("Finnish", "values-fi", "fi.lproj"),
        Language("Norwegian", "values-no", "no.lproj"),
        Language("Turkish", "values-tr", "tr.lproj"),
        Language("Greek", "values-el", "el.lproj"),
        Language("Indonesian", "values-id", "id.lproj"),
        Language("Malay", "values-ms", "ms.lproj"),
        Language("Thai", "values-th", "th.lproj"),
        Language("Hindi", "values-hi", "hi.lproj"),
        Language("Hungarian", "values-hu", "hu.lproj"),
        Language("Polish", "values-pl", "pl.lproj"),
        Language("Czech", "values-cs", "cs.lproj"),
        Language("Slovak", "values-sk", "sk.lproj"),
        Language("Ukrainian", "values-uk", "uk.lproj"),
        Language("Catalan", "values-ca", "ca.lproj"),
        Language("Romanian", "values-ro", "ro.lproj"),
        Language("Croatian", "values-hr", "hr.lproj"),
        Language("Hebrew", "values-he", "he.lproj"),
        Language("Arabic", "values-ar", "ar.lproj"),
    ];

    /// <summary>
    /// Uses one name for both the list and the display, so French gives "French" twice, then
    /// values-fr and fr.lproj. The default entry calls the constructor itself because its two names
    /// differ.
    /// </summary>
    private static LanguageInfo Language(string name, string android, string ios) => new(name, name, android, ios);
}
