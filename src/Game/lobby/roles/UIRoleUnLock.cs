/*
 * Presents a newly unlocked role in a pop-up with sound, entrance animation, card and name.
 * roleObj opens it after a successful unlock and passes the role's roleDesArg; with any other
 * argument the entrance still plays, but card and name are left as they were.
 */
namespace Pebblerun;

/// <summary>Welcomes a role that has just been unlocked.</summary>
public sealed class UIRoleUnLock : UIBase
{
    public const string Key = "Panel/UIRoleUnLock";

    private const string Entrance = "entrance";

    private roleObj role = null!;
    private Label roleName = null!;
    private ClipPlayer anima = null!;

    public override void OnShow<T>(T obj)
    {
        UserUtility.Instance.PlaySound("sound_rewardunlock");
        changeAnimaState(Entrance);
        if (obj is not roleDesArg unlocked)
            return;

        role.Init(unlocked);
        // Must follow Init, which may show the progress bar again; this hides it and keeps the
        // card from reacting to taps.
        role.disableBtn(false);
        roleName.Text = unlocked.info.roleName;
    }

    public void changeAnimaState(string s) => anima.Play(s);

    [Asset(Key)]
    private static UIRoleUnLock Build()
    {
        // The prize grows from 0 past its size to 2.2 and settles at 2. The clip moves the holder
        // named Prize, so Init, which resets the card's own scale to 1, does not disturb it.
        var entrance = new Clip(0.5f).Scale("Prize", [(0, 0), (0.32f, 2.2f), (0.5f, 2)]).Turn("Prize", [(0, -25), (0.5f, 0)]);
        var window = new UIRoleUnLock { anima = new() { Clips = { [Entrance] = entrance } } };
        return window.AsPopUp().With(window.anima).Holding(
            Kit.Rays(1300).At(0, 90),
            Kit.Confetti(),
            Kit.Ribbon(Kit.Caption("New farmer!", TextSize.Title, Palette.Gold), 680).At(0, 560),
            new Node("Prize").At(0, 90).Holding(window.role = roleObj.Build()),
            window.roleName = Kit.Caption("", TextSize.Huge).At(0, -320),
            Kit.Button("Welcome", window.HideSelf).At(0, -540));
    }
}
