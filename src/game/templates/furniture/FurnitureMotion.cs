using static Tumbelin.Engine.Animation.Curves;

namespace Tumbelin.Game.Templates;

/// <summary>The animations that several pieces of furniture share.</summary>
static class FurnitureMotion
{
    const float Fade = 0.2f;

    /// <summary>Springs up from the floor, overshoots and settles.</summary>
    public static AnimationGraph PopIn() => new AnimationGraph().State("PopIn", new AnimationClip(0.5f)
        .Track("", Channel.ScaleX, Keys((0, 0.3f), (0.35f, 0.95f), (0.6f, 1.06f), (0.8f, 0.99f), (1, 1)))
        .Track("", Channel.ScaleY, Keys((0, 0.2f), (0.35f, 1.12f), (0.6f, 0.95f), (0.8f, 1.02f), (1, 1)))
        .AtEnd(player => player.Node.GetInParents<FacilityBase>()?.opendPositionEvent()));

    public static AnimationGraph Hover(float height) =>
        Loop(new AnimationClip(1.6f, loops: true).Track("", Channel.Y, Sine(height)));

    public static AnimationGraph Loop(AnimationClip clip) => new AnimationGraph().State("Idle", clip);

    /// <summary>Plays <paramref name="working"/> while a flag is up, and <paramref name="idle"/> otherwise.</summary>
    public static AnimationGraph While(string flag, AnimationClip working, AnimationClip idle) => new AnimationGraph()
        .State("Idle", idle)
        .State("Work", working)
        .OnFlag(flag, true, "Idle", "Work", Fade)
        .OnFlag(flag, false, "Work", "Idle", Fade);

    /// <summary>Lights a work spot, and plays <paramref name="working"/>, while somebody works there.</summary>
    public static AnimationGraph Manned(string spot, AnimationClip working)
    {
        string glow = $"{spot}/{FloorMark.Glow}";
        working.Scale(glow, Sine(0.05f, center: 1.02f));
        return While(FacilityCues.Fill, working, AnimationClip.Still().Hold(glow, Channel.Opacity, 0));
    }

    /// <summary>Stretches and squashes a node, keeping its volume.</summary>
    public static AnimationClip Wobble(this AnimationClip clip, string path, float amount, float cycles = 1) => clip
        .Track(path, Channel.ScaleX, Sine(-amount, center: 1, cycles))
        .Track(path, Channel.ScaleY, Sine(amount, center: 1, cycles));
}
