/*
 * Checks that a broken asset costs one read and one logged error however often it is asked for,
 * and that mounting it again allows one more try. A drawing covers mounted files and a sound
 * covers registered functions, whose calls are counted in reads.
 */
namespace Pebblerun.Tests;

public class AssetTests
{
    [Fact]
    public void An_asset_that_can_not_be_read_is_read_and_logged_once_until_it_is_mounted_again() => Sandbox.Run(game =>
    {
        using var folder = new ScratchFolder();
        var drawing = Path.Combine(folder.Path, "cracked.svg");
        File.WriteAllText(drawing, "<svg viewBox=\"0 0 10");
        var reads = 0;
        Assets.MountFile(drawing, "Grids/cracked.svg");
        Assets.Register("sounds/hiss.wav", Hiss);
        game.ExpectError("can't be read");

        AskForBoth(times: 5);
        Assert.Equal(1, reads);
        Assert.Equal(["Grids/cracked.svg can't be read", "sounds/hiss.wav can't be read"], ReadFaults());

        Assets.MountFile(drawing, "Grids/cracked.svg");
        Assets.Register("sounds/hiss.wav", Hiss);
        AskForBoth(times: 5);
        Assert.Equal(2, reads);
        // The log is not emptied in between, so these are the two faults from before and two new
        // ones.
        Assert.Equal(4, ReadFaults().Count);

        Sound Hiss()
        {
            reads++;
            return Sound.FromWav("hiss", []);
        }

        void AskForBoth(int times)
        {
            for (var time = 0; time < times; time++)
            {
                Assert.Null(Assets.Load<Sprite>("Grids/cracked"));
                // The same drawing is asked for by its bare name too, which must not lead to a
                // second read.
                Assets.LoadLater<Sprite>("cracked").Then(Assert.Null);
                Assert.Null(Assets.Load<Sound>("hiss"));
            }
            game.Step(2);
        }

        List<string> ReadFaults() =>
            [.. game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message[..entry.Message.IndexOf(':')])];
    });
}
