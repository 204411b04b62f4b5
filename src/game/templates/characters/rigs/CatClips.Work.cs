/*
 * Moves a cat that works at the till or packs, and one that sleeps or is woken. The clips start
 * from Standing; RingingUp and Packing reach it through Busy, which sets the body's rhythm and the
 * length of the arms and leaves their angles to the caller. Waking does not loop, so its end can
 * lead on to Idle in the Body graph. Keys are placed by phase but Emit by seconds, so a new clip
 * length shifts the particles against the motion.
 */
using static Tumbelin.Engine.Animation.Curves;
using static Tumbelin.Game.Templates.CatRig;

namespace Tumbelin.Game.Templates;

static partial class CatClips
{
    /// <summary>Paws at the ready, and now and then the beckoning wave of a lucky cat.</summary>
    static AnimationClip Attending() => Standing(4.4f).AtEase()
        .Turn(TrailArm, 25)
        .Turn(LeadArm, Keys((0.5f, 60), (0.57f, 128), (0.63f, 98), (0.69f, 128), (0.75f, 98), (0.81f, 128), (0.9f, 60)))
        .Hold(LeadArm, Channel.ScaleY, 1.2f);

    /// <summary>
    /// The sines make whole cycles, so the loop closes without a jump, and their pace follows the
    /// length: the hips pulse every 0.22 seconds in RingingUp and every 0.35 in Packing.
    /// </summary>
    static AnimationClip Busy(float seconds) => Standing(seconds)
        .Stretch(Hips, Sine(0.03f, cycles: 2))
        .Turn(LeadEar, Sine(-5, cycles: 2, shift: -0.2f)).Turn(TrailEar, Sine(5, cycles: 2, shift: -0.2f))
        .Turn(Tail, Sine(16, center: 16))
        .Shift(TrailArm, 9, 0)
        .Hold(LeadArm, Channel.ScaleY, 1.2f).Hold(TrailArm, Channel.ScaleY, 1.25f);

    /// <summary>Drums on the till with one paw after the other.</summary>
    static AnimationClip RingingUp() => Busy(0.44f)
        .Turn(LeadArm, Sine(24, center: 92)).Turn(TrailArm, Sine(-24, center: 72))
        .Turn(Head, Sine(4, center: -2));

    /// <summary>Reaches up with both paws and presses down.</summary>
    static AnimationClip Packing()
    {
        // Begins and ends at 55 so that the loop closes, and dips to 48 for the press.
        var reach = Keys((0, 55), (0.45f, 112), (0.6f, 112), (0.78f, 48), (1, 55));
        // The offsets keep the paws 16 degrees apart: 120 and 104 at the top of the reach, 56 and
        // 40 at the press.
        return Busy(0.7f)
            .Turn(LeadArm, phase => reach(phase) + 8).Turn(TrailArm, phase => reach(phase) - 8)
            .Turn(Hips, Keys((0, -5), (0.5f, 3), (0.8f, -7), (1, -5)))
            .Turn(Head, Keys((0, -5), (0.55f, 5), (0.88f, -6), (1, -5)));
    }

    /// <summary>Curled up on the floor, chin on its paws.</summary>
    static AnimationClip Sleeping() => Standing(2.4f).Hide(Legs)
        .Shift(Shadow, -4, 3).Hold(Shadow, Channel.ScaleX, 1.9f).Hold(Shadow, Channel.ScaleY, 1.2f)
        .Shift(Torso, -26, -6).Turn(Torso, -84).Track(Torso, Channel.ScaleX, Sine(0.05f, center: 1.05f))
        .Hold(Torso, Channel.ScaleY, 1.2f)
        .Shift(Head, 12, -38).Lift(Head, Sine(1.2f, shift: -0.1f)).Turn(Head, Sine(1.5f, center: -8))
        .Turn(LeadEar, -14).Turn(TrailEar, 14)
        .Shift(LeadArm, 14, -27).Turn(LeadArm, 40)
        .Shift(TrailArm, -2, -33).Turn(TrailArm, 78)
        .Shift(Tail, -28, -4).Turn(Tail, Sine(7, center: 10))
        .Shift(Hands, 14, -30)
        .Emit(0.3f, Specks.Snore).Emit(1.1f, Specks.Snore).Emit(1.9f, Specks.Snore);

    /// <summary>Startled into the air by the alarm clock.</summary>
    static AnimationClip Waking() => Standing(0.5f, loops: false)
        .Lift(Hips, Keys((0.1f, 0), (0.45f, 22), (0.8f, 0)))
        .Stretch(Hips, Keys((0, -0.1f), (0.3f, 0.12f), (0.65f, 0.03f), (0.85f, -0.12f), (1, -0.02f)))
        .Turn(LeadArm, Keys((0, 40), (0.4f, 120), (1, 50))).Turn(TrailArm, Keys((0, -30), (0.4f, -115), (1, -40)))
        .Turn(LeadLeg, Hops(28)).Turn(TrailLeg, Hops(-28))
        .Turn(LeadEar, Hops(12)).Turn(TrailEar, Hops(-12))
        .Turn(Tail, Keys((0, 30), (0.4f, -8), (1, 20)));
}
