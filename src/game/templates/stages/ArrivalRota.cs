namespace Tumbelin.Game.Templates;

/// <summary>
/// After each new guest, moves the point where guests arrive to the open stop with the shortest queue. Guests queue at the
/// counter nearest to where they arrive, so with a single stop a second counter would never see one, and with strict turns
/// they would all end up at a till that nobody works.
/// </summary>
sealed class ArrivalRota(List<Node> stops) : Component, ILateUpdatable
{
    Customer? newest;
    int turn;

    public void LateUpdate()
    {
        if (GameScene.Instance?.CurrentCustomers is not [.., var guest] || guest == newest)
            return;

        newest = guest;
        MoveOn();
    }

    static int QueueAt(Node stop) => GameScene.Instance.CurrentStage?.GetNearestCounter(stop.Position)?.WaitCustomers.Count ?? 0;

    /// <summary>Stops with equal queues take turns. Every plan has one that is always open.</summary>
    void MoveOn()
    {
        turn = Enumerable.Range(turn + 1, stops.Count)
            .Select(next => next % stops.Count)
            .Where(next => stops[next].IsActiveSelf)
            .MinBy(next => QueueAt(stops[next]));
        Node.LocalPosition = stops[turn].LocalPosition;
    }
}
