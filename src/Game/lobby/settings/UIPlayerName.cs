/*
 * Asks the player for a name and hands it to the server. OnShow fills the field with Nick;
 * submitting the field and pressing OK both lead to Confirm, which sends a changed name and hides
 * the window. The saved record changes only in the callback of that request, which then raises
 * UISettingSetName so that an open settings window redraws the name.
 */
namespace Pebblerun;

/// <summary>The window in which the player chooses a name. It closes without waiting for the server.</summary>
public sealed class UIPlayerName : UIBase
{
    public const string Key = "Panel/UIPlayerName";

    private const int LongestName = 16;

    private TextField playerNameText = null!;

    /// <summary>Empty until the server has given the player a record.</summary>
    public static string Nick => Saver.m_userData?.nick ?? "";

    public override void OnShow<T>(T obj)
    {
        playerNameText.Text = Nick;
        playerNameText.Focus();
    }

    [Asset(Key)]
    private static UIPlayerName Build()
    {
        var window = new UIPlayerName { playerNameText = Kit.TextField("Type a name", 800, 120, LongestName) };
        window.playerNameText.Submitted = _ => window.Confirm();
        return window.AsPopUp().Holding(Kit.Dialog("Your name", 920, 660).Holding(
            Kit.Text("What shall we call you?").At(0, 170),
            window.playerNameText.At(0, 50),
            Kit.Button("OK", window.Confirm, width: 420).At(0, -150)));
    }

    private void Confirm()
    {
        UserUtility.Instance.OnBtnSound();
        var name = playerNameText.Text;
        // An unchanged name sends no request and raises no event.
        if (name != Nick)
        {
            webTools.Instance.setUserData(name, act: () =>
            {
                // The record is updated before the event goes out, because UISetting.setName reads
                // it again through Nick.
                Saver.m_userData?.nick = name;
                GEM.instance.OnEvent(GameEventEnum.UISettingSetName);
            });
        }
        HideSelf();
    }
}
