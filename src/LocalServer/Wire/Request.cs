using System.Text;

namespace Pebblerun.LocalServer;

/// <summary>One request, taken apart: its method, the decoded segments of its path, and its fields.</summary>
internal sealed record Request(string Method, string[] Path, Fields Fields)
{
    private const int MaxBodyBytes = 16 * 1024;

    /// <summary>A POST has its fields in a form. The body of a PUT only repeats the query, so it is not read.</summary>
    public static Request Read(string method, string target, Stream body)
    {
        var parts = target.Split('?', 2);
        var path = parts[0].Split('/').Skip(1).Select(Uri.UnescapeDataString);
        var fields = method == "POST" ? ReadForm(body) : parts.ElementAtOrDefault(1) ?? "";
        return new Request(method, [.. path], new Fields(fields));
    }

    private static string ReadForm(Stream body)
    {
        var buffer = new byte[MaxBodyBytes + 1];
        var length = body.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        Check.That(length <= MaxBodyBytes, "The request is too long.");
        return Encoding.UTF8.GetString(buffer, 0, length);
    }
}
