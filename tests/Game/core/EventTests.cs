/*
 * Pins down who hears an event, and how often, in GEM and in DispathMethod, along with the flat
 * form of maps and the rule that the first scene singleton survives.
 */
namespace Pebblerun.Tests;

public class EventTests
{
    private const GameEventEnum Key = GameEventEnum.UIShopRed;

    [Fact]
    public void Scene_listeners_hide_global_ones_until_the_scene_is_cleared() => Sandbox.Run(game =>
    {
        var heard = "";
        void InScene() => heard += "s";
        GEM.instance.AddEvent(Key, () => { heard += "g"; }, eventType.global);
        GEM.instance.AddEvent(Key, InScene);
        GEM.instance.OnEvent(Key);
        GEM.instance.RemoveEvent(Key, InScene);
        // The scene side still hides the global listener although nobody is left on it, so this
        // raise adds nothing; the g comes after Clear.
        GEM.instance.OnEvent(Key);
        GEM.instance.Clear(eventType.scene);
        GEM.instance.OnEvent(Key);
        Assert.Equal("sg", heard);
    });

    [Fact]
    public void A_raise_reaches_the_listeners_that_it_began_with_and_that_take_its_payload() => Sandbox.Run(game =>
    {
        List<string> heard = [];
        GEM.instance.AddEvent(Key, (string text) =>
        {
            heard.Add(text);
            // Added while the raise is running, so it must not hear that raise; otherwise "late"
            // would join the list.
            GEM.instance.AddEvent(Key, (string _) => heard.Add("late"));
        });
        // A raise without a payload passes over a listener that takes a string.
        GEM.instance.OnEvent(Key);
        GEM.instance.OnEvent(Key, "text");
        Assert.Equal(["text"], heard);
    });

    [Fact]
    public void A_command_calls_each_callback_once_even_one_that_removes_itself() => Sandbox.Run(game =>
    {
        var calls = 0;
        void Once(object? _)
        {
            calls++;
            DispathMethod.removeEvent("command", Once);
        }
        DispathMethod.registerEvent("command", Once);
        // Registering the same callback again must add nothing.
        DispathMethod.registerEvent("command", Once);
        DispathMethod.dispathEvent("command");
        DispathMethod.dispathEvent("command");
        Assert.Equal(1, calls);
    });

    [Fact]
    public void A_nested_map_comes_back_from_its_flat_form()
    {
        var map = new Dictionary<string, object> { ["a"] = 1, ["inner"] = new Dictionary<string, object> { ["b"] = "x" } };
        // Plain values come back as text, so the number 1 returns as "1", while the inner map is a
        // dictionary again.
        var rebuilt = DispathMethod.buildMap(DispathMethod.buildMapArray(map));
        Assert.Equal("1", rebuilt["a"]);
        Assert.Equal("x", Assert.IsType<Dictionary<string, object?>>(rebuilt["inner"])["b"]);
    }

    [Fact]
    public void A_duplicate_of_a_scene_singleton_goes_and_leaves_the_first() => Sandbox.Run(game =>
    {
        var (first, second) = (new Lonely().Live(), new Lonely().Live());
        game.Step();
        Assert.False(second.IsAlive);
        Assert.Same(first, Lonely.Instance);
    });

    private sealed class Lonely : SingletonComponent<Lonely>;
}
