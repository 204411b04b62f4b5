/*
 * Checks what the player's cat still carries after a restart, and how auto play, the stick and a
 * popup decide whether it walks. Each test case gets its own shop from the field initializer, and
 * Dispose closes it. Auto play is switched by IsAuto, after which the game runs until arms,
 * counter or table show the effect. Tests of standing still note the position, let time pass and
 * compare exactly.
 */
namespace Tumbelin.Tests;

public sealed class PlayerTests : IDisposable
{
    readonly TestGame game = TestGame.InShopWith<FacilityCounter>();

    PlayerAI AutoPlay => game.Player.PlayerAI;
    /// <summary>
    /// Looked up at each use, so after a Restart it is the stacker of the shop now running.
    /// </summary>
    ProductStacker Display => game.Facility<FacilityCounter>().ProductsStacker;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GameConfig.DonutsIndex, 2)]
    [InlineData(GameConfig.DonutsBoxIndex, 2)]
    [InlineData(GameConfig.TrashIndex, 0)]
    public void Donuts_and_boxes_are_still_in_the_arms_after_a_restart_and_take_no_trash_on_top(int kind, int kept)
    {
        TestGame.Stock(game.Arms, kind, 2);

        game.Restart();

        Assert.Equal(Enumerable.Repeat(kind, kept), game.Arms.StackProducts.Select(item => item.ProductIndex));
        var table = game.Facility<FacilityTable>();
        TestGame.Stock(table.TrashStacker[0], GameConfig.TrashIndex, 1);
        game.StandOn(table.tableTrigger, seconds: 1);
        // Arms that still hold goods leave the one piece of trash on the table; empty arms pick it
        // up.
        Assert.Equal(kept > 0 ? 1 : 0, table.TrashStacker[0].currentProductCount);
    }

    [Fact]
    public void Auto_play_first_delivers_the_stack_that_was_restored()
    {
        TestGame.Stock(game.Arms, GameConfig.DonutsIndex, 2);
        game.Restart();
        var carried = game.Arms.StackProducts.ToHashSet();

        AutoPlay.IsAuto = true;

        // Holds only once the counter has the carried items and no others, in whatever order they
        // lie.
        game.RunUntil(() => carried.SetEquals(Display.StackProducts), withinSeconds: 10);
    }

    [Fact]
    public void Auto_play_stocks_the_counter_and_clears_the_tables()
    {
        var trash = game.Facility<FacilityTable>().TrashStacker[0];
        TestGame.Stock(trash, GameConfig.TrashIndex, 2);

        AutoPlay.IsAuto = true;

        game.RunUntil(() => Display.currentProductCount > 0);
        // Counts table and arms together, because trash that has left the table is not cleared
        // while the cat still carries it.
        game.RunUntil(() => trash.tempProductCount + game.Arms.tempProductCount == 0, withinSeconds: 60);
    }

    [Fact]
    public void Auto_play_walks_round_the_furniture_of_a_full_shop()
    {
        game.Furnish(int.MaxValue);
        AutoPlay.IsAuto = true;

        // Looks every 0.1 seconds for 120 seconds, so a short step into the furniture is not
        // missed between two looks.
        for (int look = 0; look < 1200; look++)
        {
            game.RunUndisturbed(0.1f);
            Playtest.Inspector.CheckPlayer();
        }
    }

    [Fact]
    public void Switching_auto_play_off_stops_the_cat_at_its_depth_and_in_silence()
    {
        AutoPlay.IsAuto = true;
        game.RunUntil(() => AutoPlay.IsMoving);
        // Lets the cat get well under way, so it is stopped in the middle of a walk.
        game.Run(0.3f);
        var place = game.Player.Node.Position;

        AutoPlay.IsAuto = false;
        game.Run(2);

        Assert.Equal(place, game.Player.Node.Position);
        // The body's depth must fit the place where the cat stopped, not the one it was heading
        // for.
        Assert.Equal(game.Player.GetZPos(), game.Player.BodyTransform.Position.Z);
        Assert.False(game.IsSounding(SFXType.SFX_Walk));
    }

    [Fact]
    public void Steering_takes_over_from_auto_play()
    {
        AutoPlay.IsAuto = true;
        game.RunUntil(() => AutoPlay.IsMoving);

        game.Hands.PushStick(Vector2.UnitX);
        game.Run(0.2f);
        Assert.True(game.IsSounding(SFXType.SFX_Walk));
        game.Hands.ReleaseStick();
        game.Run(0.2f);
        var place = game.Player.Node.Position;
        // Five idle seconds would show auto play coming back if steering had merely paused it.
        game.Run(5);

        Assert.False(AutoPlay.IsAuto);
        Assert.Equal(place, game.Player.Node.Position);
        Assert.False(game.IsSounding(SFXType.SFX_Walk));
    }

    [Fact]
    public void A_popup_holds_the_cat_still()
    {
        game.Hands.PushStick(Vector2.UnitX);
        game.Run(0.1f);
        var place = game.Player.Node.Position;

        // The stick stays pushed throughout, so the popup alone must stop the cat.
        game.Popups.ShowMenuPopup();
        game.Run(1);

        Assert.Equal(place, game.Player.Node.Position);
        Assert.False(game.IsSounding(SFXType.SFX_Walk));
    }
}
