/*
 * Converts between the name by which the translations know a language and the key of its caption,
 * in both directions. Both lookups scan the same Table of pairs for an exact, case-sensitive match
 * and fall back to English when there is none, so an unknown language never raises an error. A new
 * language needs a name, a key and a row in Table; without the row it is silently treated as
 * English.
 */
namespace Corvane.FieldStrike.UI;

public static partial class LocKeys
{
    /// <summary>The caption of each language.</summary>
    public static class Languages
    {
        public const string English = "PopUPs/Language_English";
        public const string Russian = "PopUPs/Language_Russian";
        public const string German = "PopUPs/Language_German";
        public const string Italian = "PopUPs/Language_Italian";
        public const string Spanish = "PopUPs/Language_Spanish";
        public const string French = "PopUPs/Language_French";
        public const string PortugeseBR = "PopUPs/Language_PortugeseBR";
        public const string ChineseCN = "PopUPs/Language_ChineseCN";
        public const string Korean = "PopUPs/Language_Korean";
        public const string Japanese = "PopUPs/Language_Japanese";
        public const string SpanishLA = "PopUPs/Language_SpanishLA";
        public const string PortugesePT = "PopUPs/Language_PortugesePT";
        public const string ChineseTW = "PopUPs/Language_ChineseTW";
        public const string Polish = "PopUPs/Language_Polish";
        public const string Turkish = "PopUPs/Language_Turkish";
        public const string Vietnamese = "PopUPs/Language_Vietnamese";
        public const string Thai = "PopUPs/Language_Thai";
        public const string Indonesian = "PopUPs/Language_Indonesian";
        public const string Malay = "PopUPs/Language_Malay";

        /// <summary>
        /// The first match wins, so names and keys must each be unique. An unqualified constant is
        /// a caption key and the one from SupprtedLanguages is a name; both are strings, so the
        /// compiler won't notice if they are swapped.
        /// </summary>
        private static readonly (string Name, string Key)[] Table =
        [
            (SupprtedLanguages.English, English),
            (SupprtedLanguages.Russian, Russian),
            (SupprtedLanguages.German, German),
            (SupprtedLanguages.Italian, Italian),
            (SupprtedLanguages.Spanish, Spanish),
            (SupprtedLanguages.French, French),
            (SupprtedLanguages.PortugeseBR, PortugeseBR),
            (SupprtedLanguages.ChineseCN, ChineseCN),
            (SupprtedLanguages.Korean, Korean),
            (SupprtedLanguages.Japanese, Japanese),
            (SupprtedLanguages.SpanishLA, SpanishLA),
            (SupprtedLanguages.PortugesePT, PortugesePT),
            (SupprtedLanguages.ChineseTW, ChineseTW),
            (SupprtedLanguages.Polish, Polish),
            (SupprtedLanguages.Turkish, Turkish),
            (SupprtedLanguages.Vietnamese, Vietnamese),
            (SupprtedLanguages.Thai, Thai),
            (SupprtedLanguages.Indonesian, Indonesian),
            (SupprtedLanguages.Malay, Malay),
        ];

        /// <summary>
        /// Without a match Array.Find returns a default tuple whose fields are null, and that is
        /// what triggers the fallback. "Polish" gives "PopUPs/Language_Polish", while "polish",
        /// null or an unlisted name gives the English key.
        /// </summary>
        public static string GetSupportedLanguageKey(string language) => Array.Find(Table, entry => entry.Name == language).Key ?? English;

        /// <summary>
        /// The reverse lookup: "PopUPs/Language_SpanishLA" gives "Spanish (LATAM)". A listed
        /// language survives a round trip, but an unlisted one comes back as "English".
        /// </summary>
        public static string GetSupportedLanguageByKey(string key) =>
            Array.Find(Table, entry => entry.Key == key).Name ?? SupprtedLanguages.English;

        /// <summary>The names by which the translations know the languages.</summary>
        public static class SupprtedLanguages
        {
            public const string English = "English";
            public const string Russian = "Russian";
            /// <summary>
            /// The region in brackets is part of the name, so "German" alone finds no row.
            /// </summary>
            public const string German = "German (Germany)";
            public const string Italian = "Italian (Italy)";
            public const string Spanish = "Spanish (Spain)";
            public const string French = "French (France)";
            public const string PortugeseBR = "Portuguese (Brazil)";
            public const string ChineseCN = "Chinese (China)";
            public const string Korean = "Korean (South Korea)";
            public const string Japanese = "Japanese (Japan)";
            public const string SpanishLA = "Spanish (LATAM)";
            public const string PortugesePT = "Portuguese (Portugal)";
            public const string ChineseTW = "Chinese (Traditional)";
            public const string Polish = "Polish";
            public const string Turkish = "Turkish";
            public const string Vietnamese = "Vietnamese";
            public const string Thai = "Thai";
            public const string Indonesian = "Indonesian";
            public const string Malay = "Malay";
        }
    }
}
