/*
 * Walks the player through the steps of the saved guide. showGuide takes the number of ids in
 * guideEndList as the index of the step to show, sets up its words and opening, and passes it to
 * BringSpeaker, which calls showDialogText at once or when the character has arrived. Touches come
 * back through TapWindow, TapControl or the drag handlers, which call Advance or GoBack to change
 * guideEndList and run showGuide again. A drag spans two steps, so limit outlives the step that
 * began it.
 */
namespace Pebblerun;

// One step: its words, and either a tap anywhere, or an opening through which the real control is tapped or dragged.
public sealed partial class UIGuide
{
    private const float FingerSeconds = 1, SecondsPerLetter = 0.1f, Never = 1e9f;

    private readonly Label dialogText = Kit.Text(size: TextSize.Large), dialogRandomText = Kit.Text();
    private readonly clickOver passThrough = new();
    private readonly DialogueMask maskLayer = new() { shrinkTime = 0.3f };
    private readonly Button windowTap = new();

    private Node digHoleRect = null!, dialogBg = null!, dialogRandom = null!, dialogRandomFinger = null!, skipBtn = null!;
    private GuideInfo? step;

    /// <summary>The drag that is under way.</summary>
    private limitArg? limit;

    /// <summary>The words are all there. A tap before that only completes them.</summary>
    private bool Click;

    private Node clickRect => passThrough.Node;

    /// <summary>No drag is under way.</summary>
    private bool isEnd => limit is null;

    private Label VisibleWords => dialogRandom.IsActive ? dialogRandomText : dialogText;

    /// <summary>Shows the first step that is not done, or ends the guide.</summary>
    public void showGuide()
    {
        (windowTap.Enabled, Node.IsActive, isJoinOpen) = (false, true, true);
        var steps = Saver.GetguideRecord().guideList;
        // With 1 of 3 steps done, steps[1] comes next. skip empties both lists, and 0 of 0 ends
        // the guide here.
        if (guideEndList.Count >= steps.Count)
        {
            End();
            return;
        }
        Time.Scale = needTimeScale;
        step = Tables.Row<GuideInfo>(steps[guideEndList.Count]);
        var hasOpening = step.m_MaskPos is not null;
        (skipBtn.IsActive, dialogBg.IsActive) = (step.skipOff != 1, step.dialog != "" && !hasOpening);
        dialogRandom.IsActive = dialogRandomFinger.IsActive = hasOpening;
        if (hasOpening)
            LightControl(step);
        else
            CloseOpening();
        // Comes last, because it may call showDialogText at once, and that turns on the
        // pass-through which AwaitTouch has just turned off.
        BringSpeaker(step);
    }

    public void DigHole(int type) => maskLayer.DigHole(digHoleRect, asCircle: type == 0);

    public void showDialogText(GuideInfo guide)
    {
        windowTap.Enabled = guide.m_MaskPos is null;
        if (guide.animalPath != "")
            speakers[guide.witchSide].Play(guide.animalName);
        // A drag step without words is left out, so its pass-through stays off and Click keeps its
        // value.
        if (guide.dialog != "" || guide.isDrag == 0)
            canClick();
        if (guide.dialog != "")
            VisibleWords.Text = guide.dialog;
    }

    public void canClick() => Click = passThrough.Enabled = true;

    public void loopFinger(Vec2 target)
    {
        // Start and target change places on each run, so the finger goes to and fro until its
        // tweens are killed.
        var start = dialogRandomFinger.LocalPosition.XY;
        dialogRandomFinger.MoveLocalTo(target, FingerSeconds).Unscaled().Then(() => loopFinger(start));
    }

    /// <summary>Types words letter by letter. At signs cut them into parts, and a part with a colour tag is there from the start.</summary>
    public IEnumerable<Wait> updateShow(string currString, int isDrag)
    {
        if (isDrag == 0)
            Click = passThrough.Enabled = false;
        var parts = currString.Split('@');
        var showString = Array.ConvertAll(parts, part => part.Contains("<color") || part.Contains("color>") ? part : "");
        for (var i = 0; i < parts.Length; i++)
        {
            while (!Click && showString[i].Length < parts[i].Length)
            {
                showString[i] = parts[i][..(showString[i].Length + 1)];
                VisibleWords.Text = string.Concat(showString);
                yield return Wait.RealSeconds(SecondsPerLetter);
            }
        }
        canClick();
        VisibleWords.Text = string.Concat(parts);
    }

    private static void Place(Node node, float[] rect) => node.At(rect[0], rect[1]).Sized(rect[2], rect[3]);

    private void CloseOpening()
    {
        clickRect.Sized(0).LocalPosition = digHoleRect.Sized(0).LocalPosition = Vec3.Zero;
        maskLayer.Close();
    }

    private void LightControl(GuideInfo guide)
    {
        Vec2? anchor = guide.anchorPreset switch { "top" => Anchor.Top, "middle" => Anchor.Center, "down" => Anchor.Bottom, _ => null };
        if (anchor is { } point)
            Array.ForEach([clickRect, digHoleRect, dialogRandom, dialogRandomFinger], part => part.At(point));
        Place(dialogRandom, guide.m_GuideWordsPos!);
        Place(digHoleRect, guide.m_MaskPos!);
        Place(clickRect, guide.m_ClickPos!);
        // The old tweens must go before loopFinger starts, or the last step's loop would pull at
        // the finger too.
        dialogRandomFinger.At(guide.m_GuideFinger![0], guide.m_GuideFinger[1]).KillTweens();
        if (guide.m_GuideFingerMove is [var x, var y])
            loopFinger((x, y));
        AwaitTouch(guide);
        // Needs digHoleRect in its new place, since the mask measures it during this call.
        DigHole(guide.shapeType);
    }

    private void AwaitTouch(GuideInfo guide)
    {
        var isTap = guide.isDrag == 0;
        // beginDrag advances without dropping the press, so the next step finds it here and the
        // same drag can end on it.
        var press = clickRect.Get<objTouch>() ?? NewPress(isTap);
        (clickOver.canClickName, passThrough.Enabled) = (guide.clickName, false);
        passThrough.isDrag = isTap ? clickOver.TapsOnly : clickOver.AwaitingDrag;
        if (isTap)
            press.onOnlyClick = TapControl;
        else if (isEnd)
            (press.beginDrag, press.onDrag, press.endDrag) = (beginDrag, onDrag, endDrag);
    }

    // It comes after the pass-through on its node, and so knows whether the same touch has found its control.
    private objTouch NewPress(bool isTap)
    {
        var press = clickRect.Add(new objTouch { longTime = Never });
        press.initTouch();
        if (isTap)
        {
            press.EntryOnlyClick();
            press.EntryLongClick();
        }
        return press;
    }

    private void DropPress()
    {
        // Removed at once, because showGuide may look for a press right afterwards and must not
        // find this one.
        clickRect.Get<objTouch>()?.DestroyComponentNow();
        clickRect.Get<PointerTrigger>()?.DestroyComponentNow();
    }

    private void Advance()
    {
        guideEndList.Add(step!.id);
        showGuide();
    }

    private void TapWindow()
    {
        if (Click)
            Advance();
        else
            canClick();
    }

    private void TapControl()
    {
        if (!Click)
        {
            canClick();
        }
        else if (step!.clickName == "" || (passThrough.Enabled && clickOver.canClick))
        {
            DropPress();
            Advance();
        }
    }

    // The next step, which lights the place to drop it on, is shown while the player goes on dragging.
    private void beginDrag(Vec3 position)
    {
        // A drag that starts too early only unlocks the step. limit stays null, so the rest of
        // that drag is ignored.
        if (!Click)
        {
            canClick();
        }
        else if (passThrough.Enabled && passThrough.dragObj.IsAlive)
        {
            passThrough.isDrag = clickOver.Forwarding;
            // Set before Advance, so that AwaitTouch sees a drag under way and leaves its handlers
            // alone.
            limit = limitRect.setLimitArg(Screen.FromWorld(position), passThrough.dragObj, clickRect);
            Advance();
        }
    }

    private void onDrag(Vec3 position)
    {
        if (isEnd)
            return;
        // Set on each move, because AwaitTouch may have overwritten it when beginDrag advanced.
        passThrough.isDrag = clickOver.Carrying;
        limitRect.onDrag(Screen.FromWorld(position), limit);
    }

    private void endDrag(Vec3 position)
    {
        if (!Click || limit is null)
            return;
        // Taken before limit is cleared, as the object hears of its release only after the guide
        // has moved on.
        var dragged = limit.rt;
        (passThrough.isDrag, passThrough.dragObj, limit) = (clickOver.Dropped, null, null);
        DropPress();
        if (clickOver.canClick)
            Advance();
        else
            GoBack(step!.jump);
        if (dragged.IsAlive)
            dragged.Get<objTouch>()?.objEndDrag(dragged.Position);
    }

    /// <summary>To a step that is counted from 1, and by one step at least.</summary>
    private void GoBack(int returnJump)
    {
        // With 3 steps done, a jump of 2 keeps 1 and shows the second step, while 0 counts as 1
        // and 9 as 3. Math.Clamp throws if nothing is done, but the Advance in beginDrag has added
        // a step before a drop can fail.
        var kept = Math.Clamp(returnJump, 1, guideEndList.Count) - 1;
        guideEndList.RemoveRange(kept, guideEndList.Count - kept);
        showGuide();
    }
}
