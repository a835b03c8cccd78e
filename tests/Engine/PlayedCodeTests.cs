/*
 * Tests that PlayedCode.Describe turns a method into a line of text and that PlayedCode.Read finds
 * the method again from it. Lines that fit nothing are skipped, and the list shipped with the game
 * is checked for lines that have gone stale.
 */
using System.Reflection;

namespace Pebblerun.Tests;

public class PlayedCodeTests
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void A_line_reads_back_as_the_method_that_it_names()
    {
        // The cases cover plain and generic types, a constructor, arrays of one and two dimensions
        // as type arguments, overloads, a generic method in a nested class and a static
        // constructor.
        MethodBase[] methods =
        [
            typeof(Tally).GetMethod(nameof(Tally.Of))!,
            typeof(List<Tally>).GetMethod(nameof(List<Tally>.Add))!,
            typeof(List<Tally>).GetConstructor(Type.EmptyTypes)!,
            typeof(Dictionary<int, Tally[]>).GetMethod(nameof(Dictionary<int, Tally[]>.TryAdd))!,
            typeof(Dictionary<int, int[,]>).GetMethod(nameof(Dictionary<int, int[,]>.Remove), [typeof(int)])!,
            new Func<IEnumerable<Tally>, Func<Tally, string>, IEnumerable<string>>(Enumerable.Select).Method,
            typeof(Nest<Tally>.Inner).GetMethod("Pair", Declared)!.MakeGenericMethod(typeof(List<string>)),
            typeof(Nest<Tally>).TypeInitializer!,
        ];

        var lines = methods.Select(PlayedCode.Describe).ToList();

        Assert.All(lines, Assert.NotNull);
        Assert.Equal(methods, PlayedCode.Read(lines!));
    }

    [Fact]
    public void Code_shared_by_all_classes_is_read_over_object_and_lines_that_no_longer_match_are_passed_over()
    {
        var list = PlayedCode.Describe(typeof(List<string>).GetMethod(nameof(List<string>.Add))!)!;
        var shared = list.Replace("System.String", "System.__Canon", StringComparison.Ordinal);
        // Each Replace must really change the line. An unchanged one would read back as
        // List<string>.Add and fail the comparison. A good line comes last, to show that reading
        // goes on after the bad ones.
        string[] lines =
        [
            shared,
            list.Replace("System.Private.CoreLib!", "No.Such.Assembly!", StringComparison.Ordinal),
            list.Replace("List`1", "Lisst`1", StringComparison.Ordinal),
            list.Replace("Void Add(T)", "Void Add(T, T)", StringComparison.Ordinal),
            list.Replace("}", "", StringComparison.Ordinal),
            "no tabs at all",
            PlayedCode.Describe(typeof(Tally).GetMethod(nameof(Tally.Of))!)!,
        ];

        Assert.Equal([typeof(List<object>).GetMethod(nameof(List<object>.Add))!, typeof(Tally).GetMethod(nameof(Tally.Of))!], PlayedCode.Read(lines));
    }

    [Fact]
    public void The_shipped_list_names_the_code_as_it_stands()
    {
        // Run `playtest played-code` once the code that the lobby or the board runs has changed much.
        var lines = File.ReadAllLines(Path.Combine(Boot.ShippedContent, Boot.PlayedCodeFile));

        var found = PlayedCode.Read(lines).Count();

        // Up to a tenth of the lines may match nothing: of 1000, at least 900 must be found.
        Assert.InRange(found, lines.Length * 0.9, lines.Length);
    }

    private readonly record struct Tally(int Count)
    {
        public static int Of(int[] numbers) => numbers.Sum();
    }

    private static class Nest<T>
    {
        /// <summary>
        /// The initializer gives Nest a static constructor, without which TypeInitializer would be
        /// null.
        /// </summary>
        public static readonly List<T> Made = [];

        public static class Inner
        {
            /// <summary>
            /// It mixes the outer class's type parameter with its own, so a line must keep the two
            /// apart.
            /// </summary>
            private static (T, TOther) Pair<TOther>(T first, TOther second) => (first, second);
        }
    }
}
