/*
 * Checks when the shared Instance of a scene manager and of a loaded data asset is set and
 * cleared.
 */
namespace Tumbelin.Tests;

public sealed class SingletonTests : EmptyWorld
{
    [Fact]
    public void The_first_manager_stays_and_a_copy_on_another_node_destroys_that_node()
    {
        Assert.Null(Manager.Instance);

        var first = World.Root.AddChild("First").Add<Manager>();
        // A second manager on the same node must not destroy that node, since the first one lives
        // there too.
        first.Node.Add<Manager>();
        var copy = World.Root.AddChild("Copy").Add<Manager>();
        Assert.Equal((first, false, true), (Manager.Instance, first.IsDestroyed, copy.IsDestroyed));

        first.Node.Destroy();
        Assert.Null(Manager.Instance);
    }

    /// <summary>
    /// In the false case nothing is registered at the address SoundManager loads from; the routine
    /// must still end, or whoever waits for it would hang.
    /// </summary>
    [Theory]
    [InlineData("Scriptable/SoundManager", true)]
    [InlineData("Elsewhere", false)]
    public void A_data_asset_is_published_when_its_load_ends_and_a_failed_load_ends_too(string address, bool isFound)
    {
        World.Assets.Register(address, () => new SoundManager());

        var load = World.Root.Add<Manager>().StartRoutine(SoundManager.Init());
        Assert.Null(SoundManager.Instance);

        StepsUntil(() => load.IsDone);
        Assert.Equal(isFound, SoundManager.Instance is not null);
    }

    sealed class Manager : MonoSingleton<Manager>;
}
