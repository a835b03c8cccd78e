/*
 * Builds a shelf of eight bottles, upper row first and left to right, which is the order in which
 * numId later removes them.
 */
namespace Pebblerun;

public sealed partial class feedingbottle
{
    [Asset("milk_shelf")]
    private static feedingbottle Build()
    {
        float[] rows = [53, -45], columns = [-72, -24, 24, 72];
        var view = new feedingbottle { objList = [.. from y in rows from x in columns select new Image("milk_bottle").At(x, y).Node] };
        return view.With(new ClearEffect("milkShelfFX")).Holding([new Image("milk_shelf"), .. view.objList]);
    }
}
