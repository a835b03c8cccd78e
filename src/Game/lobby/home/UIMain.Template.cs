namespace Pebblerun;

public sealed partial class UIMain
{
    private const float WordMargin = 28;

    [Asset("Panel/UIMain", Consts.MainScene)]
    private static UIMain Build()
    {
        var page = new UIMain { pigText = Kit.Caption("", TextSize.Small, Palette.Blue) };
        var start = Kit.Tile(null, Palette.Green, 640, 210);
        start.Face.Holding(Kit.Row(
            0,
            page.levelType = Kit.Caption("", TextSize.Huge, Palette.Green),
            page.levelNum = Kit.Caption("", TextSize.Huge, Palette.Green)).At(0, 10).Scaled(0.85f));
        return page.AsPage("Home", "tab_home").Holding(
            page.farmer = Farmers.Build(Farmers.Names[0]).At(0, -130).Scaled(1.7f),
            page.startBtn = start.Named("Start").At(0, -470).With(Motion.Pulse(1.03f, 1.8f)),
            page.pigBtn = Lobby.Entry("entry_pig", page.pigText).Named("Pig").At(Anchor.TopLeft, 130, -350),
            SpecialPackTip.Build(entrance: 1).At(Anchor.TopRight, -130, -350),
            page.taskTip = new TaskTip());
    }
}
