namespace Tumbelin.Engine.Animation;

/// <summary>One player's progress through one graph.</summary>
sealed class AnimationLayer(AnimationPlayer player, AnimationGraph graph, Pose pose)
{
    // For each state, where each of its clip's tracks goes in the pose.
    readonly int[][] slots =
        [.. graph.States.Select(state => state.Clip.Tracks.Select(track => pose.SlotOf(track.Path, track.Channel)).ToArray())];

    (int State, float Seconds) playing;
    (int State, float Seconds) fadingOut;
    float fadeLength;

    // Counts the states entered, so that a step can tell when one of its own events has ended the clip.
    int entries;

    public float Weight { get; set; }
    public string State => graph.States[playing.State].Name;

    AnimationClip Clip => graph.States[playing.State].Clip;

    public void Reset()
    {
        playing = default;
        fadeLength = 0;
        entries++;
    }

    public void Enter(string state, float fade)
    {
        int index = graph.IndexOf(state);
        if (index < 0)
            return;

        fadingOut = playing;
        playing = (State: index, Seconds: 0);
        fadeLength = fade;
        entries++;
    }

    /// <summary>Takes the first open way out of the state, among those for this trigger or for none.</summary>
    public void Follow(string? trigger)
    {
        foreach (var way in graph.Transitions)
        {
            if (way.Trigger != trigger || !IsOpen(way))
                continue;

            if (way.From is not null || way.To != State)
                Enter(way.To, way.Fade);

            return;
        }
    }

    public void Advance(float seconds)
    {
        var clip = Clip;
        float before = playing.Seconds;
        int entry = entries;
        playing.Seconds += seconds;
        fadingOut.Seconds += seconds;
        foreach (var (at, action) in clip.Events)
        {
            if (entry == entries && TimesPassed(clip, at, playing.Seconds) > TimesPassed(clip, at, before))
                Guard.Run(player, action);
        }

        // A loop's clock is kept small, or it would lose its precision over hours.
        if (entry == entries && clip.Loops && playing.Seconds > 2 * clip.Length + fadeLength)
            playing.Seconds -= clip.Length;

        Follow(trigger: null);
    }

    public void BlendInto(Pose target)
    {
        if (Weight <= 0)
            return;

        float arrived = playing.Seconds < fadeLength ? playing.Seconds / fadeLength : 1;
        if (arrived < 1)
            Sample(fadingOut, Weight * (1 - arrived), target);

        Sample(playing, Weight * arrived, target);
        target.CloseLayer();
    }

    static int TimesPassed(AnimationClip clip, float at, float seconds) =>
        seconds == 0 || seconds < at - Time.Tolerance ? 0
        : clip.Loops ? 1 + (int)((seconds - at + Time.Tolerance) / clip.Length)
        : 1;

    bool IsOpen(Transition way) =>
        (way.From is null || way.From == State)
        && (way.Flag is not var (flag, value) || player.GetFlag(flag) == value)
        && (!way.AtEnd || playing.Seconds >= Clip.Length - Time.Tolerance);

    void Sample((int State, float Seconds) moment, float weight, Pose target)
    {
        var clip = graph.States[moment.State].Clip;
        float phase = clip.PhaseAt(moment.Seconds);
        for (int track = 0; track < clip.Tracks.Count; track++)
            target.Add(slots[moment.State][track], clip.Tracks[track].Curve(phase), weight);
    }
}
