/*
 * Runs seeded random play through MonkeyRun, which gets Assert.Fail as the way to report a fault,
 * and checks that Inspector notices a product with two holders. Each run writes under its own name
 * in a temporary folder that Dispose deletes.
 */
using Tumbelin.Playtest;

namespace Tumbelin.Tests;

public sealed class MonkeyTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbelin-");

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void Ten_minutes_of_random_play_break_nothing(int seed) => Play(seed, minutes: 10, "only");

    [Fact]
    public void A_seed_replays() =>
        Assert.Equal(Play(seed: 4, minutes: 3, "first").ToJson(), Play(seed: 4, minutes: 3, "again").ToJson());

    [Fact]
    public void The_inspector_sees_a_donut_that_is_carried_while_it_is_in_its_pool()
    {
        using var game = TestGame.InShop();
        var donut = Product.Take(game.Player.Node);
        game.Player.ProductStacker.Push(donut, isTween: false);
        // Must pass while the donut is only carried; this ties the throw below to the Kill in
        // between.
        Inspector.CheckOwners();

        donut.Kill();

        Assert.Contains("held by both", Assert.Throws<InvalidOperationException>(Inspector.CheckOwners).Message);
    }

    public void Dispose() => folder.Delete(recursive: true);

    MonkeyReport Play(int seed, int minutes, string name) =>
        MonkeyRun.Play(Path.Combine(folder.FullName, name), seed, TimeSpan.FromMinutes(minutes), Assert.Fail);
}
