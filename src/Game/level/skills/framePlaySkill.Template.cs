/*
 * Builds the node tree of the role's panel, filling the fields that the rest of the class works
 * through, and registers a template for each farmer, so that reSetFrameSkill can hang one under
 * spineParent.
 */
namespace Pebblerun;

public sealed partial class framePlaySkill
{
    public static framePlaySkill Build()
    {
        var role = new framePlaySkill();
        var fill = new Box(Palette.Gold.Raised(Kit.Round, lip: 0) with { OutlineWidth = 0 }) { Fill = 0 };

        // The bar must have sunk before the next piece can arrive, or it would stop where that finds it.
        role._progressBarAdd = new() { processBar = fill, addspeed = 0.8f, deductionspeed = 4, _framePlaySkill = role };
        // Emblem is found as the parent of collectImg, so the icon must stay a direct child of
        // targetObj for the release clips to play on that node.
        return role.Sized(250, 310).Holding(
            role.splitObj = role.spineParent = new Node("Character").At(4, 22).Scaled(0.84f),
            role.selefImg = new Box(Palette.Blue.Raised(Kit.Round, lip: 5)).Sized(246, 68).At(4, -124),
            role.proressImg = role._progressBarAdd.Sized(228, 46).At(4, -121).Holding(
                fill.Stretched(30, 0, 0, 0),
                role.numText = Kit.Caption("", TextSize.Small, Palette.Blue).Stretched(56, 0, 8, 0)).Node,
            role.targetObj = new Node("Emblem").At(-90, -118).Holding(role.collectImg = Kit.Icon(null, 82)));
    }

    [AssetFamily]
    private static void RegisterCharacters()
    {
        foreach (var animal in Farmers.Names)
            Assets.Register(animal, () => new Template(animal, () => Farmers.Build(animal)));
    }
}
