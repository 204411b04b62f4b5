namespace Tumbelin.Playtest;

/// <summary>Steers the cat onto a spot with the stick.</summary>
sealed class Walker(Hands hands)
{
    /// <summary>How often the way is looked for again, since furniture may appear and the cat slides along it.</summary>
    const int StepsBetweenLooks = 20;

    /// <summary>How near its goal the cat stops, in world units.</summary>
    const float NearEnough = 0.15f;

    List<Vector2> corners = [];
    Collider spot = null!;
    Vector2 goal;
    bool mustStepOff;
    int stepsToLook;

    public void SetOut(ColliderTrigger trigger, bool needsFreshEntry)
    {
        spot = trigger.Node.Get<Collider>()!;
        (mustStepOff, stepsToLook) = (needsFreshEntry && Route.Touches(spot, Shop.Here), 0);
        goal = Route.PlaceOn(spot, slack: NearEnough);
    }

    /// <summary>One step of steering. True once the cat stands on the spot.</summary>
    public bool Walk()
    {
        if (mustStepOff && !Route.Touches(spot, Shop.Here))
            (mustStepOff, stepsToLook) = (false, 0);

        if (!mustStepOff && Vector2.Distance(Shop.Here, goal) < NearEnough && spot.Contains(Shop.Here))
        {
            Stop();
            return true;
        }

        stepsToLook--;
        if (stepsToLook <= 0)
            (corners, stepsToLook) = (Route.To(mustStepOff ? Shop.Stage.NpcSpawnPoint.Position.XY : goal), StepsBetweenLooks);

        float stride = Shop.Cat.CurrentPlayerSpeed * Time.Step;
        while (corners.Count > 1 && Vector2.Distance(Shop.Here, corners[0]) < stride)
            corners.RemoveAt(0);

        hands.PushStick(corners[0] - Shop.Here);
        return false;
    }

    public void Stop() => hands.ReleaseStick();
}
