/*
 * Drives a real pointer by running xdotool and waiting for it to exit. Clicks and drags build one
 * string of actions, with positions converted from scene units to pixels.
 */
using System.Diagnostics;

namespace Pebblerun.Playtest;

/// <summary>The real mouse, moved by xdotool over the program's window, which must fill the display.</summary>
internal sealed class WindowHand(int windowWidth)
{
    public Task Click(Vec2 point) => Mouse($"{MoveTo(point)} click 1");

    public Task Click(SceneObject target) => Click(target.Node.ScreenBounds.Center);

    public Task Drag(Vec2 from, Vec2 to) => Mouse($"{MoveTo(from)} mousedown 1 sleep 0.1 {MoveTo(to)} sleep 0.1 mouseup 1");

    private static async Task Mouse(string actions)
    {
        using var xdotool = Process.Start("xdotool", actions);
        await xdotool.WaitForExitAsync();
    }

    /// <summary>
    /// Scene Y grows upwards and pixel Y downwards, hence the flip. Both axes share the width's
    /// scale.
    /// </summary>
    private string MoveTo(Vec2 point) =>
        $"mousemove {(int)(point.X * windowWidth / Screen.Width)} {(int)((Screen.Height - point.Y) * windowWidth / Screen.Width)}";
}
