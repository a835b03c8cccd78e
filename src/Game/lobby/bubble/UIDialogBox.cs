/*
 * Shows one line of speech above a scene node and closes on a countdown or on UIDialogBoxClose.
 * OnShow drops what an earlier speech left behind, sets the text, starts the countdown and runs
 * calOffX, which places the bubble a frame later. If the bubble has to move sideways to stay on
 * screen, its tail moves the opposite way and still points at the node.
 */
namespace Pebblerun;

/// <summary>Where a speech bubble points, what it says, and for how many whole seconds.</summary>
public readonly record struct dialogArg(Node pos, string dialogStr, float showTime);

/// <summary>A speech bubble that stays inside the screen, and closes by itself.</summary>
public sealed class UIDialogBox : UIBase
{
    public const string Key = "Panel/UIDialogBox";

    private const float Width = 620, TailHeight = 30;

    private Node dialog = null!;
    private Label dialogText = null!;

    /// <summary>Its handle is the bubble's tail.</summary>
    private Slider prog = null!;
    private timeObjArg? countdown;

    public override void OnShow<T>(T obj)
    {
        // The window can be shown again while open, so the old subscription and countdown go
        // first. Otherwise the earlier speech's countdown could close the new one early.
        StopListening();
        GEM.instance.AddEvent(GameEventEnum.UIDialogBoxClose, callBack);
        if (obj is not dialogArg speech)
            return;

        dialogText.Text = speech.dialogStr;
        // The cast cuts off fractions, so a showTime of 2.9 counts as 2 seconds.
        countdown = new() { oneIndex = "roleDialog", timeType = timeType.cd, timeValue = (long)speech.showTime, action = callBack };
        countdown.Register();
        Run(calOffX(speech.pos.Position));
    }

    protected override void OnDisable() => StopListening();

    [Asset(Key, Consts.MainScene)]
    private static UIDialogBox Build()
    {
        // The slider only serves to place the tail: it takes no input, and 0.5 puts the tail in
        // the middle.
        var window = new UIDialogBox { prog = new() { Interactable = false, Value = 0.5f } };
        window.prog.Handle = new Image("bubble_tail").Node;
        // The pivot at the bottom makes the bubble stand above the position it is given. The box
        // ends 30 short of that edge, which leaves room for the tail.
        window.dialog = new Node("Bubble") { IgnoresPointer = true }.Sized(Width, 250).Pivoted(Anchor.Bottom).Holding(
            new Box(Palette.Cream.Flat(40) with { Outline = Palette.Ink }).Stretched(8, 0, 8, TailHeight).Holding(
                window.dialogText = Kit.Paragraph("", Width - 70, 180)),
            window.prog.Sized(Width - 110, 40).At(Anchor.Bottom, 0, TailHeight - 12).Holding(window.prog.Handle));
        return window.On(UILayer.Tag_Top).Holding(window.dialog);
    }

    private void callBack() => HideSelf();

    private void StopListening()
    {
        GEM.instance.RemoveEvent(GameEventEnum.UIDialogBoxClose, callBack);
        countdown?.Cancel();
    }

    private IEnumerable<Wait> calOffX(Vec3 posWorld)
    {
        // Parked far outside the view until the end of the frame, so that it isn't seen at its
        // previous place.
        dialog.Position = (10000, 10000);
        yield return Wait.EndOfFrame;

        var anchor = Screen.FromWorld(posWorld);
        // With a width of 620, the middle can't come nearer to an edge than 310. A node at X 200
        // gives a shift of 110, and on the slider's width of 510 the tail goes to 0.5 - 110 / 510,
        // about 0.28, which is back over the node. Math.Clamp throws if the screen is narrower
        // than the bubble.
        var shift = Math.Clamp(anchor.X, dialog.Width / 2, Screen.Width - dialog.Width / 2) - anchor.X;
        prog.Value = 0.5f - shift / prog.Node.Width;
        dialog.Position = Screen.ToWorld(anchor + (shift, 0));
        if (shift != 0)
            Log.Info((shift > 0 ? "左边:" : "右边:") + MathF.Abs(shift));
        Log.Info("posWorld:" + dialog.Position);
        Log.Info("posLocal:" + dialog.LocalPosition);
    }
}
