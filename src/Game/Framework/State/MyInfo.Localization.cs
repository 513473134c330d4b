namespace OrvelSoft;

public sealed partial class MyInfo
{
    /// <summary>The language that the interface speaks.</summary>
    public sealed class LocalizationProperties
    {
        public const string COUNTRY_ENGLISH = "en";
        public const string COUNTRY_KOREA = "kr";
        public const string COUNTRY_JAPAN = "jp";
        public const string COUNTRY_CHINA_TW = "tw";
        public const string COUNTRY_VETNAM = "vn";
        public const E_LanguageIndex DEFAULT_LANGUAGE_INDEX = E_LanguageIndex.KOR;

        private const string PreviousLanguageKey = "prevLanguage";

        /// <summary>Outside the group, so that <see cref="ClearAll"/> does not change the language.</summary>
        private static readonly WorldLocal<E_LanguageIndex> language = new(() => DEFAULT_LANGUAGE_INDEX);

        /// <summary>Whether this start chose another language than the last one did.</summary>
        public bool _isLangaugeChange;

        public enum E_LanguageIndex
        {
            NONE = -1,
            ENG,
            KOR,
            JP,
            TW,
            VN,
            DE,
        }

        /// <summary>Setting it only stores the preference, which <see cref="SetCurrentLanguage"/> puts in force.</summary>
        public static E_LanguageIndex currentLanguage
        {
            get
            {
                if (language.Value == E_LanguageIndex.NONE)
                    language.Value = VemmPreferences.GetLanguageIndex();
                return language.Value;
            }
            set => VemmPreferences.SetLanguageIndex(value);
        }

        public void SetCurrentLanguage() => language.Value = VemmPreferences.GetLanguageIndex();

        /// <summary>Chooses the device's language, or English.</summary>
        public void SetLanguage()
        {
            var (chosen, code) = World.Current.Options.Language switch
            {
                "ko" => (E_LanguageIndex.KOR, 1),
                "ja" => (E_LanguageIndex.JP, 3),
                "de" => (E_LanguageIndex.DE, 4),
                _ => (E_LanguageIndex.ENG, 2),
            };
            language.Value = chosen;
            _isLangaugeChange = PreferenceStore.GetInt(PreviousLanguageKey, -1) != code;
            PreferenceStore.SetInt(PreviousLanguageKey, code);
        }

        /// <summary>The language's code on the server, which has none for German.</summary>
        public string GetLanguageString() =>
            currentLanguage switch
            {
                E_LanguageIndex.ENG => COUNTRY_ENGLISH,
                E_LanguageIndex.JP => COUNTRY_JAPAN,
                E_LanguageIndex.TW => COUNTRY_CHINA_TW,
                E_LanguageIndex.VN => COUNTRY_VETNAM,
                _ => COUNTRY_KOREA,
            };

        /// <summary>Does nothing: this title does not look the country up for the server.</summary>
        public void SetCountryCode() { }

        public string GetCountryCode() => VemmPreferences.GetCountryCode();
    }
}
