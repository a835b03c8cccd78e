/*
 * Sets out obstacles at different stages on hand-written boards, pictures them at rest and then
 * while they are struck. Damage goes through the table of boards and sets off the rainbow pair at
 * the start of each last row. Door uses a small board of its own, where an ordinary match does the
 * striking. The sketches and the swaps depend on each other, so moving a piece in a sketch may
 * mean changing the swapped cells.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of every obstacle at every step of damage, at rest and as it is hit.</summary>
internal static class ObstacleShots
{
    /// <summary>
    /// Constants, so that they can be put into the sketches, including the constant one in Door.
    /// </summary>
    private const string Wall = "118(1,3,1)", Counter = "118(1,3,1,1)";

    // Two rainbows in the last row hit the whole board when they are swapped.
    private static readonly (string Name, string Goals, string Rows)[] Boards =
    [
        ("single", "13,5-62,3-112,3-14,2-115,2", """
            13(5) 13(4) 13(3) 13(2) 13(1) 62(3) 62(2) 62(1) 109
            112(3) 112(2) 112(1) 117(3,1) 117(2,2) 117(1,3) 117(3,4) 117(2,5) 117(1,6)
            1_14(2) 2_14(1) 3_115(2) 4_115(1) 107(1,1,5) 107(2,1,4) 107(3,1,3) 107(4,1,2) 107(109,1,1)
            1_104(3) 2_104(2) 3_104(1) 4_105(3) 5_105(2) 6_105(1) 1_104(2)_105(2) 2_104(2) 3
            5 6 1 2 3 4 5_105(2) 6 1
            7 7 8 9 10 11 2 3 4
            """),
        ("large", "113,5-106,8-114,4-119,4", """
            113(5) 113 113(4) 113 113(3) 113 113(2) 113 1
            113 113 113 113 113 113 113 113 2
            113(1) 113 106(8) 106 106(1) 106 114(4,1,2,3,4) 114 3
            113 113 106 106 106 106 114 114 4
            119(4) 119 119(3) 119 119(2) 119 119(1) 119 5
            119 119 119 119 119 119 119 119 6
            114(1,5) 114 114(2,5,6) 114 1 2 3 4 1
            114 114 114 114 3 4 1 2 3
            7 7 1 2 5 6 5 6 5
            """),
        ("joined", "39,12-116,10-109,9", """
            0_39(3) 0_39(3) 0_39(3) 0_39(2) 0_39(2) 0 0_39(1) 0_39(1) 0_39(1)
            0_39(3) 0_39(3) 0 0 0_39(2) 0_39(2) 0_39(1) 0_39(1) 0_39(1)
            0_116(2) 0_116(2) 0_116(2) 0 0_116(1) 0_116(1) 0 0_116(2) 0
            0_116(2) 0_116(2) 0 0 0_116(1) 0_116(1) 0_116(1) 0_116(1) 0
            0 0 0 0 0 0 0 0 0
            107(0,1,5) 107(0,1,4) 107(0,1,3) 0 107(0,1,2) 107(0,1,2) 107(0,1,2) 0 107(109,1,1)
            107(0,1,3) 107(0,1,3) 0 0 107(0,1,1) 107(0,1,1) 0 107(109,1,1) 107(109,1,1)
            7 7 0 0 0 0 0 0 0
            """),
        ("fittings", "120,2-118,9-102,1", $"""
            0_111(102,1,0,0,1,0,0,0,0,1) 0_111(1,1,0,0,0,0,0,0,0,1-2,1,0,0,0,0,0,0,0,1,115) 0_110 0_110 0_110 0_110 0_110 0_110 0_110
            0 0 0 0 0 0 0_{Wall} 0_{Wall} 0_{Wall}
            0_120(0,1) 0_120(3,1) 0_120(3,1) 0 0_120(0,2) 0 0_{Wall} 0_{Counter} 0_{Wall}
            0 0 0_120(1,1) 0 0_120(1,2) 0 0_{Wall} 0_{Wall} 0_{Wall}
            0_120(4,1) 0_120(4,1) 0_120(1,1) 0 0_120(1,2) 0_120(3,2) 0 0 0
            0 0 0 0_100(1) 0 0 0_120(4,3) 0_120(0,3) 102
            0 0 0 # 0 0 0 0 0
            7 7 0 0_101(1) 0 0 0 0 0_103
            """),
    ];

    [Shot]
    private static void Damage(HeadlessGame game, Album album)
    {
        foreach (var (name, goals, rows) in Boards)
        {
            game.EnterBoard(new Sketch(rows) { Goals = goals });
            game.Wait(0.6);
            album.Take($"obstacles-{name}");
            // Line breaks number one fewer than rows, which is the index of the last row counted
            // from zero: six rows in "single" give 5, nine in "large" give 8. The two 7s must stay
            // in columns 0 and 1 of that row.
            var lastRow = rows.Count('\n');
            game.SwapCells((0, lastRow), (1, lastRow));
            // The numbered pictures follow the one at rest, at 1.2, 1.4 and 1.9 seconds after the
            // swap.
            album.TakeSeries($"obstacles-{name}", 1.2, 0.2, 0.5);
        }
    }

    [Shot]
    private static void Door(HeadlessGame game, Album album)
    {
        // Slashes part the rows here. The four counters fill columns 0 and 1 of the top two rows,
        // matching the goal of four 118s.
        const string Rows = $"3_{Counter} 4_{Counter} 5 4 / 4_{Counter} 3_{Counter} 2 5 / 1 1 2 1 / 3 4 3 4";
        game.EnterBoard(new Sketch(Rows) { Goals = "118,4-2,9" });
        game.Wait(0.6);
        // Row 2 reads 1 1 2 1; the swap makes it 1 1 1 2, a line of three right below the
        // counters.
        game.SwapCells((3, 2), (2, 2));
        // The pictures fall 0.28, 0.58, 1.18, 1.43 and 1.63 seconds after the swap, following the
        // door through its movement.
        album.TakeSeries("door", 0.28, 0.3, 0.6, 0.25, 0.2);
    }
}
