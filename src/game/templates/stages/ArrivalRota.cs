namespace Tumbelin.Game.Templates;

/// <summary>
/// Moves the point where guests arrive on to the next open stop after each new guest. Guests queue at the counter nearest to
/// where they arrive, so with a single stop a second counter would never see one.
/// </summary>
sealed class ArrivalRota(List<Node> stops) : Component, ILateUpdatable
{
    Customer? newest;
    int turn;

    public void LateUpdate()
    {
        if (GameScene.Instance?.CurrentCustomers is not [.., var guest] || guest == newest)
            return;

        // Every plan has a stop that is always open.
        newest = guest;
        do
            turn = (turn + 1) % stops.Count;
        while (!stops[turn].IsActiveSelf);

        Node.LocalPosition = stops[turn].LocalPosition;
    }
}
