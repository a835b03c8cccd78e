/*
 * Lays out the chat page: the message list above, the request and write buttons below, and the
 * hidden entry bar docked over both until it is opened.
 */
namespace Pebblerun;

public sealed partial class unionDialog
{
    public static unionDialog Build()
    {
        const float BarHeight = 132;
        // It has no action yet; setRequestBtnGrap supplies one later.
        var page = new unionDialog { requestBtn = Kit.Button(requestStr, null, width: 466, height: BarHeight).WithIcon("heart") };
        page.requestText = page.requestBtn.Label;
        page.keyboard = EntryBar.Build(GuildKit.PageWidth, BarHeight, maxLength: 200, text => page.Send(text, sendChatType.normal));
        return page.Holding(
            GuildKit.ListWell(out page.scroll, below: BarHeight + 18),
            page.requestBtn.Docked(Anchor.BottomLeft),
            page.chatBtn = Kit.Button("Write", null, Palette.Blue, 466, BarHeight).WithIcon("icon_chat").Docked(Anchor.BottomRight),
            page.keyboard.Docked(Anchor.Bottom));
    }
}
