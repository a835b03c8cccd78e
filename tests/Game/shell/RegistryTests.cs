/*
 * Checks that LoadSprite gives null for three kinds of unusable id, and how many failure messages
 * each one logs.
 */
namespace Pebblerun.Tests;

public class RegistryTests
{
    [Fact]
    public void Only_a_missing_row_or_a_missing_text_or_sprite_is_logged_as_a_failure() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        ResourceInfo.Reslove();
        ResourceInfo.ListDic["odd_kind"] = new() { id = "odd_kind", type = "Spine", loadPath = "coin" };
        ResourceInfo.ListDic["lost_sprite"] = new() { id = "lost_sprite", type = nameof(ResourceType.Sprite), loadPath = "no/such" };
        string[] ids = ["odd_kind", "lost_sprite", "no_row"];
        Assert.All(ids, id => Assert.Null(LoadManager.LoadSprite(id)));
        // An entry of another type fails silently, a missing sprite file is logged once and an id
        // without a row twice.
        Assert.Equal([0, 1, 2], ids.Select(id => game.Logged.Count(entry => entry.Message == $"加载 id = {id} 失败")));
    });
}
