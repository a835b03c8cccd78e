/*
 * Tests the download of asset bundles from a loopback stub that serves byte arrays by name and
 * notes each name asked for. One test runs the version check several times on one installation,
 * changing the listing or the served files in between, and judges it by its label, its requests
 * and its local record. The other loads two texts from one bundle.
 */
using System.Collections.Concurrent;
using System.IO.Compression;

namespace Pebblerun.Tests;

public class BundleTests
{
    [Fact]
    public void The_check_fetches_what_changed_and_a_failed_download_again()
    {
        using var installed = new Installation();
        var (files, asked) = (new ConcurrentDictionary<string, byte[]> { ["a"] = Zip("a.txt") }, new ConcurrentQueue<string>());
        using var server = Serve(files, asked);

        // Of the 5 MB listed only a's 1 MB arrives: b is not served yet, and the escaping name is
        // not even asked for, as the list of requests below shows.
        Assert.Equal("1.00MB/5.00MB", Check(Line("a", "1", 1), Line("b", "1", 3), Line("../../escape", "1", 1)));
        files["b"] = Zip("b.txt");
        // The label counts b's 3 MB alone, since a is already in place.
        Assert.Equal("资源下载完毕    (✪ω✪)Y__3.00MB", Check(Line("a", "1", 1), Line("b", "1", 3)));
        Assert.Equal("最新资源    (✪ω✪)Y", Check(Line("a", "1", 1), Line("b", "1", 3)));
        Check(Line("a", "2", 1));

        // The first check asks for a and b, the second for b again, the third for nothing and the
        // fourth for a, whose md5 changed.
        Assert.Equal(["a", "a", "b", "b"], asked.Where(name => !name.EndsWith(".txt")).Order());
        // The local record raises a's version to 2 although the listing offered it as 1; b keeps
        // its first version.
        Assert.Equal(
            ["today", Line("a", "2", 1, version: 2), Line("b", "1", 3)], Files.ReadLines(installed.DataFolder + "/LocalAssetBundleVersion.txt"));

        string Check(params string[] lines)
        {
            // The listing has a heading line before its records, and the local record repeats it.
            files["AssetBundleVersion.txt"] = System.Text.Encoding.UTF8.GetBytes(string.Join('\n', ["today", .. lines]));
            var (address, shown) = (server.Address, new List<string>());
            installed.Run(game =>
            {
                game.ExpectError("");
                Log.Error("The check reports its progress at this level.");
                LoadVo.ServerURL = address;
                var check = new CheakAssetBundleVersion { m_label = Kit.Text().Live() }.Live();
                game.Until(() => check.isSucceed && !Web.IsTransferring, withinSeconds: 300);
                game.Step(5);
                shown.Add(check.m_label!.Text);
            });
            return shown[0];
        }
    }

    [Fact]
    public void Two_records_share_one_download()
    {
        var asked = new ConcurrentQueue<string>();
        using var server = Serve(new() { ["texts"] = Zip("one.txt", "two.txt") }, asked);
        var address = server.Address;
        Sandbox.Run(game =>
        {
            game.ReachLobby();
            var (one, two) = (new LoadVo("one"), new LoadVo("two"));
            // Set after the lobby is reached, so the loads below go to the stub.
            LoadVo.ServerURL = address;
            Game.Instance.Run(one.RequestAssetBundle("One", null, "Texts"));
            Game.Instance.Run(two.RequestAssetBundle("Two", null, "Texts"));
            game.Until(() => two.GetString() is not null, withinSeconds: 300);
            // Both texts must still be readable six seconds after the second one arrived.
            game.Wait(6);
            Assert.Equal(("one.txt", "two.txt"), (one.GetString(), two.GetString()));
        });
        Assert.Single(asked);
    }

    /// <summary>
    /// Shifting by 20 turns megabytes into bytes: 3 becomes 3,145,728, which the label shows as
    /// 3.00MB.
    /// </summary>
    private static string Line(string id, string md5, int megabytes, uint version = 1) =>
        new AssetBundleInfo(id, md5, megabytes << 20, version).lineInfo;

    private static LoopbackStub Serve(ConcurrentDictionary<string, byte[]> files, ConcurrentQueue<string> asked) => new(request =>
    {
        asked.Enqueue(request.RawUrl![1..]);
        // The lookup is case-sensitive and yields null for an unknown name, so the bundle "Texts"
        // is found only if it is asked for as "texts".
        return files.GetValueOrDefault(request.RawUrl[1..]);
    });

    /// <summary>Each file holds its own name.</summary>
    private static byte[] Zip(params string[] names)
    {
        var file = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken; ToArray still works on the closed stream.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var name in names)
            {
                // Closed on each turn, because an archive being created allows one open entry at a
                // time.
                using var text = new StreamWriter(archive.CreateEntry(name).Open());
                text.Write(name);
            }
        }
        return file.ToArray();
    }
}
