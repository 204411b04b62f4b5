/*
 * Exercises ProductStacker by itself: pulling, pushing, landing, piling up and emptying. NewStack
 * hangs small stacks under the stage of a shared game, and game.Run lets flights and springs
 * finish. An item counts in tempProductCount from the push on and in currentProductCount once it
 * has landed, so the two must agree when nothing moves. xUnit creates the class anew for each
 * case, so no case sees another's stacks.
 */
namespace Tumbelin.Tests;

public sealed class ProductStackerTests : IDisposable
{
    const int Donut = GameConfig.DonutsIndex;

    readonly TestGame game = TestGame.NewPlayer();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 0.1f, ProductStacker.Result.Success)]
    [InlineData(1, 1, 0.05f, ProductStacker.Result.CoolTimeLeft)]
    [InlineData(0, 1, 0.1f, ProductStacker.Result.Empty)]
    [InlineData(1, 0, 0.1f, ProductStacker.Result.Empty)]
    public void A_pull_needs_an_item_room_and_a_rest(int items, int room, float rested, ProductStacker.Result expected)
    {
        // Empty is reported for two causes, a source without items and arms without room, while a
        // rest of 0.05 is too short and 0.1 is enough.
        var source = NewStack(items);
        var arms = NewStack();
        arms.maxProductCount = room;
        arms.currentPushCooltime = rested;
        ProductStacker.Result? result = null;

        bool hasMoved = arms.TryPop(source, reported => result = reported);

        Assert.Equal(expected, result);
        // A successful pull moves exactly one item, and a refused one must leave both counts
        // untouched.
        Assert.Equal(hasMoved ? (items - 1, 1) : (items, 0), (source.tempProductCount, arms.tempProductCount));
    }

    [Fact]
    public void Items_in_flight_take_up_room_but_cannot_be_taken_and_each_lands_in_a_slot_of_its_own()
    {
        var source = NewStack(items: 2);
        var shelf = NewStack();
        shelf.maxProductCount = 2;

        shelf.Push(source.Pop(Donut, isTween: false), isTween: true);
        shelf.Push(source.Pop(Donut, isTween: false), isTween: true, isJump: true);

        // Both items are still flying: they already fill the capacity of 2, yet there is nothing
        // to pop.
        Assert.True(shelf.IsMax());
        Assert.Null(shelf.Pop(Donut, isTween: false));
        game.Run(1);
        Assert.Equal([0, shelf.productHeight], shelf.StackProducts.Select(item => item.Node.LocalPosition.Y));
    }

    [Fact]
    public void An_item_snatched_from_the_air_leaves_both_stacks_counting_right()
    {
        var source = NewStack(items: 2);
        var arms = NewStack(items: 1);
        var shelf = NewStack();
        arms.IsScale = true;

        // Nothing has time to land between these two pushes. The sums are 2 - 1 for the source, 1
        // + 1 - 1 for the arms and 0 + 1 for the shelf, so each ends with one.
        arms.Push(source.Pop(Donut, isTween: false), isTween: true);
        shelf.Push(arms.Pop(Donut, isTween: false), isTween: true);
        game.Run(1);

        Assert.All([source, arms, shelf], stack =>
        {
            Assert.Equal((1, 1), (stack.tempProductCount, stack.currentProductCount));
            Assert.Same(stack.productParents[0], Assert.Single(stack.StackProducts).Node.Parent);
        });
    }

    [Fact]
    public void A_donut_that_lands_is_squashed_and_springs_back_to_its_own_size()
    {
        var source = NewStack(items: 1);
        var shelf = NewStack();

        shelf.Push(source.Pop(Donut, isTween: false), isTween: false);
        var picture = Assert.Single(shelf.StackProducts).graphic!.Node;
        // Must be read before time runs on, since the spring removes the squash within the second.
        var squashed = picture.LocalScale;
        game.Run(1);

        Assert.True(squashed.X > 1 && squashed.Y < 1);
        Assert.Equal(Vector2.One, picture.LocalScale);
    }

    [Fact]
    public void A_pile_stops_growing_at_its_top_level()
    {
        int shown = 2 * (TableManager.Config_Setting.MoneyMaxStack + 1);

        // Two columns are filled to their top and three items are left over. Those stay in
        // StackProducts, marked IsMaxStack, but add no visible product to the pile.
        var pile = NewStack(items: shown + 3, columns: 2, isCounter: true);

        Assert.Equal(pile.StackProducts.Skip(shown), pile.StackProducts.Where(item => item.IsMaxStack));
        Assert.Equal(shown, pile.Node.GetAllInChildren<Product>().Count);
    }

    [Fact]
    public void Emptying_a_stack_takes_what_is_flying_to_it_and_what_is_inside_its_boxes()
    {
        var source = NewStack();
        var stack = NewStack();
        TestGame.Stock(source, GameConfig.DonutsBoxIndex, 2);
        // Collected while everything still hangs under the source, so that the list also covers
        // products nested in the boxes.
        var items = source.Node.GetAllInChildren<Product>();
        stack.Push(source.Pop(ProductStacker.AnyKind, isTween: false), isTween: false);
        // This one is tweened and still in the air when Kill comes, unlike the one before.
        stack.Push(source.Pop(ProductStacker.AnyKind, isTween: false), isTween: true);

        stack.Kill();
        game.Run(1);

        Assert.All(items, item => Assert.False(item.Node.IsActiveSelf));
        Assert.Equal((0, 0), (stack.tempProductCount, stack.currentProductCount));
    }

    ProductStacker NewStack(int items = 0, int columns = 1, bool isCounter = false)
    {
        var node = game.Stage.Node.AddChild("Stack");
        // The query is lazy and adds a node each time it is enumerated, so it may be run only
        // once, by the spread below.
        var slots = Enumerable.Range(0, columns).Select(_ => node.AddChild("Slot"));
        var stack = node.Add(new ProductStacker { productParents = [.. slots] });
        stack.Init(Donut, isCounter: isCounter);
        TestGame.Stock(stack, Donut, items);
        return stack;
    }
}
