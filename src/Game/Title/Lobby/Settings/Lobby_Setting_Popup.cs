/*
 * Opens and closes the settings, and handles the sound switches, the privacy options and the way
 * to the credits. Each opening reads sound, automatic saving and the device's progress afresh,
 * then leaves the cloud's side to LookUpCloud, whose answers may come later.
 */
namespace Zav;

/// <summary>The settings: music and effects, the account with its cloud save, and the credits or the privacy options.</summary>
public sealed partial class Lobby_Setting_Popup : TitlePopup
{
    private static readonly WorldLocal<Lobby_Setting_Popup> instance = new();

    public SceneObject gdprButton = null!;
    public SceneObject creditButton = null!;
    public SceneObject goCheckForBgm = null!;
    public SceneObject goCheckForEffect = null!;
    public SceneObject goCheckForAutoSave = null!;
    public Lobby_Credit credit = null!;

    public static Lobby_Setting_Popup Instance => instance.Value;

    private static IConsent Consent => PhoneServices.Get<IConsent>();

    public void OnClickSettingBtn()
    {
        Open(OnClickCloseBtn);
        // Both buttons stand in the same place, so exactly one of them may be active.
        gdprButton.SetActive(Consent.ArePrivacyOptionsRequired);
        creditButton.SetActive(!Consent.ArePrivacyOptionsRequired);
        goCheckForBgm.SetActive(!OVSound.Instance.bgm.mute);
        goCheckForEffect.SetActive(!OVSound.Instance.effect.mute);
        goCheckForAutoSave.SetActive(UserInfoManager.IsAutoSaveOn);
        deviceData.ShowDevice();
        LookUpCloud();
    }

    /// <summary>
    /// Hands Dismiss the same handler that Open was given.
    /// </summary>
    public void OnClickCloseBtn() => Dismiss(OnClickCloseBtn);

    public void OnClickBgmBtn() => Switch(OVSound.Instance.bgm, goCheckForBgm);

    public void OnClickSoundBtn() => Switch(OVSound.Instance.effect, goCheckForEffect);

    public void OnClickGdpr() =>
        Consent.ShowPrivacyOptions(fault =>
        {
            // Null means that the options closed without a fault.
            if (fault is not null)
                OVDebug.Log(fault);
        });

    public void OnClickCredit()
    {
        OnClickCloseBtn();
        credit.Show();
    }

    protected override void OnWake() => instance.Value = this;

    private static void Switch(OVSoundPlayerBase player, SceneObject mark)
    {
        // The mark stands for sound being on, so it is the opposite of mute: a player that was
        // muted becomes audible and gets its check mark.
        player.mute = !player.mute;
        mark.SetActive(!player.mute);
    }
}
