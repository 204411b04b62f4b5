/*
 * Brings a cat up onto a stool and keeps it there, at rest or at its meal. The clips build on
 * OnStool, and the hop ends at StoolLift, the height at which Perched holds the cat, so the fade
 * from one to the other has no jump in height. Hands and Snack are not children of the hips, so
 * they have to be raised separately.
 */
using static Tumbelin.Engine.Animation.Curves;
using static Tumbelin.Game.Templates.CatRig;

namespace Tumbelin.Game.Templates;

static partial class CatClips
{
    /// <summary>How far the hips rise to rest on a stool's cushion.</summary>
    const float StoolLift = 13;

    /// <summary>
    /// Leaves the soles showing in place of the legs, and leaves the snack to the caller: Hopping
    /// and Sitting hide it, Eating shows it.
    /// </summary>
    static AnimationClip OnStool(float seconds, bool loops = true) => new AnimationClip(seconds, loops).Hide(Legs).Hide(Shadow);

    static AnimationClip Hopping()
    {
        // Peaks at 26, twice the stool's height, then drops to 13. Hands get the same arc to keep
        // up with the hips.
        var arc = Keys((0, 0), (0.45f, StoolLift + 13), (0.8f, StoolLift));
        return OnStool(0.36f, loops: false).Hide(Snack)
            .Lift(Hips, arc).Lift(Hands, arc)
            .Stretch(Hips, Keys((0, -0.06f), (0.3f, 0.08f), (0.65f, 0), (0.85f, -0.1f), (1, -0.03f)))
            .Turn(LeadArm, 80).Turn(TrailArm, -70).Turn(Tail, Keys((0, 40), (1, 5)));
    }

    /// <summary>
    /// Opposite signs swing one foot up while the other goes down. Whole kicks let the loop close
    /// smoothly.
    /// </summary>
    static AnimationClip Perched(float seconds, int kicks) => OnStool(seconds)
        .Shift(Hips, 0, StoolLift).Shift(Hands, 0, StoolLift)
        .Turn(LeadSole, Sine(12, center: -18, cycles: kicks)).Lift(LeadSole, Sine(1.5f, cycles: kicks))
        .Turn(TrailSole, Sine(-12, center: -6, cycles: kicks)).Lift(TrailSole, Sine(-1.5f, cycles: kicks));

    static AnimationClip Sitting() => Perched(3.8f, kicks: 4).Hide(Snack).AtEase().Turn(LeadArm, 40).Turn(TrailArm, 14);

    /// <summary>A bite, then three chews of bliss.</summary>
    static AnimationClip Eating()
    {
        // One curve from 0 to 1 and back drives snack, paws and head together: at 1 the snack is 8
        // higher and turned to 24 degrees. It is back at 0 by phase 0.42, just as the heart
        // appears (0.55 of 1.3 seconds).
        var bite = Keys((0, 0), (0.14f, 1), (0.26f, 1), (0.42f, 0));
        return Perched(1.3f, kicks: 2)
            .Shift(Snack, 0, StoolLift).Lift(Snack, phase => 8 * bite(phase)).Turn(Snack, phase => 10 + 14 * bite(phase))
            .Turn(TrailArm, phase => 84 + 20 * bite(phase)).Shift(TrailArm, 0, -3)
            .Turn(LeadArm, phase => 100 + 26 * bite(phase)).Shift(LeadArm, 0, -6).Hold(LeadArm, Channel.ScaleY, 0.8f)
            .Lift(Head, phase => -3 * bite(phase))
            .Turn(Head, Keys((0, 0), (0.16f, -6), (0.3f, -4), (0.55f, 6), (0.8f, 4), (1, 0)))
            .Stretch(Head, Sine(0.025f, cycles: 4))
            .Turn(LeadEar, Sine(-5, cycles: 4)).Turn(TrailEar, Sine(5, cycles: 4))
            .Turn(Tail, Sine(16, center: 12, cycles: 2))
            .Emit(0.55f, Specks.Heart);
    }
}
