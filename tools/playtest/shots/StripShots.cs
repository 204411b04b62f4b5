/*
 * Films movement by bringing a game to the right moment and handing Film a point to follow, a view
 * height and a time between frames. Film takes twelve frames in two rows of six. Walks are steered
 * directly, while sales, meals and cars are awaited in a busy shop, with PatienceSeconds as the
 * limit passed to each wait.
 */
namespace Tumbelin.Playtest;

/// <summary>Motion, as strips of frames that read left to right.</summary>
static class StripShots
{
    const float PatienceSeconds = 180;
    const float CatView = 3.6f;
    const float SceneView = 7;
    /// <summary>
    /// Three game steps apart, so the twelve frames of a walk span 36 steps.
    /// </summary>
    const float StrideSeconds = 3 * Time.Step;

    static readonly Vector2 Chest = new(0, 1);

    public static IEnumerable<Shot> All() =>
    [
        new("strip-walking", game => Walk(game, new(1, -0.5f), isCarrying: false)),
        new("strip-walking-away", game => Walk(game, new(-1, 0.5f), isCarrying: false)),
        new("strip-carrying", game => Walk(game, new(1, -0.5f), isCarrying: true)),
        new("strip-sale", game =>
        {
            game.VisitBusy();
            var counter = game.Facility<FacilityCounter>();
            var display = counter.ProductsStacker;
            // Holds once the first in the queue is still walking up and the counter has goods.
            Await(game, () => counter.WaitCustomers is [{ IsMoving: true }, ..] && display.currentProductCount > 0);
            game.Film(() => counter.Node.Position.XY + new Vector2(-1, 0), SceneView, seconds: 0.25f);
        }),
        new("strip-eating", game =>
        {
            game.VisitBusy();
            var guest = Find(game, game.Scene.CurrentCustomers, IsBoundForTable);
            Await(game, () => guest.IsSeated);
            // Read once, so the view stays on the seat even if the guest moves.
            var seat = guest.Node.Position.XY;
            game.Film(() => seat + Chest / 2, CatView + 1, seconds: 0.35f);
        }),
        new("strip-car", game =>
        {
            game.VisitBusy();
            var window = game.Facility<FacilityVehicleCounter>();
            // Called for its wait alone; the car found is not used. With 4 points, the car must be
            // moving with a ReachIndex of 3.
            Find(game, game.Scene.CurrentVehicles, car => car.IsMoving && car.ReachIndex == window.GetLastPointCount() - 1);
            game.Film(() => window.customerRallyPoints[^1].Position.XY + Chest, SceneView + 2, seconds: 0.5f);
        }),
    ];

    static void Walk(Studio game, Vector2 direction, bool isCarrying)
    {
        game.Visit();
        game.Furnish(slots: 8);
        if (isCarrying)
            game.StandOn(game.Facility<FacilityDonut>().productTrigger, seconds: 12);

        game.StepAside();
        game.Hands.PushStick(direction);
        game.Run(0.1f);
        // The point is asked for again at each frame, so the view keeps up with the player.
        game.Film(() => game.Player.Node.Position.XY + Chest * 1.2f, CatView, StrideSeconds);
    }

    static bool IsBoundForTable(Customer guest) => guest.IsMoving && guest.productStacker.currentProductCount > 1;

    static T Find<T>(Studio game, List<T> among, Predicate<T> match)
    {
        Await(game, () => among.Exists(match));
        // No game time passes between the wait and this search, so the item that ended the wait is
        // still there to be found.
        return among.Find(match)!;
    }

    static void Await(Studio game, Func<bool> condition) => game.RunUntil(condition, PatienceSeconds);
}
