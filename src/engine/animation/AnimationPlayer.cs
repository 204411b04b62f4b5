namespace Tumbelin.Engine.Animation;

/// <summary>
/// Runs a state machine over the nodes below it. Each further layer overrides, by its weight, the channels that its clips
/// name. Triggers act at once and are not remembered. Switching the node off returns every layer to its first state.
/// Below a node that promises its bounds, the pose is not worked out while those lie well off screen; the clock, the
/// events and the states go on all the same.
/// </summary>
public sealed class AnimationPlayer : Component, ILateUpdatable
{
    /// <summary>In world units: further than the camera goes in a step, so that a pose is ready before it comes into view.</summary>
    const float ViewMargin = 2;

    readonly AnimationLayer[] layers;
    readonly Pose pose = new();
    readonly HashSet<string> flags = [];
    Node? bounded;
    bool isBound;

    public AnimationPlayer(params AnimationGraph[] graphs)
    {
        layers = Array.ConvertAll(graphs, graph => new AnimationLayer(this, graph, pose));
        layers[0].Weight = 1;
    }

    /// <summary>The first layer's state.</summary>
    public string State => StateOf(0);

    public string StateOf(int layer) => layers[layer].State;

    public void Trigger(string trigger)
    {
        foreach (var layer in layers)
            layer.Follow(trigger);
    }

    public bool GetFlag(string flag) => flags.Contains(flag);

    public void SetFlag(string flag, bool value)
    {
        bool hasChanged = value ? flags.Add(flag) : flags.Remove(flag);
        if (!hasChanged)
            return;

        foreach (var layer in layers)
            layer.Follow(trigger: null);
    }

    /// <summary>Goes to a state in whichever layer has it; one that is already playing plays on.</summary>
    public void Play(string state, float fade = 0)
    {
        foreach (var layer in layers)
        {
            if (layer.State != state)
                layer.Enter(state, fade);
        }
    }

    public float GetLayerWeight(int layer) => layer < layers.Length ? layers[layer].Weight : 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < layers.Length)
            layers[layer].Weight = weight;
    }

    /// <summary>
    /// Looks the animated nodes and the promise above them up again, after some were replaced or moved. New ones rest as they
    /// are now.
    /// </summary>
    public void Rebind()
    {
        pose.Bind(Node);
        isBound = true;
        FindPromise();
    }

    public void LateUpdate()
    {
        foreach (var layer in layers)
        {
            // An event may have switched the node off.
            if (IsLive)
                layer.Advance(Time.Delta);
        }

        if (IsLive && MayBeSeen())
            Show();
    }

    protected override void OnEnable()
    {
        FindPromise();
        Show();
    }

    protected override void OnDisable()
    {
        foreach (var layer in layers)
            layer.Reset();
    }

    void FindPromise()
    {
        for (bounded = Node; bounded is { CullBounds: null };)
            bounded = bounded.Parent;
    }

    bool MayBeSeen()
    {
        if (bounded is not null && !Node.IsWithin(bounded))
            FindPromise();

        return bounded?.CullBounds is not { } promise
            || promise.Transformed(bounded.WorldMatrix).Overlaps(Camera.Main.View.Grown(ViewMargin));
    }

    void Show()
    {
        if (!isBound)
            Rebind();

        pose.Reset();
        foreach (var layer in layers)
            layer.BlendInto(pose);

        pose.Apply();
    }
}
