/*
 * Picks the sprites for eyes and mouth anew in each LateUpdate. The mood comes from the moodOf
 * function handed in, applied to the AnimationPlayer that OnEnable finds among the parents, so
 * cats on foot and cats in vehicles can share one face. Without a player the face is calm and seen
 * from the front.
 */
namespace Tumbelin.Game.Templates;

/// <summary>Eyes and mouth: they follow the cat's mood, and blink. From behind only the edge of one eye shows.</summary>
sealed class CatFace(string coat, SpriteView eyes, SpriteView mouth, Func<AnimationPlayer, Mood> moodOf)
    : Component, ILateUpdatable
{
    const float BlinkSeconds = 0.12f;
    const float ShortestStare = 1.5f;
    const float LongestStare = 4.5f;
    const float ChewSeconds = 0.32f;

    readonly Sprite? open = Art.Sprite($"cat-eyes-open-{coat}");
    readonly Sprite? happy = Art.Sprite($"cat-eyes-happy-{coat}");
    readonly Sprite? shut = Art.Sprite($"cat-eyes-shut-{coat}");
    readonly Sprite? sideOpen = Art.Sprite("cat-side-eye-open");
    readonly Sprite? sideShut = Art.Sprite("cat-side-eye-shut");
    readonly Sprite? calm = Art.Sprite("cat-mouth-calm");
    readonly Sprite? glad = Art.Sprite("cat-mouth-glad");
    AnimationPlayer? animator;
    float untilBlink = Whim.Range(0, LongestStare);

    public void LateUpdate()
    {
        // Above 0 the eyes are open, from 0 down to -0.12 they are shut, and below that a new
        // stare is drawn. The clock runs in every mood, but the blink shows only in Calm and Glad.
        untilBlink -= Time.Delta;
        if (untilBlink < -BlinkSeconds)
            untilBlink = Whim.Range(ShortestStare, LongestStare);

        var mood = animator is null ? Mood.Calm : moodOf(animator);
        var look = EyesFor(mood);
        if (animator is null || animator.GetFlag(Cues.Front))
        {
            eyes.Sprite = look;
            mouth.Sprite = IsMouthOpen(mood) ? glad : calm;
        }
        else
        {
            eyes.Sprite = look == open ? sideOpen : sideShut;
            mouth.Sprite = null;
        }
    }

    protected override void OnEnable() => animator = Node.GetInParents<AnimationPlayer>();

    /// <summary>
    /// Munching opens the mouth for the first half of each 0.32 seconds: at 0.4 seconds, 0.4 / 0.32
    /// % 1 is 0.25, so it is open.
    /// </summary>
    static bool IsMouthOpen(Mood mood) => mood switch
    {
        Mood.Glad or Mood.Happy => true,
        Mood.Munching => Time.Elapsed / ChewSeconds % 1 < 0.5,
        _ => false,
    };

    Sprite? EyesFor(Mood mood) => mood switch
    {
        Mood.Happy or Mood.Munching => happy,
        Mood.Asleep => shut,
        _ => untilBlink < 0 ? shut : open,
    };
}
