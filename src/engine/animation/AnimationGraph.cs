namespace Tumbelin.Engine.Animation;

/// <summary>One layer of a state machine: named states, beginning in the first, and the ways between them.</summary>
public sealed class AnimationGraph
{
    internal List<(string Name, AnimationClip Clip)> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    public AnimationGraph State(string name, AnimationClip clip)
    {
        States.Add((name, clip));
        return this;
    }

    /// <summary>Adds a way between states. Where several are open, the one added first is taken.</summary>
    public AnimationGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    /// <summary>Goes to a state from any other when the trigger fires.</summary>
    public AnimationGraph OnTrigger(string trigger, string to, float fade = 0) => Add(new(to) { Trigger = trigger, Fade = fade });

    /// <summary>Goes from one state to another while a flag has a value.</summary>
    public AnimationGraph OnFlag(string flag, bool value, string from, string to, float fade = 0) =>
        Add(new(to) { From = from, Flag = (flag, value), Fade = fade });

    /// <summary>Goes on to another state when a state's clip has played once.</summary>
    public AnimationGraph OnEnd(string from, string to, float fade = 0) =>
        Add(new(to) { From = from, AtEnd = true, Fade = fade });

    internal int IndexOf(string state)
    {
        for (int i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
                return i;
        }

        return -1;
    }
}
