namespace OrvelSoft;

public sealed partial class MyInfo
{
    public sealed class OptionProperties
    {
        private const string BgmKey = "bgmOnOff";

        public bool isEffect;
        public bool isMorrinAlarm;

        /// <summary>No local notification is sent while this is off.</summary>
        public bool isPush;
        public bool isAutoSave;
        public int isShowcoupon;

        public bool isBGM
        {
            get => PreferenceStore.GetInt(BgmKey, 1) == 1;
            set => PreferenceStore.SetInt(BgmKey, value ? 1 : 0);
        }

        /// <summary>Takes the account's options. Music and effects stay the device's own choice.</summary>
        public void SetOptionProperties(OptionData options)
        {
            isMorrinAlarm = options.is_msg != 0;
            isPush = options.is_push != 0;
            isAutoSave = options.is_autosave != 0;
            isShowcoupon = options.is_showcoupon;
        }
    }
}
