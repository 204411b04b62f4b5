/*
 * Checks that PrefabManager lends out copies of a template and reuses those given back. Take
 * borrows a copy under a parent and KillPrefab returns it to the ObjectPool node. The rule behind
 * the tests is that a copy has one user at a time.
 */
namespace Tumbelin.Tests;

public sealed class PoolTests : EmptyWorld
{
    const string Key = PrefabManager.KEY_Product;

    readonly PrefabManager prefabs = new() { prefabData = [new(Key, Template.Of(() => new Node().Add<Crumb>()))] };
    readonly Node pool, shelf;

    public PoolTests()
    {
        pool = World.Root.AddChild("ObjectPool");
        shelf = World.Root.AddChild("Shelf", new Vector3(5, 0, 0));
        // One MoveNext runs the start of InitPool without a host; the ObjectPool node has to exist
        // before it.
        prefabs.InitPool().MoveNext();
    }

    [Fact]
    public void A_copy_given_back_is_parked_and_handed_out_again_where_it_was()
    {
        var (first, second) = (Take(shelf), Take(shelf));
        prefabs.KillPrefab(Key, first);
        prefabs.KillPrefab(Key, second);
        Assert.Equal((pool, false), (second.Parent, second.IsActive));

        // The copy given back last comes out first. It goes to the root this time yet keeps the X
        // of 5 it had on the shelf.
        Assert.Equal([second, first], [Take(World.Root), Take(shelf)]);
        Assert.Equal((true, 5f), (second.IsActive, second.Position.X));
    }

    [Fact]
    public void A_copy_given_back_twice_or_destroyed_never_reaches_two_users()
    {
        var (twice, destroyed) = (Take(shelf), Take(shelf));
        destroyed.Destroy();
        // A null and a node that never came from the pool are thrown in as well, and must be
        // ignored without an error.
        foreach (var copy in new[] { twice, twice, destroyed, null, new Node() })
            prefabs.KillPrefab(Key, copy);

        Assert.Same(twice, Take(shelf));
        Assert.DoesNotContain(Take(shelf), new[] { twice, destroyed });
    }

    [Fact]
    public void Only_the_interface_copies_made_ahead_are_tiny()
    {
        prefabs.AddInitPool(Key, 1, isUI: true);

        // The first Take gets the copy made ahead; the pool is then empty, so the second is built
        // on demand at full scale.
        Assert.Equal([0.01f, 1], [Take(shelf).LocalScale.X, Take(shelf).LocalScale.X]);
    }

    [Fact]
    public void A_key_listed_twice_gives_the_template_with_the_component()
    {
        prefabs.prefabData.Insert(0, new(Key, new Template(() => new Node())));

        Assert.NotNull(prefabs.GetPrefab<Crumb>(Key, shelf));
        Assert.Null(prefabs.GetPrefab<SoundSource>(Key, shelf));
    }

    Node Take(Node parent) => prefabs.GetPrefab<Crumb>(Key, parent)!.Node;

    sealed class Crumb : Component;
}
