/*
 * Fills the settings window from the saved preferences each time it is shown, and writes a
 * preference back as soon as its switch is moved. While the window is shown it listens for two
 * events: UISettingClose hides it, and UISettingSetName, raised by UIPlayerName, redraws the name.
 * OnShow and OnHide must add and remove the same handlers. The contact and privacy buttons appear
 * only if their addresses are configured.
 */
namespace Pebblerun;

/// <summary>The settings window: the player's name, the music and the sounds, and the ways to reach the makers.</summary>
public sealed partial class UISetting : UIBase
{
    private readonly string email = ConfigServices.i.supportEmail, privateStr = ConfigServices.i.privacyUrl;

    private TextField setPlayeNameText = null!;
    private Toggle musicBtn = null!, effectBtn = null!;
    private Button contactBtn = null!, privateBtn = null!;
    private Label versionText = null!;

    public override void OnShow<T>(T obj)
    {
        Node.SiblingIndex = 0;
        // The switches are set silently so that SwitchMusic and SwitchSounds do not run, which
        // would play a click and write the setting back.
        musicBtn.SetSilently(UserUtility.Instance.U_music);
        effectBtn.SetSilently(UserUtility.Instance.U_sound);
        contactBtn.SetActive(email != "");
        privateBtn.SetActive(privateStr != "");
        versionText.Text = "Ver." + Device.AppVersion;
        setName();
        GEM.instance.AddEvent(GameEventEnum.UISettingClose, closeCallBack);
        GEM.instance.AddEvent(GameEventEnum.UISettingSetName, setName);
    }

    public override void OnHide()
    {
        // Takes off what OnShow added, so that a hidden window no longer reacts and the next
        // OnShow finds no handlers left over.
        GEM.instance.RemoveEvent(GameEventEnum.UISettingClose, closeCallBack);
        GEM.instance.RemoveEvent(GameEventEnum.UISettingSetName, setName);
    }

    public void setName() => setPlayeNameText.Text = UIPlayerName.Nick;

    /// <summary>
    /// Only hides the window; the player's own way out, Close, also raises UITopSetting.
    /// </summary>
    public void closeCallBack() => HideSelf();

    private static void SwitchMusic(bool isOn)
    {
        UserUtility.Instance.OnBtnSound();
        UserUtility.Instance.U_music = isOn;
    }

    private static void SwitchSounds(bool isOn)
    {
        // The click is requested before the new value is stored, so the old setting still holds
        // for it.
        UserUtility.Instance.OnBtnSound();
        UserUtility.Instance.U_sound = isOn;
    }

    private void Close()
    {
        HideSelf();
        GEM.instance.OnEvent(GameEventEnum.UITopSetting);
    }

    private void WriteFeedback()
    {
        UserUtility.Instance.OnBtnSound();
        var subject = $"{ConfigTelvo.i.gameName}({Device.AppVersion})'s feedback";
        var body = "My Suggestion/Feedback is Please don't delete the information below =========\r\n Device Model:" + Device.Model
            + "\r\n Platform:Android\r\n OSversion:" + Device.OperatingSystem + "\r\n UID:" + EventAnalytics.DeviceId
            + "\r\n Region:" + Device.Language + "\r\n ========= Please don't delete the information above.";
        // Escaping turns the line breaks into %0D%0A, and an & in the game's name into %26;
        // unescaped, the & would start a new field of the mailto address.
        Device.OpenAddress($"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    private void OpenPrivacyPage() => Device.OpenAddress(privateStr);
}
