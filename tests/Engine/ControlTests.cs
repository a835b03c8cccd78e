/*
 * Drives the controls as a player would, with taps, drags, the wheel and keys sent through the
 * sandbox's game, and checks the state they end in and the callbacks they raise. Layout, the caret
 * and the fitting of text are checked by measured sizes and places on the screen. Where order
 * matters, callbacks append to a trace that Drain returns as one line and empties, so each check
 * covers the actions since the last.
 */
namespace Pebblerun.Tests;

public class ControlTests
{
    [Fact]
    public void Toggles_of_a_group_exclude_each_other_and_tell_of_changes_only() => Sandbox.Run(game =>
    {
        var (trace, group) = (new List<string>(), new ToggleGroup().Live());
        var (a, b) = (Choice("a").At(-200, 0), Choice("b").At(200, 0));
        a.IsOn = true;
        a.IsOn = true;
        game.Tap(b);
        game.Tap(b);
        // Setting a again reports nothing, and neither does the second tap on b, which cannot
        // switch off the group's last choice while AllowsNone is false. The old choice reports its
        // end before the new one its start.
        Assert.Equal("a:True a:False b:True", trace.Drain());

        a.SetSilently(true);
        // Silence covers the whole exchange: b goes off without a report too.
        Assert.Equal((a, false, ""), (group.Chosen, b.IsOn, trace.Drain()));
        group.AllowsNone = true;
        game.Tap(a);
        Assert.Equal("a:False", trace.Drain());

        Toggle Choice(string name) => new Toggle { Group = group, Changed = on => trace.Add($"{name}:{on}") }.Live();
    });

    [Fact]
    public void A_slider_follows_the_finger_within_its_bounds() => Sandbox.Run(game =>
    {
        var (values, fill) = (new List<float>(), new Image());
        new Slider { Max = 4, WholeNumbers = true, FillImage = fill, Changed = values.Add }.Sized(400, 50).Live();
        game.Drag(Screen.Center, Screen.Center + (500, 300));
        // The press at the centre gives 2 of 4. The finger then ends 300 units past the right
        // edge, where the value is held to 4, and well above the slider, which doesn't let go. A
        // whole number is reported once, however many moves fall on it.
        Assert.Equal([2, 3, 4], values);
        Assert.Equal(1, fill.Fill);
    });

    [Fact]
    public void A_scroll_view_takes_the_press_from_a_button_coasts_and_springs_back() => Sandbox.Run(game =>
    {
        var taps = 0;
        var button = new Button(() => taps++).Sized(400, 3000);
        var view = Kit.ScrollColumn(400, 600, 0, button).Live();
        game.Step();

        // The finger stays down, so that the offset can be read before coasting adds to it.
        game.Drag(Screen.Center, Screen.Center + (0, 200), release: false);
        Assert.Equal((200, false), (MathF.Round(Offset()), button.IsPressed));
        Pointer.ReportRelease(Screen.Center + (0, 200));
        game.Wait(4);
        Assert.InRange(Offset(), 400, 1000);
        Assert.Equal((0, Vec2.Zero), (taps, view.Velocity));

        game.TurnWheel(Screen.Center, -100);
        // A column of 3000 in a view of 600 scrolls by at most 2400, and there the fraction is 0:
        // it counts from the bottom, so Vec2.One below is the top.
        Assert.Equal((2400, 0), (Offset(), view.Fraction.Y));
        view.Fraction = Vec2.One;
        game.Drag(Screen.Center, Screen.Center - (0, 200));
        // Pulled past its top, the content gives way by less than the finger's 200 units, then
        // springs back to 0.
        Assert.InRange(Offset(), -199, -50);
        game.Wait(1.5);
        Assert.Equal(0, Offset(), 0.01);

        game.TapAt(Screen.Center);
        Assert.Equal(1, taps);

        float Offset() => view.Content.AnchoredPosition.Y;
    });

    /// <summary>
    /// Parts between bars are typed, or pressed if they name a key. An emoji with its skin tone
    /// goes in one Backspace, and a line break becomes one space. The limit counts UTF-16 units:
    /// after 12345 one is left, too few for the two of the thumb, which is refused whole, so 6
    /// still fits and 7 does not.
    /// </summary>
    [Theory]
    [InlineData("ac|Left|b", "abc")]
    [InlineData("abc|Home|Delete|End|Backspace|Delete|Home|Backspace|Left", "b")]
    [InlineData("a👍🏽|Backspace", "a")]
    [InlineData("👍b|Home|Right|a", "👍ab")]
    [InlineData("a\r\nb\t", "a b")]
    [InlineData("12345👍|6|7", "123456")]
    public void A_text_field_edits_whole_characters_up_to_its_limit(string input, string text) => Sandbox.Run(game =>
    {
        var field = Kit.TextField("", 400, maxLength: 6).Live();
        // No field has the focus yet, so this must leave no text behind.
        game.Type("unheard");
        game.Tap(field);
        foreach (var part in input.Split('|'))
        {
            // The names are compared because Enum.Parse also takes numbers, and would turn the
            // typed 6 and 7 into keys.
            if (Enum.GetNames<Key>().Contains(part))
                game.Press(Enum.Parse<Key>(part));
            else
                game.Type(part);
        }
        Assert.Equal((text, text), (field.Text, field.Label.Text));
    });

    [Fact]
    public void A_text_field_composes_submits_and_gives_up_the_keyboard() => Sandbox.Run(game =>
    {
        var (trace, field) = (new List<string>(), Kit.TextField("Name", 400, maxLength: 3).Live());
        (field.Submitted, field.EditEnded) = (text => trace.Add("submit:" + text), text => trace.Add("end:" + text));
        game.Tap(field);
        Keyboard.ReportComposition("ni");
        game.Step();
        // Text still being composed is drawn in place of the hint, but is not part of Text.
        Assert.Equal(("", "ni"), (field.Text, Assert.Single(game.Texts)));

        game.Type("你" + new string('x', 1_000_000));
        game.Press(Key.Enter);
        Assert.Equal("submit:你xx end:你xx", trace.Drain());

        // Leaving in these ways ends the edit without submitting it. Destroying the field comes
        // last, as it cannot be tapped again.
        foreach (var leave in new Action[] { () => game.TapAt((5, 5)), () => game.Press(Key.Escape), field.Node.DestroyNow })
        {
            game.Tap(field);
            leave();
            Assert.Equal(("end:你xx", false), (trace.Drain(), field.IsFocused));
        }
    });

    [Theory]
    [InlineData(104)]
    [InlineData(200)]
    public void The_caret_stays_in_view_when_the_text_outgrows_its_field(int height) => Sandbox.Run(game =>
    {
        var field = Kit.TextField("", 400, height).Live();
        game.Tap(field);
        game.Type(string.Join(' ', Enumerable.Repeat("pebble", 30)));
        Assert.True(field.Node.ScreenBounds.Contains(field.Caret!.ScreenBounds.Center));
    });

    [Fact]
    public void Layouts_skip_hidden_children_and_fit_their_content_within_one_frame() => Sandbox.Run(game =>
    {
        Node[] cells = [new(), new(), new(), new Node().Hidden()];
        var grid = new Grid { Columns = 2, Gap = 10, FitsContent = true }.Sized(210, 0).Holding(cells);
        var (left, right) = (new Node().Sized(40, 20).Pivoted(Anchor.TopRight), new Node().Sized(60, 50));
        var row = new Row { Gap = 20, FitsContent = true }.Sized(0, 50).Holding(left, right);
        var column = new Column { Gap = 30, Padding = 5, FitsContent = true }.Sized(300, 0).Holding(row, grid).Live();
        game.Step();

        Assert.Equal((new Vec2(300, 300), new Vec2(120, 50)), (column.Node.Size, row.Node.Size));
        Vec2[] centres = [(-40, 120), (30, 120), (-55, 15), (55, 15), (0, -95)];
        // From the top at 150: padding 5 and the row's 50 put its centre at 120, and after the gap
        // of 30 the grid starts at 65, with cells of 100 centred at 15 and -95. The third cell is
        // centred in its line, where a counted hidden cell would push it to -55. The left node's
        // pivot doesn't move it.
        Assert.Equal(centres, new[] { left, right }.Concat(cells[..3]).Select(node => node.ScreenBounds.Center - Screen.Center));
    });

    [Fact]
    public void Text_wraps_then_shrinks_and_is_cut_only_as_a_last_resort() => Sandbox.Run(game =>
    {
        const string Words = "five ripe apples for the fox";
        var style = new TextStyle(60, Color.White) { MinSize = 30 };
        var full = new Label(Words, style).Measure();
        var wrapped = new Label(Words, style) { Wraps = true }.Sized(full.X * 0.7f, 500);
        var (shrunk, cut) = (new Label(Words, style).Sized(full.X * 0.7f, 500), new Label(Words, style).Sized(full.X * 0.3f, 500));

        // Wrapping comes before shrinking: two lines at the full size.
        Assert.Equal(2 * full.Y, wrapped.TextSize.Y);
        Assert.InRange(shrunk.TextSize.Y, full.Y * 0.6f, full.Y * 0.7f);
        // At 0.7 of the width the size falls from 60 to about 42, above the minimum of 30. At 0.3
        // it would need 18, so it stops at 30 and the text is cut.
        Assert.Equal((false, false, true), (wrapped.IsCut, shrunk.IsCut, cut.IsCut));
        Assert.All([wrapped, shrunk, cut], label => Assert.True(label.TextSize.X <= label.Node.Width + 0.5f));
        Assert.Equal(full, new Label($"<color=#ff0000>{Words}</color>", style) { HasMarkup = true }.Measure());
    });
}
