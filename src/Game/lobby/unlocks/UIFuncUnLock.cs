/*
 * Works through Saver.lockList, which UnLock fills when a level unlocks a feature during play. For
 * each entry FlyAll has Present show the icon with a fanfare, waits, flies the icon to the
 * feature's button and takes the entry off the list. When the list is empty the window hides
 * itself, and OnHide runs the caller's action.
 */
namespace Pebblerun;

/// <summary>Shows the icon of each feature that has just unlocked, and flies it to its button.</summary>
public sealed class UIFuncUnLock : UIBase
{
    public const string Key = "Panel/UIFuncUnLock";

    private const string Entrance = "panelIn02";
    private const float ShowSeconds = 1, FlightSeconds = 1;

    private ClipPlayer anima = null!;
    private Image img = null!;
    private Node imgPos = null!, fanfare = null!;
    private Action? act;

    public override void OnShow<T>(T obj)
    {
        // Replaces the former action even when the argument is not an Action; OnHide then runs
        // nothing.
        act = obj as Action;
        Run(FlyAll());
    }

    public override void OnHide() => act?.Invoke();

    public void changeAnimaState(string s)
    {
        anima.Play(s);
        OnPlay("sound_funcunLock");
    }

    public void OnPlay(string musicStr) => UserUtility.Instance.PlaySound(musicStr);

    [Asset(Key, Consts.MainScene)]
    private static UIFuncUnLock Build()
    {
        Curve pop = [(0, 0), (0.3f, 1.12f), (0.45f, 1)];
        var entrance = new Clip(0.45f).Scale("Fanfare", pop).Scale("Icon", pop);
        var window = new UIFuncUnLock { anima = new() { Clips = { [Entrance] = entrance } } };
        return window.AsPopUp().With(window.anima).Holding(
            window.fanfare = new Node("Fanfare").At(0, 120).Holding(
                Kit.Rays(900),
                Kit.Ribbon(Kit.Caption("Unlocked!", TextSize.Title, Palette.Gold), 620).At(0, 400)),
            window.imgPos = new Node("Start").At(0, 120),
            window.img = Kit.Icon(null, 400).Named("Icon"));
    }

    private IEnumerable<Wait> FlyAll()
    {
        // The head of the list is read anew in each round, so a feature added meanwhile is shown
        // too. A null or empty list closes the window at once.
        while (Saver.lockList is [var feature, ..])
        {
            var picture = Present(feature.info);
            yield return Wait.Until(() => picture.IsCompleted);
            yield return Wait.RealSeconds(ShowSeconds);

            // The clip scales the same two nodes, so it is stopped before the tweens take them
            // over.
            anima.Stop();
            fanfare.ScaleTo(0, 0.25f);
            img.Node.ScaleTo(feature.info.imgScale, FlightSeconds);
            // If the button no longer exists, the icon heads for its own starting place, and the
            // round still ends normally.
            var flight = img.Node.MoveTo((feature.obj.OrNull() ?? imgPos).Position, FlightSeconds);
            yield return Wait.Until(() => !flight.IsRunning);
            // Without this the same feature would come round again without end.
            Saver.lockList.Remove(feature);
        }

        HideSelf();
    }

    private Task Present(UnLockInfo feature)
    {
        // The last flight left the icon moved and rescaled. It is put back, and stays hidden until
        // the new picture has loaded, so the former one does not show.
        img.Scaled(1).Hidden().Node.LocalPosition = imgPos.LocalPosition;
        changeAnimaState(Entrance);
        return UIHelper.loadT<Sprite>(feature.img, sprite => (img.Sprite, img.Node.IsActive) = (sprite, true));
    }
}
