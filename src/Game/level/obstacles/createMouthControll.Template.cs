/*
 * Builds two views of a spawn cell: one without slots, where addName returns at once, and a chute
 * with three hidden slots that addName shows as it fills them.
 */
namespace Pebblerun;

public sealed partial class createMouthControll
{
    [Asset("spawn_hidden")]
    private static createMouthControll BuildHidden() => new();

    [Asset("spawn_chute")]
    private static createMouthControll BuildChute()
    {
        var view = new createMouthControll();
        view.tempGoList = [.. Enumerable.Range(0, 3).Select(_ => new Node("Slot").Sized(30).Scaled(0.3f).Hidden())];
        return view.Holding(new Image("spawn_chute").At(0, 76), view.parnetTran = Kit.Row(0, view.tempGoList).At(0, 85).Node);
    }
}
