/*
 * Links an element's clips to the game: playAni stores a callback and sets the controller's state,
 * and clip events then call back, play effects or play sounds through the methods here.
 */
namespace Pebblerun;

/// <summary>Receives the events of an element view's clips.</summary>
public sealed class GridTemplateAniControll : Component
{
    public ClipPlayer? m_aniController;
    public Action? callBackAction;

    public void playAni(string name, int state, Action? callBack)
    {
        // Stored before the state changes, so an event of the new clip cannot reach the previous
        // callback. Without a controller nothing plays.
        callBackAction = callBack;
        m_aniController.OrNull()?.SetState(name, state);
    }

    public void resetGridState() => playAni("playState", 0, null);

    public void callAction() => callBackAction?.Invoke();

    public void eventContorlPlayPartill(string effectName) => EffectManager.PlayEffect(effectName, Node);

    public void eventContorlPlaySound(string soundName)
    {
        if (soundName != "")
            UserUtility.Instance.PlaySound(soundName);
    }
}
