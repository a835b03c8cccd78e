/*
 * Plays a sound and an entrance, shows the reached theme on a contextObj card, and passes control
 * on when it is hidden. The caller's action comes in with the argument, waits in act and is used
 * by OnHide, so the steps that follow start only after this window closes.
 */
namespace Pebblerun;

/// <summary>Announces a newly reached theme, as a step of the pop-ups after a level.</summary>
public sealed class UIContextUnLock : UIBase
{
    public const string Key = "Panel/UIContextUnLock";

    private const string Entrance = "entrance", Card = "Card";

    private contextObj contextObj = null!;
    private ClipPlayer anima = null!;
    private Action? act;

    public override void OnShow<T>(T obj)
    {
        Saver.eSystem.enabled = true;
        OnPlay("sound_rewardunlock");
        changeAnimaState(Entrance);
        // With any other argument the card and act stay as they were.
        if (obj is not UIContextUnLockArg reached)
            return;
        contextObj.onlyShow(reached.context);
        act = reached.act;
    }

    public override void OnHide()
    {
        // In endless play UIInfinityTips takes over the action and runs it when it closes in turn;
        // invoking it here as well would run it twice.
        if (GameStatic.Instance.IsEndless)
            UIHelper.ShowUI(UIInfinityTips.Key, act);
        else
            act?.Invoke();
    }

    public void changeAnimaState(string s) => anima.Play(s);

    public void OnPlay(string musicStr) => UserUtility.Instance.PlaySound(musicStr);

    [Asset(Key)]
    private static UIContextUnLock Build()
    {
        // The clip finds its target by name, so the frame below has to be named Card. It grows
        // from 0 to 1.1 at 0.32 s and settles at 1 at 0.5 s.
        var entrance = new Clip(0.5f).Scale(Card, [(0, 0), (0.32f, 1.1f), (0.5f, 1)]).Turn(Card, [(0, -14), (0.5f, 0)]);
        var window = new UIContextUnLock { anima = new() { Clips = { [Entrance] = entrance } } };
        return window.AsPopUp().With(window.anima).Holding(
            Kit.Rays(1400).At(0, 70),
            Kit.Confetti(),
            Kit.Ribbon(Kit.Caption("New theme!", TextSize.Title, Palette.Gold), 680).At(0, 460),
            Kit.Frame(980, 470).Named(Card).At(0, 70).Holding(
                window.contextObj = contextObj.Build().At(0, 6),
                Kit.Icon("icon_check", 116).At(238, -99)),
            Kit.Button("Lovely!", window.HideSelf).At(0, -360));
    }
}
