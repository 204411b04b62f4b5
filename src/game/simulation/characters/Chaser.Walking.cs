namespace Tumbelin.Game.Simulation.Characters;

public abstract partial class Chaser
{
    /// <summary>A waypoint counts as reached within this distance, and a path is cut into pieces no longer.</summary>
    const float reachRadius = 0.6f;

    /// <summary>Takes its place on the way for a walker that the floor holds, which would stick on a corner that it cut.</summary>
    const float HeldReachRadius = 0.1f;

    const float _moveTick = 0.015f;
    const float _agentDrift = 0.0001f;
    const float ArrivalDistance = 0.1f;
    const float VehicleArrivalDistance = 0.5f;

    /// <summary>A walker that needs more steps for one waypoint is taken to be held by its agent, and lets go of it.</summary>
    const int MaxStepsPerWaypoint = 20;

    /// <summary>Runs on every arrival.</summary>
    protected Action? _destinationReachedEvent;

    /// <summary>Runs after every step that moved the character.</summary>
    protected Action? _moveCB;

    readonly Queue<Vector2> _wayPoints = new();
    readonly List<Vector2> corners = [];
    Vector2? _destinationPosition;
    RallyPointDir _destinationDir;
    Routine? _currentMoveProcess;
    int remainWaypointCount;

    public bool IsMoving { get; private set; }

    /// <summary>The exact point that the character was sent to, once it is as near as it will walk.</summary>
    public Vector2? RestPoint => _destinationPosition is { } end && DistanceTo(end) < reachRadius ? end : null;

    protected Wait UntilStop => Wait.Until(StandsStill);

    // Kept, so that waiting allocates nothing.
    Func<bool> StandsStill => field ??= () => !IsMoving;

    /// <summary>Walks to a point and faces <paramref name="pointDr"/> there. Next to it, the arrival runs at once.</summary>
    public void SetDestination(Node destination, RallyPointDir pointDr)
    {
        _destinationDir = pointDr;
        WalkTo(destination.Position.XY, ArrivalDistance);
    }

    public void SetVehicleDestination(Node destination) => WalkTo(destination.Position.XY, VehicleArrivalDistance);

    /// <summary>Stops where the character stands, without an arrival.</summary>
    public void StopMoveProcess()
    {
        _wayPoints.Clear();
        _currentMoveProcess?.Stop();
        IsMoving = false;
        _destinationPosition = null;
        _currentMoveProcess = null;
        remainWaypointCount = 0;
    }

    protected virtual void ReachProcess()
    {
        IsMoving = false;
        bodyAnimator.SetFlag(Cues.Run, false);
        bodyAnimator.Trigger(Cues.Stop);
        _destinationReachedEvent?.Invoke();
        ChangeChaserDirection(_destinationDir);
    }

    float DistanceTo(Vector2 point) => Vector2.Distance(Node.Position.XY, point);

    void WalkTo(Vector2 end, float arrivalDistance)
    {
        if (DistanceTo(end) < arrivalDistance)
        {
            StopMoveProcess();
            _destinationPosition = end;
            ReachProcess();
            return;
        }

        if (Math.Abs(Node.Position.X - end.X) < _agentDrift)
            end.X += _agentDrift;

        IsMoving = true;
        _destinationPosition = end;
        SetWayPoints(end);
        _currentMoveProcess ??= StartRoutine(MoveProcess());
    }

    void FindPathAgain()
    {
        if (Node.IsActive && IsMoving && _destinationPosition is { } end)
            SetWayPoints(end);
    }

    /// <summary>Without a path, the character walks straight.</summary>
    void SetWayPoints(Vector2 end)
    {
        _wayPoints.Clear();
        corners.Clear();
        if (_navMeshAgent is not null && _navMeshAgent.TryFindPath(end, corners))
            SmoothPath();
        else
            _navMeshAgent?.Enabled = false;

        _wayPoints.Enqueue(end);
    }

    void SmoothPath()
    {
        for (int i = 0; i + 1 < corners.Count; i++)
        {
            var from = corners[i];
            var to = corners[i + 1];
            int pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / reachRadius);
            _wayPoints.Enqueue(from);
            for (int piece = 1; piece <= pieces; piece++)
                _wayPoints.Enqueue(Vector2.Lerp(from, to, (float)piece / pieces));
        }
    }

    IEnumerator<Wait> MoveProcess()
    {
        while (_wayPoints.TryPeek(out var next))
        {
            // The last two waypoints are the end of the path and the destination, which may lie off the floor.
            bool isHeld = _navMeshAgent is { HoldsToFloor: true, Enabled: true } && _wayPoints.Count > 2;
            if (DistanceTo(next) < (isHeld ? HeldReachRadius : reachRadius))
            {
                _wayPoints.Dequeue();
                remainWaypointCount = 0;
            }
            else
            {
                StepTowards(next);
            }

            yield return Wait.Seconds(_moveTick);
        }

        _currentMoveProcess = null;
        ReachProcess();
    }

    void StepTowards(Vector2 point)
    {
        var position = Node.Position.XY;
        bodyAnimator.Trigger(Cues.Run);
        Face(left: position.X > point.X);

        position = position.MovedTowards(point, Time.Delta * currentMoveSpeed);
        SetPosition(position.WithZ(0));
        bool facesAway = _isFront ? point.Y > position.Y : point.Y < position.Y;
        if (facesAway)
            SetIsFront(!_isFront);

        _moveCB?.Invoke();
        remainWaypointCount++;
        if (remainWaypointCount > MaxStepsPerWaypoint)
            _navMeshAgent?.Enabled = false;
    }
}
