/*
 * Follows pooled instances through spawning, return, reuse and DeleteAll, with Spark recording the
 * calls made on it.
 */
namespace Pebblerun.Tests;

public class PoolTests
{
    [Fact]
    public void A_pool_hands_a_returned_instance_out_again_and_a_change_of_scene_empties_it() => Sandbox.Run(game =>
    {
        Assets.RegisterTemplate("Flights/Spark", () => new Spark());
        var pool = ObjectPool.Instance;
        var first = pool.Spawn("Flights/Spark.prefab", null);
        // The bare name finds the same template as the path; first is still out, so a second
        // instance is made.
        var second = pool.Spawn("Spark", null);
        Assert.NotSame(first, second);

        pool.Unspawn(first);
        // A node that the pool did not make must not be handed out by the next spawn.
        pool.Unspawn(new Node("Stranger").Live());
        Assert.False(first.IsActive);
        Assert.Same(first, pool.Spawn("Spark", null));
        var spark = first.Require<Spark>();
        Assert.Equal((2, 1, true), (spark.spawns, spark.unspawns, spark.wasShownWhenReturned));

        pool.DeleteAll();
        game.Step();
        Assert.False(first.IsAlive || second.IsAlive);
        Assert.NotSame(first, pool.Spawn("Flights/Spark", null));
    });

    private sealed class Spark : OtherItem
    {
        public int spawns, unspawns;
        public bool wasShownWhenReturned;

        public override void OnSpawn() => spawns++;

        /// <summary>
        /// Saves whether the node was still active, which shows that this hook runs before the node
        /// is hidden.
        /// </summary>
        public override void OnUnspawn() => (unspawns, wasShownWhenReturned) = (unspawns + 1, Node.IsActive);
    }
}
